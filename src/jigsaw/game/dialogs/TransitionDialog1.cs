/// <summary>Covers the screen tile by tile while the game changes what is under it.</summary>
public sealed partial class TransitionDialog1 : TransientDialog
{
    private const int TilesPerSide = 5;
    private const float TileSeconds = 0.3f;
    private const float DiagonalDelay = 0.1f;

    private bool isOpening;

    private IReadOnlyList<SceneObject> Tiles => Object.Children[0].Children;

    // What the last one has uncovered can be used before its far corner has opened, and may start the next change:
    // its last tiles would then linger there, alone, while the new sweep begins on the other side. A change that an ad
    // led to is covered whole at once, under the ad as it leaves, so that nothing shows between the two.
    public override void OnShowAction()
    {
        foreach (var earlier in StillOpening())
            earlier.FinishOpening();
        base.OnShowAction();
        if (AdsManager.IsFullScreenJustClosed)
            return;
        for (int index = 0; index < Tiles.Count; index++)
            ScaleTile(index, 1).From(0);
    }

    // From here on only the tiles keep presses out, so what they have uncovered can be used at once.
    public override void OnHideAction()
    {
        isOpening = true;
        Object.BlocksPointer = false;
        for (int index = 0; index < Tiles.Count - 1; index++)
            ScaleTile(index, 0);
        ScaleTile(Tiles.Count - 1, 0).Then(FinishOpening);
    }

    private List<TransitionDialog1> StillOpening() =>
        [.. Scene.FindAll<TransitionDialog1>().Where(other => other != this && other.isOpening)];

    private void FinishOpening()
    {
        if (!isOpening)
            return;
        isOpening = false;
        foreach (var tile in Tiles)
            tile.KillTweens();
        base.OnHideAction();
    }

    private static int DiagonalOf(int index) => index / TilesPerSide + index % TilesPerSide;

    private Tween<float> ScaleTile(int index, float scale) =>
        Tiles[index].TweenScale(scale, TileSeconds).After(DiagonalOf(index) * DiagonalDelay);
}
