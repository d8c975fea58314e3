using Jigsaw.Art;

public abstract partial class GemDialog
{
    private const float SmallGemSize = 60;

    // One spoke short of a full turn: the endless turn to 360 degrees then joins up with itself at a calm pace.
    private const float RayStart = 360 - 36;

    private static readonly Template FlyingGem = new(() => Ui.Art(Artwork.Gem).Sized(SmallGemSize).Hidden().Object);

    /// <summary>The big gem before its rays.</summary>
    protected SceneObject Treasure(float size)
    {
        _gem = FlyingGem;
        imgGemIcon = Ui.Art(Artwork.Gem).Sized(size * 0.4f);
        _bigGemIcon = imgGemIcon.Object;
        return Ui.Box(
            imgRay = Ui.Icon(Artwork.Rays, size, Palette.Gold).Rotated(RayStart),
            imgGlow = Ui.Icon(Artwork.Glow, size * 0.75f, Palette.Gold),
            _bigGemIcon
        );
    }

    /// <summary>
    /// The balance, unseen until a claim. It stands inside the dialog's own panel, on nothing of the screen below: one
    /// count rising is what a player should follow, and the screen's own counter only keeps pace with it.
    /// </summary>
    protected SceneObject Balance() =>
        Ui.Pill(
                Palette.White,
                Metrics.IconButtonSize,
                smalllabelIcon = Ui.Art(Artwork.Gem).Sized(SmallGemSize).Object,
                txtGem = Ui.Text("0", TextStyle.Strong)
            )
            .With(labelGem = new Group { Alpha = 0 });
}
