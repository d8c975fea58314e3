using Utils;

/// <summary>The home screen: a top bar, a tab bar, and the pages between them.</summary>
public sealed partial class MainUI : UIScreenBase
{
    public Image _background = null!;
    public Image _darkBg = null!;

    /// <summary>The level page.</summary>
    public SceneObject _mainUI = null!;
    public Vector3 oriMainPos;
    public SceneObject _dailyUI = null!;
    public Vector3 oriDailyPos;
    public SceneObject _topUI = null!;
    public Label _titleTxt = null!;
    public Button _settingBtn = null!;

    /// <summary>Shown only while a story book is open, which it closes.</summary>
    public Button _backBtn = null!;
    public SceneObject _bottomUI = null!;
    public TabNavi _tabNavi = null!;
    public List<Button> achievementButtons = [];
    public Button btnGems = null!;

    private const int DailyGiftGems = 5;
    private const float SwitchSeconds = 0.5f;
    private const float OfferGapSeconds = 0.5f;
    private const float OffScreenX = 2000;

    private _journeyUI stories = null!;

    public _mainUI GetMainUI() => _mainUI.Get<_mainUI>()!;

    /// <summary>Slides the daily page out and the level page in.</summary>
    /// <param name="activeBypass">Switches at once, and also when the level page is showing.</param>
    public void SwitchToMain(bool activeBypass)
    {
        if (_mainUI.ActiveSelf && !activeBypass)
            return;
        float seconds = activeBypass ? 0 : SwitchSeconds;
        _darkBg.TweenAlpha(0, seconds);
        _dailyUI.TweenX(OffScreenX, seconds).Eased(Ease.InOutQuad).Then(() => _dailyUI.SetActive(false));
        if (!_mainUI.ActiveSelf)
            _mainUI
                .TweenX(oriMainPos.X, seconds)
                .From(-OffScreenX)
                .Eased(Ease.InOutQuad)
                .OnStart(() => _mainUI.SetActive(true));
        _titleTxt.Text = "Main";
    }

    /// <summary>Does nothing: the canvas fits the screen by itself.</summary>
    public void CheckScaler() { }

    protected override void OnEnabled() => GetMainUI().UpdateQuestUI();

    protected override void OnStart()
    {
        (oriDailyPos, oriMainPos) = (_dailyUI.Position, _mainUI.Position);
        _settingBtn.Clicked += () => DialogManager.Instance.ShowDialog<SettingDialog>();
        stories.OnBookOpen = () => _backBtn.Object.SetActive(true);
        stories.OnBookClose = () => _backBtn.Hidden();
        _backBtn.Clicked += stories.CloseBookDetail;
        foreach (var button in achievementButtons)
        {
            button.ClearListeners();
            button.Clicked += () => DialogManager.Instance.ShowDialog<AchievementDialog>();
        }
        StartRoutine(OfferWaitingGems());
        btnGems.Clicked += () => DialogManager.Instance.ShowDialog<FreeGemsDialog>();
    }

    // One at a time: the gems of the wins that a quit cut short, then the day's gift. Each is offered at every start
    // until it is claimed, since what marks it as given is written only with the gems.
    private IEnumerator<Wait> OfferWaitingGems()
    {
        var (profile, now) = (UserProfileData.Ins, TimeUtils.GetCurTime());
        bool isGiftDue = profile.archivedLevel != 0 && TilingUtility.IsNewDay(now, profile.lastOpened);
        foreach (var won in profile.pendingWins.ToList())
        {
            GemRewardDialog.Offer(won.gems, "Level Completed!", () => profile.ForgetWin(won));
            yield return Wait.Until(() => !DialogManager.Instance.IsShowed<GemRewardDialog>());
            yield return Wait.Seconds(OfferGapSeconds);
        }
        if (isGiftDue)
            GemRewardDialog.Offer(DailyGiftGems, "Daily Reward!", () => profile.lastOpened = now);
    }
}
