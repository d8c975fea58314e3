using Jigsaw.Art;

/// <summary>The medal in its ring, as every row and toast shows it.</summary>
internal static class MedalLook
{
    private const float MedalShare = 0.62f;

    public static SceneObject Build(float size, out Image medal, out Image ring) =>
        Ui.Box(ring = Ui.Art(Artwork.RankRings[^1]).Sized(size), medal = Ui.Art(Artwork.Medal).Sized(size * MedalShare))
            .Sized(size)
            .Named("Medal");
}
