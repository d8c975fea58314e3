namespace Jigsaw.Theme;

public static partial class Ui
{
    private const float ButtonCorner = 44;
    private const float ButtonEdge = 10;
    private const float SlightSink = 4;

    /// <summary>The one main action of a screen. Extras, such as a price, follow the text.</summary>
    public static Button PrimaryButton(string text, params IEnumerable<SceneItem> extras) =>
        RaisedButton(text, Palette.Coral, Palette.DeepCoral, extras);

    public static Button SecondaryButton(string text, params IEnumerable<SceneItem> extras) =>
        RaisedButton(text, Palette.Teal, Palette.DeepTeal, extras);

    /// <summary>Text alone, for the way out of a dialog.</summary>
    public static Button QuietButton(string text, Color? color = null) =>
        Pressable(TextBox(text, TextStyle.Strong.In(color ?? Palette.SoftInk)).Fill())
            .Named(text)
            .Sized(Metrics.ButtonWidth, 88);

    public static Button IconButton(Sprite icon) =>
        IconButton(icon, Palette.White, Palette.Ink, Metrics.IconButtonSize);

    /// <summary>A flat arrow on a white card, for stepping through months or pages.</summary>
    public static Button StepButton(Sprite icon) =>
        Pressable(Mark(icon, Metrics.IconButtonSize, Palette.Sand, Palette.Ink)).Sized(Metrics.IconButtonSize);

    /// <summary>An opaque disc is raised by a shadow; a translucent one lies flat.</summary>
    public static Button IconButton(Sprite icon, Color disc, Color ink, float size)
    {
        var face = disc.A < 1 ? Ground(Shapes.Round, disc).Object : Card(disc, size / 2).Fill();
        return Pressable(face, Icon(icon, size * 0.58f, ink)).Sized(size);
    }

    /// <summary>Any look as a button, which sinks and shrinks a little while pressed. Give the result its size.</summary>
    public static Button Pressable(params IEnumerable<SceneItem> look) =>
        ButtonWith(Box(look).Fill().Named("Face"), SlightSink);

    /// <summary>For a button whose handler plays the click, so that it is not heard twice.</summary>
    public static Button Silent(this Button button) =>
        button.Also(_ => button.Get<GButtonPlus>()!.canPlaySoundActive = false);

    extension(Button button)
    {
        /// <summary>The button's first label.</summary>
        public Label Caption => button.Object.GetInChildren<Label>(includeInactive: true)!;
    }

    /// <summary>An on/off switch.</summary>
    public static UIToggle Switch()
    {
        var look = new UIToggle();
        new Toggle()
            .OnNewObject("Switch")
            .With(look)
            .Sized(152, 84)
            .Holding(
                look.imgDarkShadow = Ground(Shapes.Round, Palette.SoftInk),
                look.imgDark = Ground(Shapes.Round, Palette.Stone).Fill(3),
                look.imgFillShadow = Ground(Shapes.Round, Palette.DeepTeal.WithAlpha(0)),
                look.imgFill = Ground(Shapes.Round, Palette.Teal.WithAlpha(0)).Fill(3),
                look.imgHandle = Icon(Shapes.Round, 64, Palette.White).At(-34, 0)
            );
        return look;
    }

    private static Button RaisedButton(string text, Color color, Color edge, IEnumerable<SceneItem> extras)
    {
        var shape = Shapes.Rounded(ButtonCorner);
        var caption = Row(16, Text(text, TextStyle.Heading.OnNight)).Holding(extras);
        var face = Shape(shape, color).Fill(0, 0, 0, ButtonEdge).Holding(caption).Named("Face");
        return ButtonWith(face.Object, ButtonEdge, Shape(shape, edge).Fill(0, ButtonEdge, 0, 0))
            .Named(text)
            .Sized(Metrics.ButtonWidth, Metrics.ButtonHeight);
    }

    private static Button ButtonWith(SceneObject face, float sink, params IEnumerable<SceneItem> under)
    {
        var dimmed = new Group();
        var feedback = new GButtonPlus
        {
            graphic = face,
            yOffset = sink,
            isColorTint = false,
            isScale = sink == SlightSink,
        };
        return new Button { Dimmed = dimmed }
            .OnNewObject()
            .With(feedback)
            .Holding(Box([.. under, face]).Fill().With(dimmed));
    }
}
