namespace Jigsaw.Platform;

/// <summary>A component that draws. Its colour multiplies what it shows.</summary>
public abstract class Graphic : Component
{
    private protected Graphic() { }

    public Color Color
    {
        get;
        set => SetLook(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Its place in the last list of draw commands that held it.</summary>
    internal int DrawnAt { get; set; }

    /// <summary>What it was sorted by in that list.</summary>
    internal ulong DrawnOrder { get; set; }

    /// <summary>Fills in the command's content, and answers how far the drawing reaches in the command's space.</summary>
    internal abstract Rect? Describe(ref DrawCommand command);
}
