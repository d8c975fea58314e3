using SkiaSharp;

namespace Jigsaw.Platform;

/// <summary>
/// The pixels of lazy pictures, made on workers at about the size drawn and kept within a byte budget. What the
/// latest picture of the scene asked for is made first; what it no longer asks for is not made at all.
/// </summary>
public sealed class PictureCache
{
    // Pixels are made at the size drawn, so the budget is so many windows full. Those in view are kept regardless.
    private const int WindowsKept = 4;
    private const long LargestBudget = 40 << 20;

    // Pixels serve from a little above their own size down to about half of it, where smoothing starts to shimmer.
    private const float MostEnlarged = 1.05f;
    private const float MostReduced = 2.1f;

    private static readonly float[] Scales = [1 / 16f, 1 / 8f, 3 / 16f, 1 / 4f, 3 / 8f, 1 / 2f, 3 / 4f, 1, 1.5f, 2];
    private static readonly int MostJobs = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    private readonly Runtime runtime;
    private readonly Dictionary<Picture, Entry> entries = [];
    private readonly List<Entry> wanted = [];
    private long pass;
    private int jobs;
    private bool isReleased;

    internal PictureCache(Runtime runtime) => this.runtime = runtime;

    public long Bytes { get; private set; }

    /// <summary>Pixels are on their way: the picture of the scene will change by itself.</summary>
    public bool IsBusy => jobs > 0;

    private long Budget =>
        Math.Min(
            (long)runtime.Stage.PixelSize.Width * runtime.Stage.PixelSize.Height * sizeof(uint) * WindowsKept,
            LargestBudget
        );

    // A page coming back makes ahead its two windows of pictures, which in software take about a budget.
    private long AheadBudget => 2 * Budget;

    /// <summary>
    /// Has the picture's pixels made now, for a place of this size on the screen, unless they are at hand, so that the
    /// first frame that shows it has them. Until a frame has drawn them they are kept beside the budget, in a budget
    /// of their own, so that a picture made ahead and never drawn cannot hold its pixels for the rest of the run.
    /// </summary>
    public void MakeAhead(Picture picture, Vector2 screenSize)
    {
        var stage = runtime.Stage;
        float pixelsPerUnit = Vector2.Distance(stage.ScreenToPixel(Vector2.UnitX), stage.ScreenToPixel(Vector2.Zero));
        float drawn = MathF.Max(screenSize.X / picture.Width, screenSize.Y / picture.Height) * pixelsPerUnit;
        if (!entries.TryGetValue(picture, out var entry))
            entries[picture] = entry = new Entry(picture);
        entry.IsAwaited = true;
        float needed = ScaleFor(picture, drawn);
        if (entry.IsBeingMade || picture.IsBroken || entry.BestFor(needed) is { } best && best.Scale >= needed)
            return;
        entry.WantedScale = needed;
        StartJob(entry);
    }

    internal void BeginPass()
    {
        pass++;
        wanted.Clear();
    }

    internal Pixels? Find(Picture picture, float scale, bool isVisible)
    {
        if (!entries.TryGetValue(picture, out var entry))
            entries[picture] = entry = new Entry(picture);
        float needed = ScaleFor(picture, scale);
        var best = entry.BestFor(needed);
        best?.UsedInPass = pass;
        entry.IsAwaited &= best is null;
        if (best is null || best.Scale < needed || best.Scale > needed * MostReduced)
            Want(entry, needed, isVisible);
        return best;
    }

    internal void EndPass()
    {
        StartJobs(visible: true);
        StartJobs(visible: false);
        wanted.Clear();
        long awaited = AwaitedBytes();
        while (Bytes - awaited > Budget && EvictOldest(awaited: false) > 0) { }
        while (awaited > AheadBudget && EvictOldest(awaited: true) is var freed and > 0)
            awaited -= freed;
    }

    internal void Release()
    {
        isReleased = true;
        foreach (var entry in entries.Values)
            entry.Sizes.ForEach(pixels => pixels.Dispose());
        entries.Clear();
    }

    // Only small artwork is worth making larger than its nominal size.
    private static float ScaleFor(Picture picture, float drawn)
    {
        foreach (float scale in Scales)
            if (scale * MostEnlarged >= drawn || (scale >= 1 && !picture.IsSmall))
                return scale;
        return Scales[^1];
    }

    private void Want(Entry entry, float scale, bool isVisible)
    {
        if (entry.IsBeingMade || entry.Picture.IsBroken)
            return;
        if (entry.WantedInPass != pass)
        {
            (entry.WantedInPass, entry.WantedScale, entry.IsVisible) = (pass, 0, false);
            wanted.Add(entry);
        }
        entry.WantedScale = MathF.Max(entry.WantedScale, scale);
        entry.IsVisible |= isVisible;
    }

    private void StartJobs(bool visible)
    {
        foreach (var entry in wanted)
            if (entry.IsVisible == visible && (jobs < MostJobs || entry.Picture.IsSmall))
                StartJob(entry);
    }

    private void StartJob(Entry entry)
    {
        var (picture, scale) = (entry.Picture, entry.WantedScale);
        var size = new SKSizeI((int)MathF.Ceiling(picture.Width * scale), (int)MathF.Ceiling(picture.Height * scale));
        jobs++;
        entry.IsBeingMade = true;
        runtime.Workers.Start(
            _ => Task.FromResult(Make()),
            image => Accept(entry, scale, image),
            runtime.PostEvenIfPaused
        );

        SKImage? Make()
        {
            try
            {
                return picture.Make(size);
            }
            catch (Exception exception)
            {
                runtime.PostEvenIfPaused(() => Log.Fault(exception));
                return null;
            }
        }
    }

    private void Accept(Entry entry, float scale, SKImage? image)
    {
        jobs--;
        entry.IsBeingMade = false;
        runtime.Stage.Invalidate();
        if (isReleased)
        {
            image?.Dispose();
            return;
        }
        if (image is null)
        {
            entry.Picture.IsBroken = true;
            entry.Picture.Broken?.Invoke();
            return;
        }
        var pixels = new Pixels(image, scale) { UsedInPass = pass };
        entry.Sizes.Add(pixels);
        Bytes += pixels.Bytes;
    }

    /// <summary>The bytes of the pictures made ahead that no frame has drawn yet.</summary>
    internal long AwaitedBytes()
    {
        long bytes = 0;
        foreach (var entry in entries.Values)
            if (entry.IsAwaited)
                foreach (var pixels in entry.Sizes)
                    bytes += pixels.Bytes;
        return bytes;
    }

    /// <summary>Frees the pixels least lately drawn of those made ahead or of the others, and says how many bytes.</summary>
    private long EvictOldest(bool awaited)
    {
        (Entry Entry, Pixels Pixels)? oldest = null;
        foreach (var entry in entries.Values)
        foreach (var pixels in entry.Sizes)
            if (entry.IsAwaited == awaited && pixels.UsedInPass < (oldest?.Pixels.UsedInPass ?? pass))
                oldest = (entry, pixels);
        if (oldest is not var (owner, victim))
            return 0;
        long freed = victim.Bytes;
        owner.Sizes.Remove(victim);
        Bytes -= freed;
        victim.Dispose();
        if (owner.Sizes.Count == 0 && !owner.IsBeingMade)
            entries.Remove(owner.Picture);
        return freed;
    }

    private sealed class Entry(Picture picture)
    {
        public Picture Picture => picture;
        public List<Pixels> Sizes { get; } = [];
        public bool IsBeingMade { get; set; }

        /// <summary>Made ahead of its first frame, which has not come yet.</summary>
        public bool IsAwaited { get; set; }
        public bool IsVisible { get; set; }
        public long WantedInPass { get; set; }
        public float WantedScale { get; set; }

        /// <summary>The smallest size that is large enough, else the largest there is.</summary>
        public Pixels? BestFor(float scale)
        {
            Pixels? best = null;
            foreach (var pixels in Sizes)
                if (
                    best is null
                    || (
                        best.Scale < scale
                            ? pixels.Scale > best.Scale
                            : pixels.Scale >= scale && pixels.Scale < best.Scale
                    )
                )
                    best = pixels;
            return best;
        }
    }
}
