/*
 * Builds the start-up screen as a static template, with the logo and texts over a night sky and a
 * loading bar near the bottom. The bar's duration is ShortestStay, which is also the least time
 * that WaitAndGo holds the scene, so changing that constant alters both.
 */
using Jigsaw.Art;
using Jigsaw.Theme;
using Pellam.Widgets;

public sealed partial class BootLoader
{
    private const float BarWidth = 560;
    private const float BarHeight = 28;

    public static Template<BootLoader> Template { get; } =
        new(_ =>
            Ui.Canvas(
                0,
                Ui.Ground(Shapes.NightSky, Palette.White),
                Ui.Icon(Artwork.Glow, 1300, Palette.Mist.WithAlpha(0.16f)).At(0, 270),
                Ui.Art(Artwork.Logo).Sized(540).At(0, 290),
                Ui.Text("Jigsaw", TextStyle.Hero.OnNight with { Size = 176 }).At(0, -120),
                Ui.Text("One piece at a time", TextStyle.Body.OnNight with { Size = 46 }).At(0, -280),
                LoadingBar().At(Anchor.Bottom, 0, 300)
            ).Object
        );

    private static Image LoadingBar()
    {
        // The fill starts as wide as it is high, 28 by 28, so the round shape begins as a disc;
        // its final width is the track's 560.
        var bar = Ui.Icon(Shapes.Round, BarHeight, Palette.Gold).At(Anchor.Left);
        return Ui.Shape(Shapes.Round, Palette.Glass)
            .Sized(BarWidth, BarHeight)
            .Holding(bar)
            .With(
                new LoadingBarVisual
                {
                    _loadingBar = bar.Object,
                    _initWidth = BarHeight,
                    _finalWidth = BarWidth,
                    _duration = ShortestStay,
                }
            );
    }
}
