namespace Jigsaw.Theme;

// The parts of a card that shows one puzzle in a list. They stretch with the card, and go into it in this order.
public static partial class Ui
{
    private const float CardFrame = 12;
    private const float CardTagInset = 18;
    private const float CardTagHeight = 56;

    /// <summary>A white frame around a sand well that holds the parts. Give the result its size.</summary>
    public static Button PictureCard(params IEnumerable<SceneItem> parts)
    {
        var well = Box(Ground(Shapes.SmallCard, Palette.Sand)).Holding(parts).Fill(CardFrame).Named("Well");
        return ListButton(Card(well).Fill());
    }

    /// <summary>Most presses in a list begin a scroll, so this button is heard only when it is really clicked.</summary>
    public static Button ListButton(params IEnumerable<SceneItem> look)
    {
        var button = Pressable(look).Silent();
        button.Get<GButtonPlus>()!.canVibrate = false;
        button.Clicked += () => AudioManager.Play(SoundDefines.Click);
        return button;
    }

    /// <summary>Darkens the picture and shows a padlock. All of it follows the alpha of the result.</summary>
    public static Image LockMark()
    {
        var shade = (Palette.Night.WithAlpha(0.5f), Palette.Night.WithAlpha(0.7f));
        var veil = Ground(new(new Panel(Metrics.SmallCorner) { Gradient = shade }), Palette.White).Named("Lock");
        return veil.Holding(Icon(Icons.Lock, 100, Palette.White).At(0, 14).With(new FadesWith(veil)));
    }

    /// <summary>Turns the frame coral and shows a play disc. All of it follows the alpha of the result.</summary>
    public static Image PlayMark()
    {
        var frame = Shape(Shapes.Outline(CardFrame + 2, Metrics.Corner), Palette.Coral).Fill(-CardFrame).Named("Play");
        var disc = Card(Palette.White, 66, Icon(Icons.Play, 92, Palette.Coral)).Sized(132);
        return frame.Holding(disc.With(new FadesWith(frame)));
    }

    /// <summary>A play disc in the done mark's corner, for lists in which every card can be played.</summary>
    public static Image SmallPlayMark()
    {
        var disc = Icon(Shapes.Round, 64, Palette.White).At(Anchor.BottomRight, -CardTagInset, CardTagInset);
        return disc.Named("Play").Holding(Icon(Icons.Play, 46, Palette.Coral).With(new FadesWith(disc)));
    }

    public static Image DoneMark() =>
        Mark(Icons.Check, 64, Palette.Teal, Palette.White)
            .At(Anchor.BottomRight, -CardTagInset, CardTagInset)
            .Named("Done");

    /// <summary>A number on a white tag in the top left corner. Tag and text are one object.</summary>
    public static Label NumberTag()
    {
        var style = TextStyle.Tag;
        var number = new Label
        {
            Font = style.Font,
            Size = style.Size,
            Color = style.Color,
        };
        Shape(Shapes.Round, Palette.White).With(number).Named("Number").Sized(92, CardTagHeight);
        return number.At(Anchor.TopLeft, CardTagInset, -CardTagInset);
    }

    /// <summary>A gold tag in the bottom left corner, which is the parent of its text.</summary>
    public static SceneObject ProgressTag(out Label percent) =>
        Pill(Palette.Gold, CardTagHeight, percent = Text("", TextStyle.Tag))
            .At(Anchor.BottomLeft, CardTagInset, CardTagInset + 4)
            .Named("Progress");
}
