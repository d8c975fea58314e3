using Jigsaw.Art;

public sealed partial class DailyTrophyController
{
    /// <summary>The trophy on its shelf, for a dark ground.</summary>
    public SceneObject Stand() =>
        Ui.Box(
            Ui.Box(
                Ui.Icon(Artwork.Glow, 380, Palette.Glass),
                _imgTrophyShelf = Ui.Art(null).Sized(350, 60).At(0, -146),
                _imgTrophyShadow = Ui.Art(null)
                    .Sized(255, 306)
                    .At(8, 22)
                    .Also(shadow => shadow.Color = Palette.Midnight.WithAlpha(0.4f)),
                _imgTrophy = Ui.Art(null).Sized(255, 306).At(0, 26)
            )
        );
}
