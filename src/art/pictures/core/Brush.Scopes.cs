namespace Jigsaw.Art.Pictures;

// Each of these holds until the end of a using block, and they nest.
public sealed partial class Brush
{
    private Mode mode = new(Unlit: false, Haze: 0, Opacity: 1, SKBlendMode.SrcOver);

    /// <summary>Moves the origin, so that a thing can be drawn about (0, 0) at a handy size.</summary>
    public Scope At(float x, float y, float scale = 1, float angle = 0, bool flip = false)
    {
        var scope = Enter(mode);
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(angle);
        Canvas.Scale(flip ? -scale : scale, scale);
        return scope;
    }

    public Scope Clip(SKPath shape)
    {
        var scope = Enter(mode);
        Canvas.ClipPath(shape, antialias: true);
        return scope;
    }

    public Scope Clip(float x, float y, float width, float height)
    {
        var scope = Enter(mode);
        Canvas.ClipRect(SKRect.Create(x, y, width, height));
        return scope;
    }

    /// <summary>Colours are taken as given, untouched by the hour or by haze: skies, flames, lit windows.</summary>
    public Scope Unlit() => Enter(mode with { Unlit = true });

    /// <summary>Colours fade into the distance, from 0 (at hand) to 1 (lost in the haze).</summary>
    public Scope Haze(float amount) => Enter(mode with { Haze = amount });

    /// <summary>Each stroke, on its own, is made more transparent.</summary>
    public Scope Fade(float opacity) => Enter(mode with { Opacity = mode.Opacity * opacity });

    public Scope Blend(SKBlendMode blend) => Enter(mode with { Blend = blend });

    /// <summary>Keeps what <paramref name="draw"/> paints instead of showing it, to be shown more than once.</summary>
    public SKPicture Record(Action draw)
    {
        using var recorder = new SKPictureRecorder();
        var target = Canvas;
        Canvas = recorder.BeginRecording(
            new SKRect(-Painter.Width, -Painter.Height, 2 * Painter.Width, 2 * Painter.Height)
        );
        draw();
        Canvas = target;
        return recorder.EndRecording();
    }

    private Scope Enter(Mode next)
    {
        var scope = new Scope(this, mode, Canvas.Save());
        mode = next;
        return scope;
    }

    internal readonly record struct Mode(bool Unlit, float Haze, float Opacity, SKBlendMode Blend);

    public readonly struct Scope : IDisposable
    {
        private readonly Brush brush;
        private readonly Mode outer;
        private readonly int saveCount;

        internal Scope(Brush brush, Mode outer, int saveCount) =>
            (this.brush, this.outer, this.saveCount) = (brush, outer, saveCount);

        public void Dispose()
        {
            brush.Canvas.RestoreToCount(saveCount);
            brush.mode = outer;
        }
    }
}
