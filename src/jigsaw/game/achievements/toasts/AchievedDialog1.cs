/// <summary>The toast: it drops in with a fixed heading, which then makes way for the achievement's own texts.</summary>
public sealed partial class AchievedDialog1 : AchievementNotice
{
    public SceneObject rectPOPUP = null!;
    public Group groupPOPUP = null!;
    public Label txtTitle2 = null!;

    private const float TitleAt = 1.25f;
    private const float DescriptionAt = 1.5f;
    private const float LeaveAt = 3.5f;
    private const float PanelTravel = 1000;

    // The heading and the title move as one, a window's height apart, so that the title comes in as the heading goes.
    // Travelling further, each would spend most of its move outside the window, and leave it empty in between.
    private const float TitleTravel = ToastHeight;
    private const float DescriptionTravel = 700;

    protected override void Enter()
    {
        float rest = rectPOPUP.LocalPosition.Y;
        rectPOPUP.TweenLocalY(rest, FadeSeconds).From(rest + PanelTravel);
        groupPOPUP.TweenAlpha(1, FadeSeconds).From(0);

        txtTitle2.Object.TweenLocalY(txtTitle2.Object.LocalPosition.Y + TitleTravel, FadeSeconds).After(TitleAt);
        RiseIn(txtTitle.Object, TitleTravel, TitleAt);
        RiseIn(txtDescription.Object, DescriptionTravel, DescriptionAt);

        rectPOPUP.TweenLocalY(rest + PanelTravel, FadeSeconds).After(LeaveAt).Then(Close);
        groupPOPUP.TweenAlpha(0, FadeSeconds).After(LeaveAt);
    }

    protected override void Release() => DialogManager.Instance.HideDialog<AchievedDialog1>();

    // The dialogs that follow a win open while the toast is up.
    protected override void OnFrame() => Object.MoveToLast();

    private static void RiseIn(SceneObject text, float distance, float delay)
    {
        float rest = text.LocalPosition.Y;
        text.SetActive(false);
        text.TweenLocalY(rest, FadeSeconds).From(rest - distance).After(delay).OnStart(() => text.SetActive(true));
    }
}
