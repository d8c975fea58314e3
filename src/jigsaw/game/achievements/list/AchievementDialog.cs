/// <summary>The list of all achievements, and the share of them that has been earned.</summary>
public sealed partial class AchievementDialog : TransientDialog
{
    public _InfiniteLoopNoLevel _loopNoLevel = null!;
    public Button btnBack = null!;
    public Label txtProgress = null!;
    public Image imgBlackBG = null!;
    public SceneObject rectMain = null!;

    private const float VeilAlpha = 0.55f;

    protected override void OnStart()
    {
        _loopNoLevel.Setup();
        btnBack.Clicked += Hide;
        SlideUp(rectMain);
        imgBlackBG.TweenAlpha(VeilAlpha, FadeSeconds).From(0);
        // Worked out once, as the dialog starts.
        txtProgress.Text = FormattableString.Invariant($"{EarnedPercent()}%");
    }

    private static int EarnedPercent()
    {
        var all = AchievementManager.instance.achievements;
        // Multiplies before the integer division, which would otherwise give 0 until everything is
        // earned. The result is rounded down: 2 of 3 gives 66, and 100 needs them all. An empty
        // list gives 0 instead of dividing by zero.
        return all.Count == 0 ? 0 : 100 * StatisticProfileData.Ins.GetAchieved(all) / all.Count;
    }
}
