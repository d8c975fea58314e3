/// <summary>The result panel: what to play next, the play's statistics, and then the gem reward.</summary>
public sealed partial class WinningDialog2 : TransientDialog
{
    public LevelStat _stat = null!;
    public Button _nextBtn = null!;
    public SceneObject mainRect = null!;
    public Label txtStat = null!;
    public SnapScroll snapScroll = null!;
    public SceneObject naviTab = null!;
    public Label txtTabTitle = null!;
    public Sprite[] naviIcon = [];
    public List<Image> imgTabList = [];
    public string[] titles = [];
    public List<SceneObject> rectTabs = [];
    public Label _qTimer = null!;

    /// <summary>The note of the win whose gems this panel offers, which the claim ends.</summary>
    public PendingWin? won;

    // Optional parts, which the shipped look does without.
    public SceneObject? questPanel;
    public List<SceneObject> questRows = [];
    public Sprite? questCompleted;

    private const float OffScreenY = -10000;
    private const float RewardLag = 0.15f;

    /// <summary>
    /// Has to run before the reward is offered, since OfferReward reads _stat. The cards depend on
    /// the mode in the statistics, and _data is used only for a gallery level, to find the one
    /// after it.
    /// </summary>
    public void Setup(LevelData _data, LevelStat levelStat)
    {
        _stat = levelStat;
        switch (levelStat._type)
        {
            case LevelType.NORMAL or LevelType.TUTORIAL:
                MakeNormalCards();
                break;
            case LevelType.DAILY:
                MakeDailyCards();
                break;
            case LevelType.GALLERY:
                MakeGalleryCards(_data.Index);
                break;
            case LevelType.JOURNEY:
                ShowStatisticsAlone();
                break;
        }
        txtStat.Text = LevelResult.Text(levelStat);
    }

    /// <summary>
    /// Only writes the text. The template builds the label hidden, and it stays so here.
    /// </summary>
    public void SetQuestTimer(int h, int m) => _qTimer.Text = FormattableString.Invariant($"{h}h {m}m");

    protected override void OnStart()
    {
        _nextBtn.Clicked += () => StartRoutine(GameManagers.Instance.MainMenu());
        // The target is the panel's own resting place, read before the tween starts it from far
        // below, so a change of layout needs no change here. The reward is offered only after the
        // panel has arrived and a short lag has passed.
        mainRect
            .TweenLocalY(mainRect.LocalPosition.Y, FadeSeconds)
            .From(OffScreenY)
            .Then(() => Tweens.Delay(RewardLag, OfferReward).InRealTime());
    }

    protected override void OnFrame()
    {
        // Keeps the "Statistics" heading of a journey result, which would otherwise give way to
        // the title of whatever page the scroller counts.
        if (!snapScroll.Enabled)
            return;

        // A drag past either end counts a page that is not there.
        int page = Math.Clamp(snapScroll.currentItem, 0, titles.Length - 1);
        // Icon 1 is the filled dot and marks the current page, and icon 0 is the outline.
        for (int i = 0; i < imgTabList.Count; i++)
            imgTabList[i].Sprite = naviIcon[i == page ? 1 : 0];
        txtTabTitle.Text = titles[page];
    }

    /// <summary>
    /// The advertisement's answer is ignored, so the offer follows whatever it was. The gems come
    /// from the same rule that PendingWin uses: 45 pieces give 15. ForgetWin is handed over as a
    /// callback and not called here, so the note outlives a quit before the claim. Without a note
    /// there is nothing to forget, and null is passed.
    /// </summary>
    private void OfferReward() =>
        AdsManager.ShowInterstitial(
            _ =>
                GemRewardDialog.Offer(
                    LevelResult.Gems(_stat.pieces),
                    "Level Completed!",
                    won is null ? null : () => UserProfileData.Ins.ForgetWin(won)
                ),
            "WinGame"
        );

    /// <summary>
    /// A journey level has no cards to offer, so the first page and the dots are hidden and the
    /// content shrinks to one page. Turning off the scroller also stops OnFrame from changing the
    /// heading. The button still leads to the main menu, and only its caption differs.
    /// </summary>
    private void ShowStatisticsAlone()
    {
        snapScroll.scrollRect.Enabled = false;
        cellHorizontalStack.Stretches = Axes.None;
        cellHorizontalStack.Alignment = Anchor.Left;
        rectTabs[0].SetActive(false);
        naviTab.SetActive(false);
        snapScroll.Enabled = false;
        snapScroll.ResizeContent(1);
        _nextBtn.Caption.Text = "Continue";
    }
}
