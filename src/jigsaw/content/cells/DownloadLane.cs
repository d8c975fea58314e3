using Pellam;

namespace Jigsaw.Content;

/// <summary>What all picture cells of one kind share, so that only two of them download at once.</summary>
public sealed class DownloadLane
{
    /// <summary>Downloads in flight. A screen that rebuilds its cells sets it back to 0.</summary>
    public int Running;

    /// <summary>Raised when a download has given up its place. Every enabled cell listens.</summary>
    public Action? ReCheck;

    internal bool TryEnter()
    {
        if (Running > GameDefines.MaxDownloadInSameTime)
            return false;
        Running++;
        return true;
    }

    internal void Leave()
    {
        Running--;
        ReCheck?.Invoke();
    }
}
