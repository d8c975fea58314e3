/*
 * Draws commands on a Skia canvas between Begin and End. Draw sets the clip, then the matrix, and
 * lets the command's content draw itself; the content calls back for a paint through Fill, Styled,
 * Stroke or Tint. They all hand out the same paint, so one is good only until the next is asked
 * for. Begin saves one canvas state, which UseClip pops and saves again to change the clip, and
 * End restores it.
 */
using SkiaSharp;

namespace Jigsaw.Platform;

/// <summary>Carries out draw commands on a canvas, with paints that are reused.</summary>
internal sealed class Pen : IDisposable
{
    // A colour tween passes through many tints; a still picture needs only a few.
    private const int MostFilters = 64;

    private readonly Dictionary<(Color Tint, bool IsGrey), SKColorFilter> filters = [];
    private readonly SKRoundRect rounded = new();
    private readonly SKPaint paint = new();
    /// <summary>
    /// The clip now on the canvas, or null after Begin, so that the first command sets its own.
    /// </summary>
    private Clip? clip;
    /// <summary>
    /// Whether the paint may carry more than colour and anti-aliasing, in which case Fill has to
    /// reset it.
    /// </summary>
    private bool hasEffects;

    public SKCanvas Canvas { get; private set; } = null!;

    public void Begin(SKCanvas canvas)
    {
        (Canvas, clip) = (canvas, null);
        canvas.Save();
    }

    public void End() => Canvas.Restore();

    /// <param name="wanted">The pixels that matter. Others may be drawn on too.</param>
    public void Draw(in DrawCommand command, Rect wanted)
    {
        // Only a square clip without a cutout may shrink to the wanted pixels, and only if the
        // content comes out the same.
        bool canSaveWork =
            command.Clip.Radius == 0
            && command.Cutout.Shape is null
            && command.Content.SurvivesClipping(command, wanted);
        UseClip(canSaveWork ? new Clip(Narrowed(command, wanted)) : command.Clip);
        bool isShaped = command.Filled is not null || command.Cutout.Shape is not null || command.Shine.Width > 0;
        if (isShaped)
            DrawShaped(command);
        else
            DrawPlain(command);
    }

    /// <summary>The shared paint, set to fill with the command's colour.</summary>
    public SKPaint Fill(in DrawCommand command)
    {
        if (hasEffects)
            paint.Reset();
        hasEffects = false;
        paint.IsAntialias = true;
        var color = command.Color;
        // Grey is a weighted sum of the channels, so pure red becomes 0.299 in all three.
        float light = 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;
        paint.Color = (command.IsGrey ? new Color(light, light, light, color.A) : color).ToSkia();
        return paint;
    }

    /// <summary>Like <see cref="Fill"/>, for a caller that will set more than the colour and anti-aliasing.</summary>
    public SKPaint Styled(in DrawCommand command)
    {
        Fill(command);
        hasEffects = true;
        return paint;
    }

    public SKPaint Stroke(in DrawCommand command, float width)
    {
        Styled(command);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>The shared paint, set to multiply a shader's colours by the command's.</summary>
    public SKPaint Tint(in DrawCommand command, SKShader? shader)
    {
        Styled(command);
        paint.Shader = shader;
        // Opacity is left out of the filter because the paint's own colour already applies it;
        // counting it here would fade the picture twice.
        var tint = command.Color.WithAlpha(1);
        if (tint != Color.White || command.IsGrey)
            paint.ColorFilter = FilterFor(tint, command.IsGrey);
        return paint;
    }

    public void Dispose()
    {
        ForgetFilters();
        paint.Dispose();
        rounded.Dispose();
    }

    private static SKColorFilter GreyMatrix(Color tint)
    {
        // Each colour row gives the pixel's grey times one channel of the tint; the last row
        // passes alpha through.
        return SKColorFilter.CreateColorMatrix([.. Row(tint.R), .. Row(tint.G), .. Row(tint.B), 0, 0, 0, 1, 0]);

        static float[] Row(float gain) => [0.299f * gain, 0.587f * gain, 0.114f * gain, 0, 0];
    }

    private SKColorFilter FilterFor(Color tint, bool isGrey)
    {
        if (filters.TryGetValue((tint, isGrey), out var known))
            return known;
        // A full cache is emptied at once rather than one entry at a time.
        if (filters.Count == MostFilters)
            ForgetFilters();
        return filters[(tint, isGrey)] = isGrey
            ? GreyMatrix(tint)
            : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
    }

    private void ForgetFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    private static Rect Narrowed(in DrawCommand command, Rect wanted)
    {
        var area = command.Clip.Area;
        // Only the left edge stays at the clip's: with a clip from x 0 and wanted pixels from 300
        // to 400, columns 0 to 400 are drawn.
        if (command.Content.NeedsRowStarts(command))
            wanted = Rect.Between(new(area.X, wanted.Y), wanted.Max);
        return area.Intersect(wanted);
    }

    private void UseClip(in Clip wanted)
    {
        if (clip == wanted)
            return;
        clip = wanted;
        // Skia can only narrow a clip, so a new one starts from the state that Begin saved. Saving
        // again keeps exactly one level for the next change or for End.
        Canvas.Restore();
        Canvas.Save();
        // Clips are in pixels, but the last command's matrix may still be set.
        Canvas.ResetMatrix();
        Canvas.ClipRect(wanted.Area.ToSkia());
        if (wanted.Radius <= 0)
            return;
        rounded.SetRect(wanted.Rounded.ToSkia(), wanted.Radius, wanted.Radius);
        Canvas.ClipRoundRect(rounded, antialias: true);
    }

    private void DrawPlain(in DrawCommand command)
    {
        Canvas.SetMatrix(command.Matrix.ToSkia());
        command.Content.Draw(this, command);
    }

    private void DrawShaped(in DrawCommand command)
    {
        // The clips set below aren't recorded in the clip field, so they must be gone before the
        // next command.
        int saved = Canvas.Save();
        if (command.Cutout is ({ } shape, var matrix))
        {
            Canvas.SetMatrix(matrix.ToSkia());
            Canvas.ClipPath(shape.Path, SKClipOperation.Difference, antialias: true);
        }
        Canvas.SetMatrix(command.Matrix.ToSkia());
        if (command.Filled is { } filled)
            Canvas.ClipRect(filled.ToSkia());
        // The layer holds this command's pixels alone, so the light falls on them and not on what
        // lies behind.
        if (command.Shine.Width > 0)
            Canvas.SaveLayer(command.Box.ToSkia(), null);
        DrawPlain(command);
        if (command.Shine.Width > 0)
            DrawShine(command);
        // Pops the layer, if there is one, together with the save above.
        Canvas.RestoreToCount(saved);
    }

    // A slanted band of light that crosses the box, only where the sprite has drawn.
    private void DrawShine(in DrawCommand command)
    {
        var (box, (width, progress)) = (command.Box, command.Shine);
        // The band starts and ends just outside the box: with width 0.2 it spans -0.4 to 0 at
        // progress 0, and 1 to 1.4 at progress 1.
        float middle = float.Lerp(-width, 1 + width, progress);
        var (from, to) = (box.Min + box.Size * (middle - width), box.Min + box.Size * (middle + width));
        using var band = SKShader.CreateLinearGradient(
            new SKPoint(from.X, from.Y),
            new SKPoint(to.X, to.Y),
            [SKColors.Transparent, SKColors.White.WithAlpha(200), SKColors.Transparent],
            SKShaderTileMode.Clamp
        );
        Styled(command).Shader = band;
        paint.BlendMode = SKBlendMode.SrcATop;
        // Set again because the content may have moved or scaled the canvas while drawing.
        Canvas.SetMatrix(command.Matrix.ToSkia());
        Canvas.DrawRect(box.ToSkia(), paint);
    }
}
