using Pellam;

namespace Jigsaw.Content;

/// <summary>What all picture cells of one kind share, so that only two of them download at once.</summary>
public sealed class DownloadLane
{
    // A reset starts a new generation. Each download leaves the count of the generation it entered, so the ends of
    // downloads begun before a reset cannot drive the new count below zero.
    private int generation;
    private int current;
    private int earlier;

    /// <summary>
    /// Downloads in flight that began since the last reset. A screen that rebuilds its cells sets it back to 0; the
    /// downloads still running from before keep their places until they end, so no more than two run at once.
    /// </summary>
    public int Running
    {
        get => current;
        set
        {
            earlier += current;
            current = value;
            generation++;
        }
    }

    /// <summary>Raised when a download has given up its place. Every enabled cell listens.</summary>
    public Action? ReCheck;

    /// <param name="entered">The generation to hand back to <see cref="Leave"/>.</param>
    internal bool TryEnter(out int entered)
    {
        entered = generation;
        if (current + earlier > GameDefines.MaxDownloadInSameTime)
            return false;
        current++;
        return true;
    }

    internal void Leave(int entered)
    {
        if (entered == generation)
            current--;
        else
            earlier--;
        ReCheck?.Invoke();
    }
}
