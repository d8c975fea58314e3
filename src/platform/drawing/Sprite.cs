namespace Jigsaw.Platform;

/// <summary>A part of a texture with a pivot and a size in the world. It shares the texture and copies nothing.</summary>
/// <param name="rect">In the texture's pixels, from its lower-left corner.</param>
public sealed class Sprite(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100)
{
    /// <summary>The whole texture, with its pivot at the centre.</summary>
    public Sprite(Texture texture, float pixelsPerUnit = 100)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height), Anchor.Center, pixelsPerUnit) { }

    /// <summary>A plain square of one world unit.</summary>
    public static Sprite Square { get; } = new(Panel.Plain);

    public Texture Texture => texture;
    public Rect Rect => rect;
    public Vector2 Pivot => pivot;
    public float PixelsPerUnit => pixelsPerUnit;
    public string Name { get; init; } = "";

    /// <summary>A picture's edges, in its pixels, that keep their size when the rest is stretched.</summary>
    public Insets Border { get; init; }

    public Vector2 WorldSize => rect.Size / pixelsPerUnit;

    /// <summary>Shows the sprite in the command's box, and answers how far the drawing reaches.</summary>
    internal Rect Describe(ref DrawCommand command, float unitsPerPixel)
    {
        var whole = new Vector2(texture.Width, texture.Height);
        command.Content = texture;
        command.Source = new Rect(new Vector2(rect.X, whole.Y - rect.Max.Y) / whole, rect.Size / whole);
        if (Border != default)
            command.Slices = (BorderTimes(Vector2.One / whole), BorderTimes(new Vector2(unitsPerPixel)));
        return command.Box.IsEmpty ? default : command.Box.Inflate(texture.Overhang);
    }

    private Insets BorderTimes(Vector2 by) =>
        new(Border.Left * by.X, Border.Top * by.Y, Border.Right * by.X, Border.Bottom * by.Y);
}
