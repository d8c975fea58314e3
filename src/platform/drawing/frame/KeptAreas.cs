using SkiaSharp;

namespace Jigsaw.Platform;

/// <summary>
/// The pixels of areas painted over the kept picture under a change, with the commands that made them. A looping
/// motion in steps, as a dialog's turning light, comes back to the same commands again and again: their area is then
/// copied rather than painted. An area is kept the second time that its commands paint it, so a motion that never
/// repeats itself, as a drag, keeps nothing.
/// </summary>
internal sealed class KeptAreas : IDisposable
{
    // Enough for a loop of thirty steps of a light a third of the window high.
    private const long MostBytes = 32L << 20;

    // Lists of commands painted once, by their hash, before they are forgotten unseen again.
    private const int MostSeen = 256;

    private readonly HashSet<int> seen = new(MostSeen);
    private readonly List<(DrawCommand[] Commands, SKRectI Area, Scratch Pixels)> kept = [];
    private long bytes;

    /// <summary>Copies the area onto the canvas when the same commands have painted it before.</summary>
    public bool TryCopy(ReadOnlySpan<DrawCommand> commands, SKRectI area, SKCanvas canvas)
    {
        int at = Find(commands);
        if (at < 0 || !kept[at].Area.Contains(area))
            return false;
        kept[at].Pixels.CopyTo(canvas, kept[at].Area.Location, area);
        return true;
    }

    /// <summary>
    /// The area to paint for the commands: the one that changed, and all that was kept for them before, so that what
    /// is kept next covers both. A step that a late frame skipped changes a little more than the one before it.
    /// </summary>
    public SKRectI Widened(ReadOnlySpan<DrawCommand> commands, SKRectI area) =>
        Find(commands) is >= 0 and int at ? SKRectI.Union(area, kept[at].Area) : area;

    /// <summary>After the commands have painted the area on the scratch pixels, which hold it until the next paint.</summary>
    public void Note(ReadOnlySpan<DrawCommand> commands, SKRectI area, Scratch painted)
    {
        if (seen.Count == MostSeen)
            seen.Clear();
        if (seen.Add(HashOf(commands)))
            return;
        int at = Find(commands);
        long freed = at < 0 ? 0 : BytesOf(kept[at].Area);
        if (bytes - freed + BytesOf(area) > MostBytes)
            return;
        var pixels = new Scratch(area.Size);
        painted.CopyTo(pixels.Canvas, new SKPointI(-area.Left, -area.Top), SKRectI.Create(area.Size));
        if (at < 0)
            kept.Add((commands.ToArray(), area, pixels));
        else
        {
            kept[at].Pixels.Dispose();
            kept[at] = (kept[at].Commands, area, pixels);
        }
        bytes += BytesOf(area) - freed;
    }

    /// <summary>When what lies under the commands, or the list that they are in, has changed.</summary>
    public void Forget()
    {
        foreach (var (_, _, pixels) in kept)
            pixels.Dispose();
        kept.Clear();
        seen.Clear();
        bytes = 0;
    }

    public void Dispose() => Forget();

    private static long BytesOf(SKRectI area) => 4L * area.Width * area.Height;

    private static int HashOf(ReadOnlySpan<DrawCommand> commands)
    {
        var hash = new HashCode();
        foreach (ref readonly var command in commands)
            hash.Add(command);
        return hash.ToHashCode();
    }

    private int Find(ReadOnlySpan<DrawCommand> commands)
    {
        for (int i = 0; i < kept.Count; i++)
            if (commands.SequenceEqual(kept[i].Commands))
                return i;
        return -1;
    }
}
