public sealed partial class AchievedDialog1
{
    /// <summary>
    /// Enter also uses this as the distance the heading and title travel, so a new height changes
    /// their movement too.
    /// </summary>
    private const float ToastHeight = 204;

    // The root takes no presses, so the game goes on around the toast; a tap on the toast itself dismisses it.
    public static Template<AchievedDialog1> Template { get; } =
        new(d =>
        {
            // The card itself is btnContinue, so the Close handler that the base class attaches to
            // that button covers the whole toast.
            d.btnContinue = Ui.Pressable(
                Ui.Card(
                        Palette.White,
                        Metrics.SheetCorner,
                        MedalLook.Build(164, out d.imgIcon, out d.imgIconRing).At(Anchor.Left, 24),
                        Ui.Box(
                                d.txtTitle2 = Line("Achievement unlocked!", TextStyle.Heading.In(Palette.DeepTeal), 0),
                                d.txtTitle = Line("", TextStyle.Heading, 30),
                                d.txtDescription = Line("", TextStyle.Caption, -32)
                            )
                            .Fill(216, 0, Metrics.Gap, 0)
                            .With(new Mask())
                    )
                    .Fill()
            );
            d.rectPOPUP = d.btnContinue.Sized(Metrics.SheetWidth, ToastHeight).At(Anchor.Top, 0, -Metrics.Gap).Object;
            return Ui.Box(d.rectPOPUP.With(d.groupPOPUP = new Group())).Fill().With(new Group());
        });

    /// <summary>
    /// The insets at top and bottom change by opposite amounts, so y moves the line without
    /// resizing it. In the 204 high toast a line is 72 high: y = 30 gives 36 above and 96 below.
    /// </summary>
    private static Label Line(string text, TextStyle style, float y) =>
        Ui.TextBox(text, style).Aligned(Anchor.Left).Fill(0, 66 - y, 0, 66 + y);
}
