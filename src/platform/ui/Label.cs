namespace Jigsaw.Platform;

/// <summary>
/// Text in its object's rectangle. It wraps at spaces, and shrinks down to <see cref="MinSize"/> when it would
/// overflow. A rectangle without width or height sets no limit on that side.
/// </summary>
public sealed class Label : Graphic, IFitsContent
{
    private const float ShrinkStep = 0.94f;

    private (TextSetting Setting, Vector2 Room, TextBlock Block)? laidOut;

    public string Text
    {
        get;
        set
        {
            if (Fits == Axes.None)
                SetLook(ref field, value ?? "");
            else
                SetShape(ref field, value ?? "");
        }
    } = "";

    public Font Font
    {
        get;
        set => SetShape(ref field, value);
    } = Font.SemiBold;

    public float Size
    {
        get;
        set => SetShape(ref field, value);
    } = 40;

    public float MinSize { get; set; } = 30;

    /// <summary>The distance between lines, in text sizes.</summary>
    public float LineHeight { get; set; } = 1.3f;

    /// <summary>The point of the rectangle that the text keeps to: see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => SetLook(ref field, value);
    } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>The sides on which the object takes the text's size.</summary>
    public Axes Fits { get; set; }

    /// <summary>The text as set does not fit its rectangle, even shrunk.</summary>
    public bool Overflows => !FitsIn(BlockFor(Object.Size), RoomIn(Object.Size));

    Vector2 IFitsContent.ContentSize => BlockFor(Object.Size).Size;

    internal override Rect? Describe(ref DrawCommand command)
    {
        if (Text.Length == 0)
            return null;
        var (box, block) = (command.Box, BlockFor(command.Box.Size));
        command.Content = block;
        command.Box = new Rect(
            box.Min + (box.Size - block.Size) * new Vector2(Alignment.X, 1 - Alignment.Y),
            block.Size
        );
        return command.Box.Inflate(Size / 3);
    }

    private static bool FitsIn(TextBlock block, Vector2 room) =>
        block.Size.X <= room.X + 1 && block.Size.Y <= room.Y + 1;

    private Vector2 RoomIn(Vector2 size) =>
        new(
            size.X <= 0 || (Fits & Axes.Width) != 0 ? float.PositiveInfinity : size.X,
            size.Y <= 0 || (Fits & Axes.Height) != 0 ? float.PositiveInfinity : size.Y
        );

    private TextBlock BlockFor(Vector2 size)
    {
        var room = RoomIn(size);
        var setting = new TextSetting(
            Text,
            Font,
            Size,
            LineHeight,
            Wraps ? room.X : float.PositiveInfinity,
            Alignment.X
        );
        if (laidOut is { } known && known.Setting == setting && known.Room == room)
            return known.Block;

        var block = new TextBlock(setting);
        for (float smaller = Size; !FitsIn(block, room) && smaller > MinSize; )
        {
            smaller = MathF.Max(smaller * ShrinkStep, MinSize);
            block = new TextBlock(setting with { Size = smaller });
        }
        laidOut = (setting, room, block);
        return block;
    }
}
