namespace Jigsaw.Theme;

public static partial class Ui
{
    /// <summary>Text whose object is as large as the text, for rows, columns and anchoring by a corner.</summary>
    public static Label Text(string text, TextStyle style) =>
        TextBox(text, style).Also(label => label.Fits = Axes.Both);

    /// <summary>Text that wraps at a width and is as high as its lines.</summary>
    public static Label Paragraph(string text, TextStyle style, float width) =>
        TextBox(text, style).Sized(width, 0).Also(label => label.Fits = Axes.Height);

    /// <summary>Text that wraps and shrinks to stay inside the rectangle that it is given.</summary>
    public static Label TextBox(string text, TextStyle style) =>
        new Label
        {
            Text = text,
            Font = style.Font,
            Size = style.Size,
            Color = style.Color,
        }.OnNewObject();

    public static Label Aligned(this Label label, Vector2 alignment) => label.Also(text => text.Alignment = alignment);

    /// <summary>A dialog's title.</summary>
    public static Label Title(string text) => Paragraph(text, TextStyle.Title, SheetTextWidth);

    /// <summary>A dialog's running text.</summary>
    public static Label Message(string text) => Paragraph(text, TextStyle.Body, SheetTextWidth);

    /// <summary>A rounded tag that grows around its items, which are its direct children.</summary>
    public static SceneObject Pill(Color color, float height, params IEnumerable<SceneItem> items) =>
        new RowLayout
        {
            Spacing = height / 6,
            Fits = Axes.Width,
            Padding = new(Left: height / 3, Right: height / 3),
        }
            .OnNewObject("Pill")
            .With(new Image { Sprite = Shapes.Round, Color = color })
            .Sized(height)
            .Holding(items)
            .Object;
}
