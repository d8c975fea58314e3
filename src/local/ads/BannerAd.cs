using Jigsaw.Theme;

namespace Jigsaw.Local;

/// <summary>The banner, in the strip that a level leaves free along the bottom. It keeps still, so as not to distract.</summary>
public sealed class BannerAd : Component
{
    // Over the board, and under the screens and dialogs.
    private const int CanvasOrder = -1;
    private const float ThumbnailSize = 82;

    public static BannerAd Open(Func<Sprite> nextPicture, Action clicked)
    {
        Image[] pictures = [Thumbnail(), Thumbnail(), Thumbnail()];
        var strip = new Button()
            .OnNewObject("Strip")
            .AlongBottom(Metrics.BannerHeight)
            .Holding(
                Ui.Ground(Shapes.Plain, Palette.Night),
                Ui.Row(24, AdLabel.Build("Ad", 52), Ui.Text("A new Jigsaw puzzle every day", TextStyle.Caption.OnNight))
                    .At(Anchor.Left, Metrics.Margin),
                Ui.Row(14, pictures).At(Anchor.Right, -Metrics.Margin)
            );
        strip.Clicked += ChangePictures + clicked;
        ChangePictures();

        var banner = new BannerAd();
        Scene.Add(Ui.Canvas(CanvasOrder, strip).Named(nameof(BannerAd)).With(banner).Object).KeepAcrossScenes();
        return banner;

        void ChangePictures() => Array.ForEach(pictures, picture => picture.Sprite = nextPicture());
    }

    private static Image Thumbnail() =>
        new Image { Fit = ImageFit.Cover, CornerRadius = 14 }
            .OnNewObject()
            .Sized(ThumbnailSize);
}
