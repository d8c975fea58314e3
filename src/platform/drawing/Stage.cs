using SkiaSharp;

namespace Jigsaw.Platform;

/// <summary>
/// Turns the scene into pixels for a host. After each frame the host calls <see cref="Prepare"/> and, only when that
/// names an area, <see cref="Paint"/>.
/// </summary>
public sealed class Stage
{
    private const float MostStretch = 2;

    // With more changed objects than this, one walk through the whole scene is the quicker way.
    private const int MostTouched = 128;

    // Frames running whose changes begin at the same command, as a dragged piece's do, before what lies under that
    // command is painted once and kept.
    private const int SteadyFramesForUnderlay = 3;

    private readonly Runtime runtime;
    private readonly Collector collector = new();
    private readonly HashSet<SceneObject> touched = new(MostTouched);
    private readonly Pen pen;
    private readonly CarriedImage carried = new();
    private readonly KeptAreas keptAreas = new();
    private DrawList shown = new();
    private DrawList previous = new();
    private Scratch? scratch;

    // In software, the picture of the commands before a place, over the backdrop; the place is 0 while there is none.
    // Where commands before it change, the picture is stale until the next paint.
    private Scratch? underlay;
    private int underlayEnd;
    private Rect underlayStale;
    private (int First, int Frames) steady;
    private bool isStale = true;
    private bool isWhollyStale = true;
    private Matrix3x2 screenToPixel;

    internal Stage(Runtime runtime)
    {
        this.runtime = runtime;
        Pictures = new PictureCache(runtime);
        pen = new Pen();
        Resize((int)runtime.Options.ScreenSize.X, (int)runtime.Options.ScreenSize.Y);
    }

    public SKSizeI PixelSize { get; private set; }

    /// <summary>What the last prepared picture is made of, in the order drawn.</summary>
    internal ReadOnlySpan<DrawCommand> Drawn => shown.Commands;
    public PictureCache Pictures { get; }

    internal bool NeedsLayout { get; set; } = true;

    /// <summary>How many of the commands, from the first, the picture kept under a change holds; 0 with none.</summary>
    internal int KeptCommands => underlayEnd;

    /// <summary>Whether the last paint copied a ready picture of moving commands rather than painting them.</summary>
    internal bool WasCarried => !carried.Shown.IsEmpty;

    /// <summary>The pixels of that copy.</summary>
    internal Rect CarriedArea => carried.Shown;

    /// <summary>Whether the last paint copied an area kept from when the same commands painted it before.</summary>
    internal bool WasKept { get; private set; }

    internal Color Backdrop
    {
        get;
        set
        {
            field = value;
            RepaintAll();
        }
    } = Color.Black;

    private Rect ScreenPixels => new Rect(Vector2.Zero, runtime.Options.ScreenSize).Transform(screenToPixel);

    /// <summary>Fits the screen into a surface of this many pixels, centred.</summary>
    public void Resize(int width, int height)
    {
        PixelSize = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        var (screen, surface) = (runtime.Options.ScreenSize, new Vector2(PixelSize.Width, PixelSize.Height));
        var fitted = Vector2.Round(screen * MathF.Min(surface.X / screen.X, surface.Y / screen.Y));

        // A window of the screen's shape, give or take its rounding, gets no sliver of backdrop along one edge.
        if (Vector2.Distance(fitted, surface) <= MostStretch)
            fitted = surface;
        var (scale, margin) = (fitted / screen, Vector2.Round((surface - fitted) / 2));
        screenToPixel = new Matrix3x2(scale.X, 0, 0, -scale.Y, margin.X, margin.Y + fitted.Y);
        scratch?.Dispose();
        underlay?.Dispose();
        (scratch, underlay, underlayEnd) = (null, null, 0);
        carried.Forget();
        keptAreas.Forget();
        RepaintAll();
    }

    /// <summary>A pixel of the surface, counted from its top left, as a point of the screen.</summary>
    public Vector2 PixelToScreen(Vector2 pixel) =>
        Matrix3x2.Invert(screenToPixel, out var inverse) ? Vector2.Transform(pixel, inverse) : default;

    public Vector2 ScreenToPixel(Vector2 point) => Vector2.Transform(point, screenToPixel);

    /// <summary>For a host whose surface has lost its content.</summary>
    public void RepaintAll() => isStale = isWhollyStale = true;

    /// <summary>The pixels that differ from the last prepared picture, or null when none do.</summary>
    public SKRectI? Prepare()
    {
        // A carried picture, copied to the nearest pixel, is painted exactly again once it stands still. Its copy lands
        // within half a pixel of its commands' own place, inside the margin that their bounds keep for smoothed edges,
        // so the area of their change holds it.
        Rect changed = carried.Shown;
        if (!isStale && touched.Count == 0 && changed.IsEmpty)
            return null;
        shown.ResetReplaced(underlayEnd);
        if (!isStale && ReviseTouched(ref changed))
            NoteRevision();
        else
        {
            changed = changed.Union(CollectAll());
            (underlayEnd, steady) = (0, default);

            // A new list starts the carried picture and the kept areas afresh, so that they hold no commands of objects
            // that may be gone.
            carried.Forget();
            keptAreas.Forget();
        }
        Pictures.EndPass();
        touched.Clear();
        isStale = false;

        var surface = new Rect(0, 0, PixelSize.Width, PixelSize.Height);
        changed = isWhollyStale ? surface : changed.Intersect(surface);
        isWhollyStale = false;
        if (changed.IsEmpty)
            return null;
        runtime.NoteBusy();
        return SKRectI.Ceiling(changed.ToSkia(), outwards: true);
    }

    /// <summary>Paints the prepared picture: all of it, or an area of a surface that still holds the rest.</summary>
    public void Paint(SKCanvas canvas, SKRectI? area = null)
    {
        var whole = SKRectI.Create(PixelSize);
        WasKept = false;
        if (area is not { } part || part == whole)
        {
            PaintAround(canvas, whole);
            return;
        }

        // A GPU's scissor leaves what it lets through as it would be uncut.
        if (canvas.Context is not null)
        {
            canvas.Save();
            canvas.ClipRect(part);
            PaintAround(canvas, part);
            canvas.Restore();
            return;
        }

        // Shapes with smoothed edges are drawn uncut, so the area is painted elsewhere and only it is copied.
        scratch ??= new Scratch(PixelSize);
        carried.Unmark();
        if (steady.Frames >= SteadyFramesForUnderlay && steady.First != underlayEnd)
            PaintUnderlay(steady.First);
        if (underlayEnd == 0)
        {
            PaintAround(scratch.Canvas, part);
            scratch.CopyTo(canvas, part);
            return;
        }

        RefreshUnderlay();
        var over = shown.Commands[underlayEnd..];
        int carriedCount = carried.Ready(over, shown.LastReplaced + 1 - underlayEnd, pen);
        if (carriedCount == 0)
        {
            if (WasKept = keptAreas.TryCopy(over, part, canvas))
                return;

            // Painting more than changed is harmless: the pixels around the change are already the commands' own.
            part = keptAreas.Widened(over, part);
        }
        var rest = over[carriedCount..];

        // A carried picture lands on whole pixels, so the area cuts it exactly. With nothing else to paint over it,
        // it goes straight onto the surface, after a copy of the kept picture.
        var onto = carriedCount > 0 && !AnyPaintedIn(rest, part) ? canvas : scratch.Canvas;
        underlay!.CopyTo(onto, part);
        if (carriedCount > 0)
            carried.Draw(onto, part);
        PaintCommands(onto, part, rest);
        if (onto != canvas)
            scratch.CopyTo(canvas, part);
        if (carriedCount == 0)
            keptAreas.Note(over, part, scratch);
    }

    internal void Invalidate() => isStale = true;

    /// <summary>The object has moved or changed its look, while the scene's shape is as it was.</summary>
    internal void Invalidate(SceneObject changed)
    {
        if (!isStale && touched.Add(changed))
            isStale = touched.Count == MostTouched;
    }

    internal void InvalidateLayout() => isStale = NeedsLayout = true;

    internal void Release()
    {
        Pictures.Release();
        pen.Dispose();
        scratch?.Dispose();
        underlay?.Dispose();
        carried.Dispose();
        keptAreas.Dispose();
    }

    private Rect CollectAll()
    {
        (shown, previous) = (previous, shown);
        Pictures.BeginPass();
        collector.Collect(shown, screenToPixel, ScreenPixels);
        return shown.DifferenceFrom(previous);
    }

    private bool ReviseTouched(ref Rect changed)
    {
        foreach (var tree in touched)
            if (!IsWithinTouched(tree.Parent) && !collector.Revise(shown, tree, ref changed))
                return false;
        return true;
    }

    private bool IsWithinTouched(SceneObject? node) =>
        node is not null && (touched.Contains(node) || IsWithinTouched(node.Parent));

    private void NoteRevision()
    {
        underlayStale = underlayStale.Union(shown.ReplacedBefore);
        int first = shown.FirstReplaced;
        if (first != int.MaxValue)
            steady = (first, steady.First == first ? steady.Frames + 1 : 1);
    }

    private void PaintUnderlay(int end)
    {
        underlay ??= new Scratch(PixelSize);
        PaintAround(underlay.Canvas, SKRectI.Create(PixelSize), end);
        (underlayEnd, underlayStale) = (end, default);
        keptAreas.Forget();
    }

    // Like any other area, the stale one is painted elsewhere and copied.
    private void RefreshUnderlay()
    {
        var stale = underlayStale.Intersect(new Rect(0, 0, PixelSize.Width, PixelSize.Height));
        underlayStale = default;
        if (stale.IsEmpty)
            return;
        keptAreas.Forget();
        var area = SKRectI.Ceiling(stale.ToSkia(), outwards: true);
        PaintAround(scratch!.Canvas, area, underlayEnd);
        scratch.CopyTo(underlay!.Canvas, area);
    }

    /// <summary>The backdrop and the commands before <paramref name="end"/>.</summary>
    private void PaintAround(SKCanvas canvas, SKRectI area, int end = int.MaxValue)
    {
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(Backdrop.ToSkia());
        canvas.Restore();
        var commands = shown.Commands;
        PaintCommands(canvas, area, commands[..Math.Min(end, commands.Length)]);
    }

    private static bool AnyPaintedIn(ReadOnlySpan<DrawCommand> commands, SKRectI area)
    {
        var wanted = new Rect(area.Left, area.Top, area.Width, area.Height);
        foreach (ref readonly var command in commands)
            if (command.Color.A > 0 && command.Bounds.Overlaps(wanted))
                return true;
        return false;
    }

    private void PaintCommands(SKCanvas canvas, SKRectI area, ReadOnlySpan<DrawCommand> commands)
    {
        var wanted = new Rect(area.Left, area.Top, area.Width, area.Height);
        pen.Begin(canvas);
        foreach (ref readonly var command in commands)
            if (command.Color.A > 0 && command.Bounds.Overlaps(wanted))
                pen.Draw(command, wanted);
        pen.End();
    }
}
