using System.Runtime.InteropServices;
using SkiaSharp;

namespace Jigsaw.Platform;

/// <summary>
/// A ready picture of commands that move together and only move, as a dragged piece's do. Painting them anew at a
/// place between pixels samples every picture and smooths every edge again; this picture is painted once and then
/// copied to the nearest whole pixel of each new place. A frame in which they stand still paints them anew, exactly.
/// </summary>
internal sealed class CarriedImage : IDisposable
{
    // Differences in place that are only the rounding of floats.
    private const float Tolerance = 1e-3f;

    // Larger areas are rare and would ask for a large block of memory in the middle of a drag.
    private const int LargestSide = 1024;

    private readonly List<DrawCommand> candidate = [];
    private readonly List<DrawCommand> painted = [];
    private Scratch? image;

    // Where the picture's top left pixel was for the commands as painted, and how far they had moved when it was
    // last copied.
    private SKPointI origin;
    private SKRectI size;
    private Vector2 lastShift = new(float.NaN);
    private Rect clip;

    /// <summary>The pixels of the last copy, which the next frame must repaint whatever it changes.</summary>
    public Rect Shown { get; private set; }

    /// <summary>Whether the commands' picture is ready for the frames in which they move.</summary>
    public bool IsCarrying => painted.Count > 0;

    /// <summary>Before a paint, which shows the copy anew or paints over it.</summary>
    public void Unmark() => Shown = default;

    public void Forget()
    {
        candidate.Clear();
        painted.Clear();
        Shown = default;
        lastShift = new Vector2(float.NaN);
    }

    /// <summary>
    /// Readies the picture of the first <paramref name="moved"/> commands, painting it when they have moved since the
    /// last frame by a shift alone, for <see cref="Draw"/>. Answers how many commands it stands for, which is none
    /// when they must be painted as they are.
    /// </summary>
    public int Ready(ReadOnlySpan<DrawCommand> commands, int moved, Pen pen)
    {
        if (painted.Count > 0 && painted.Count <= commands.Length && Shift(painted, commands) is { } shift)
        {
            // Standing still, they are painted as they are, so that a piece at rest is exact.
            if (Vector2.Distance(shift, lastShift) <= Tolerance)
                return 0;
            (lastShift, clip) = (shift, commands[0].Clip.Area);
            return painted.Count;
        }

        painted.Clear();
        lastShift = new Vector2(float.NaN);
        var run = commands[..Math.Clamp(moved, 0, commands.Length)];
        bool isShifted = run.Length > 0 && candidate.Count == run.Length && Shift(candidate, run) is not null;
        candidate.Clear();
        candidate.AddRange(run);
        if (!isShifted || !Paint(run, pen))
            return 0;
        (lastShift, clip) = (Vector2.Zero, run[0].Clip.Area);
        return painted.Count;
    }

    /// <summary>Copies the readied picture onto the canvas, within the area.</summary>
    public void Draw(SKCanvas canvas, SKRectI area)
    {
        var at = new SKPointI(origin.X + (int)MathF.Round(lastShift.X), origin.Y + (int)MathF.Round(lastShift.Y));
        Shown = new Rect(at.X, at.Y, size.Width, size.Height);
        image!.DrawOver(canvas, at, size, SKRectI.Intersect(area, SKRectI.Round(clip.ToSkia())));
    }

    public void Dispose() => image?.Dispose();

    private static int RoundUp(int side) => Math.Min((side + 127) / 128 * 128, LargestSide);

    private static Vector2 Translation(in DrawCommand command) => command.Matrix.Translation;

    /// <summary>How far every command has moved from the earlier one, or null if any changed otherwise.</summary>
    private static Vector2? Shift(List<DrawCommand> earlier, ReadOnlySpan<DrawCommand> now)
    {
        var before = CollectionsMarshal.AsSpan(earlier);
        var shift = Translation(now[0]) - Translation(before[0]);
        for (int i = 0; i < before.Length; i++)
        {
            ref readonly var was = ref before[i];
            ref readonly var command = ref now[i];
            var moved = was with
            {
                Matrix = was.Matrix with { Translation = command.Matrix.Translation },
                Cutout = (was.Cutout.Shape, was.Cutout.Matrix with { Translation = command.Cutout.Matrix.Translation }),
                Bounds = command.Bounds,
            };
            if (
                moved != command
                || command.Clip != now[0].Clip
                || !IsNear(Translation(command) - Translation(was), shift)
                || (
                    command.Cutout.Shape is not null
                    && !IsNear(command.Cutout.Matrix.Translation - was.Cutout.Matrix.Translation, shift)
                )
                || !IsNear(command.Bounds.Min - was.Bounds.Min, shift)
                || !IsNear(command.Bounds.Size, was.Bounds.Size)
            )
                return null;
        }
        return shift;
    }

    private static bool IsNear(Vector2 a, Vector2 b) =>
        MathF.Abs(a.X - b.X) <= Tolerance && MathF.Abs(a.Y - b.Y) <= Tolerance;

    private static Rect BoundsOf(ReadOnlySpan<DrawCommand> run)
    {
        Rect bounds = default;
        foreach (ref readonly var command in run)
            bounds = bounds.Union(command.Bounds);
        return bounds;
    }

    private bool Paint(ReadOnlySpan<DrawCommand> run, Pen pen)
    {
        // A rounded clip would travel with the picture, and a clip's edge would be smoothed into it.
        if (run[0].Clip.Radius > 0)
            return false;
        var bounds = SKRectI.Ceiling(BoundsOf(run).ToSkia(), outwards: true);
        if (bounds.IsEmpty || bounds.Width > LargestSide || bounds.Height > LargestSide)
            return false;
        if (image is null || image.Size.Width < bounds.Width || image.Size.Height < bounds.Height)
        {
            // Got once for a drag, in steps, so that a slightly larger piece does not ask again.
            image?.Dispose();
            image = new Scratch(new SKSizeI(RoundUp(bounds.Width), RoundUp(bounds.Height)));
        }
        (origin, size) = (bounds.Location, SKRectI.Create(bounds.Size));
        var canvas = image.Canvas;
        canvas.Save();
        canvas.ClipRect(size);
        canvas.Clear(SKColors.Transparent);
        canvas.Restore();

        var toImage = new Vector2(-origin.X, -origin.Y);
        var whole = new Rect(0, 0, size.Width, size.Height);
        pen.Begin(canvas);
        foreach (var command in run)
        {
            var here = command with
            {
                Matrix = command.Matrix with { Translation = command.Matrix.Translation + toImage },
                Cutout = (
                    command.Cutout.Shape,
                    command.Cutout.Matrix with
                    {
                        Translation = command.Cutout.Matrix.Translation + toImage,
                    }
                ),
                Bounds = new Rect(command.Bounds.Min + toImage, command.Bounds.Size),
                Clip = new Clip(whole),
            };
            if (here.Color.A > 0)
                pen.Draw(here, whole);
        }
        pen.End();
        painted.AddRange(run);
        return true;
    }
}
