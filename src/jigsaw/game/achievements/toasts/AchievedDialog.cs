/// <summary>The full-screen form of the toast, which waits for its button.</summary>
public sealed partial class AchievedDialog : AchievementNotice
{
    public SceneObject rectSpinning = null!;
    public Image imgSpinning = null!;
    public Image imgGlow = null!;
    public Image imgBlackBG = null!;

    private const float LightAlpha = 0.3125f;
    private const float VeilAlpha = 0.5f;
    private const float DegreesPerSecond = 2;

    protected override void Enter()
    {
        // Each part grows to the scale it has in the template, which is read before From puts it
        // at zero. Glow and rays keep their size, as their common parent isn't scaled.
        foreach (var part in (SceneObject[])[imgIcon.Object, imgIconRing.Object])
            part.TweenScale(part.LocalScale, FadeSeconds).From(Vector3.Zero);
        imgSpinning.TweenAlpha(LightAlpha, FadeSeconds).From(0);
        imgGlow.TweenAlpha(LightAlpha, FadeSeconds).From(0);
        imgBlackBG.TweenAlpha(VeilAlpha, FadeSeconds).From(0);
    }

    protected override void Release() => DialogManager.Instance.HideDialog<AchievedDialog>();

    /// <summary>
    /// Multiplying by the frame's time keeps the speed the same at every frame rate: 2 degrees a
    /// second, so a full turn takes 180 seconds.
    /// </summary>
    protected override void OnFrame() => imgSpinning.Object.Rotation += DegreesPerSecond * FrameTime.Delta;
}
