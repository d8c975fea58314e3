/*
 * Lays out the full-screen ad and, while building, hands the ad references to the parts that its
 * other methods change later. The countdown and the closing block share one position: Play hides
 * the first and shows the second when the time is up. The close button and Continue both lead to
 * Close, which acts only once.
 */
using Jigsaw.Theme;

namespace Jigsaw.Local;

public sealed partial class FullScreenAd
{
    /// <summary>
    /// Above the consent sheet at 900 and the banner at -1.
    /// </summary>
    private const int CanvasOrder = 1000;
    private const float Mount = 20;

    /// <summary>The size of the ad's picture on the screen.</summary>
    public static readonly Vector2 PictureSize = new(820, 1148);

    /// <summary>
    /// Building must assign every field that OnCreate, Play and Leave use, since they have no other
    /// source. The group on the canvas lets Close stop pointer input and Leave fade the whole ad at
    /// once.
    /// </summary>
    private static Template<FullScreenAd> Template { get; } =
        new(ad =>
            Ui.Canvas(
                    CanvasOrder,
                    Ui.Modal(
                        Ui.Ground(Shapes.NightSky, Palette.White),
                        Ui.Box(AdLabel.Build("Advertisement", 64).At(Anchor.Left, Metrics.Margin), ad.CloseButton())
                            .AlongTop(Metrics.TopBarHeight),
                        ad.FramedPicture().At(Anchor.Top, 0, -190),
                        Ui.Column(
                                4,
                                Ui.Text("Every picture is a puzzle", TextStyle.Title.OnNight),
                                Ui.Text("Click this one to see another from Jigsaw", TextStyle.Body.OnNight)
                            )
                            .At(0, -550),
                        ad.waiting = Ui.Column(
                                24,
                                ad.countdown = Ui.Text("", TextStyle.Strong.OnNight),
                                Ui.ProgressBar(Palette.Glass, out ad.progress)
                            )
                            .At(0, -780)
                            .Object,
                        ad.finished = Ui.Column(
                                20,
                                ad.rewardNote = Ui.Text("Reward earned", TextStyle.Strong.In(Palette.Gold)).Object,
                                Ui.PrimaryButton("Continue").Also(button => button.Clicked += ad.Close)
                            )
                            .At(0, -780)
                            .Hidden()
                            .Object
                    )
                )
                .With(ad.whole = new Group())
                .Object
        );

    /// <summary>
    /// Kept in a field because OnCreate hides it for an interstitial until Play has run out.
    /// </summary>
    private Button CloseButton() =>
        closeButton = Ui.IconButton(Icons.Close, Palette.Glass, Palette.White, Metrics.IconButtonSize)
            .Named("Close")
            .At(Anchor.Right, -Metrics.Margin)
            .Also(button => button.Clicked += Close);

    /// <summary>
    /// The mount is added on both sides, 820 + 2 * 20 = 860 wide and 1188 high, so the inset photo
    /// comes out at exactly PictureSize, the size HouseAds paints ahead for.
    /// </summary>
    private Button FramedPicture() =>
        Ui.Pressable(Ui.Card(Palette.Paper, Metrics.Corner).Fill(), picture = Ui.Photo().Fill(Mount))
            .Named("Picture")
            .Sized(PictureSize.X + 2 * Mount, PictureSize.Y + 2 * Mount)
            .Also(button => button.Clicked += ShowAnother);
}
