/// <summary>
/// The daily tab's own controller. It belongs in no scene: as a <see cref="GameManagers"/> it would show the home
/// screen again and answer the calendar a second time.
/// </summary>
public sealed class TabDaily : GameManagers
{
    public Button _btnPlay = null!;
    public Button _btnAchievement = null!;
    public SceneObject _topbar = null!;

    private const float TallBarHeight = 340;
    private const float UsualRatio = 1.7777778f;
    private const float RatioToTallest = 0.5555555f;
    private const float TallBarLift = 1.1f;

    private static readonly PerRun<bool> fromHome = new();
    private static readonly PerRun<StateDCPlayGame> playState = new();

    public enum StateDCPlayGame
    {
        RestartDC,
        NewDC,
    }

    /// <summary>
    /// Returned by reference, so callers read and assign the stored value as they would a static
    /// field.
    /// </summary>
    public static ref bool track_fromHome => ref fromHome.Value;
    public static ref StateDCPlayGame PlayDCState => ref playState.Value;

    /// <summary>
    /// Coming from home decides first, whatever the date. Otherwise only today's puzzle is logged,
    /// and another day logs nothing.
    /// </summary>
    public static void OnClick_BtnPlayDaily(DateTime date)
    {
        if (track_fromHome)
            AnalyticsController.LogEvent("today_dailychallenge_home");
        else if (date.Date == WallClock.Today)
            AnalyticsController.LogEvent("today_dailychallenge_main");
    }

    /// <summary>
    /// Does nothing unless TallScreen gives a factor and the bar has a parent. With a factor of
    /// 1.25, a Y of -100 becomes -80 and then, lifted, -88. It starts from the current Y, so a
    /// further call would scale the result again.
    /// </summary>
    public void CheckScaler()
    {
        if (TallScreen.Factor() is { } factor && _topbar.Parent is { } holder)
            holder.LocalPosition = holder.LocalPosition with { Y = holder.LocalPosition.Y / factor * TallBarLift };
    }

    /// <summary>
    /// Moves the height towards 340 in proportion to how tall the screen is. A height to width
    /// ratio of 1.7777778 adds nothing, and one of about 2.3333 closes the whole gap; a squatter
    /// screen moves the height the other way.
    /// </summary>
    public void SetAdaptiveTopBarHeight() =>
        _topbar.Height +=
            (TallBarHeight - _topbar.Height) * (Display.Height / Display.Width - UsualRatio) / RatioToTallest;

    public void SetupDailyChallengeNewGame(DateTime date, bool isShowAdsInter) { }

    public void SetupDailyChallengeContinue(DateTime date) { }

    protected override void OnCreate() => _btnAchievement.Clicked += () => AudioManager.Play(SoundDefines.Click);
}
