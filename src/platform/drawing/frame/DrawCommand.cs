namespace Jigsaw.Platform;

/// <summary>Something that a command can show.</summary>
internal interface IDrawable
{
    /// <summary>Draws on the pen's canvas, whose matrix is the command's.</summary>
    void Draw(Pen pen, in DrawCommand command);

    /// <summary>
    /// Whether clipping to these pixels leaves them as they would be unclipped. A smoothed edge that is cut short
    /// comes out slightly different.
    /// </summary>
    bool SurvivesClipping(in DrawCommand command, Rect pixels) => false;

    /// <summary>
    /// Whether, clipped, each row must still begin where it would unclipped; it may end anywhere. Where the pixels of
    /// a row are found by stepping along it from its first one, a row begun further on rounds a few columns otherwise.
    /// </summary>
    bool NeedsRowStarts(in DrawCommand command) => false;
}

/// <summary>One thing to draw, as a value: two equal commands give the same pixels.</summary>
internal record struct DrawCommand
{
    public Graphic Owner;
    public IDrawable Content;

    /// <summary>From the command's own space, where y points down, to pixels.</summary>
    public Matrix3x2 Matrix;

    /// <summary>Where the content goes, in the command's own space.</summary>
    public Rect Box;

    /// <summary>The part of a picture to show, in fractions of it from the top left.</summary>
    public Rect Source;

    /// <summary>The picture's edges that keep their size, in fractions of it, and that size in the box.</summary>
    public (Insets Source, Insets Box) Slices;

    /// <summary>The part of the box to show when it is only partly filled.</summary>
    public Rect? Filled;
    public Color Color;
    public float CornerRadius;
    public bool IsGrey;
    public (float Width, float Progress) Shine;
    public Clip Clip;
    public (Icon? Shape, Matrix3x2 Matrix) Cutout;

    /// <summary>The pixels that the command may touch.</summary>
    public Rect Bounds;
}

/// <summary>In pixels. Rounded corners belong to the innermost mask, which <see cref="Area"/> may cut short.</summary>
internal readonly record struct Clip(Rect Area, Rect Rounded = default, float Radius = 0);
