/// <summary>The trophies as sliding pages, one to a year. The game opens <see cref="TrophiesDialog"/> instead.</summary>
public sealed class DialogAchievement : DialogBase
{
    public Button _btnHome = null!;
    public Button _nextYearButton = null!;
    public Button _previousYearButton = null!;
    public Label _yearTxt = null!;
    public Template<TrophyView> trophyViewTemplate = TrophyView.Template;
    public SceneObject trophyViewParent = null!;

    /// <summary>The seconds of a slide.</summary>
    public float speed = 0.35f;
    public int _currentYear;
    public TrophyView? _currentTrophyView;
    /// <summary>
    /// The page that is sliding out; null until the first turn.
    /// </summary>
    public TrophyView? _slideTrophyView;

    public static Template<DialogAchievement> Template { get; } =
        new(d =>
            Ui.NightPage(
                    "Trophies",
                    out d._btnHome,
                    TrophyLook.YearBar(out d._previousYearButton, out d._yearTxt, out d._nextYearButton),
                    d.trophyViewParent = Ui.Box().Fill(0, TrophyLook.YearBarHeight, 0, 0)
                )
                .Also(_ => d._btnHome.Silent())
        );

    public override void Setup()
    {
        _currentYear = TimeUtils.GetCurTime().Year;
        Refresh();
    }

    /// <summary>
    /// Fills the page before it appears. Each showing returns to the current year, reusing the view
    /// left from the last one.
    /// </summary>
    public override void Show()
    {
        Setup();
        base.Show();
    }

    public void CheckEnableChangeYearButton()
    {
        // With a release in 2023 and today in 2025, 2023 hides the back button, 2025 hides the
        // next one, and 2024 shows both.
        _previousYearButton.SetVisible(_currentYear > DailyChallengeProfileData.GetReleaseTime().Year);
        _nextYearButton.SetVisible(_currentYear < TimeUtils.GetCurTime().Year);
    }

    public void SetupView(TrophyView view)
    {
        var months = view.GetTrophyStackInYear(_currentYear);
        // The holders are enabled for the number of months before SetupTrophy fills them.
        view.EnableTrophyHolder(months.Count);
        view.SetupTrophy(months, _currentYear);
    }

    public TrophyView GetTrophyView() => trophyViewTemplate.Create(trophyViewParent);

    /// <summary>
    /// Starts one screen width to the right, so that SlideLeft brings it to 0.
    /// </summary>
    public TrophyView GetNextView() => GetTrophyView().At(Display.Width, 0);

    public TrophyView GetPreviousView() => GetTrophyView().At(-Display.Width, 0);

    public Tween SlideLeft(TrophyView view) => Slide(view, -Display.Width);

    public Tween SlideRight(TrophyView view) => Slide(view, Display.Width);

    protected override void OnStart()
    {
        // The new page is created before TurnPage runs, on the side it comes from; both pages then
        // move the same way by one width.
        _nextYearButton.Clicked += () => TurnPage(1, GetNextView(), SlideLeft);
        _previousYearButton.Clicked += () => TurnPage(-1, GetPreviousView(), SlideRight);
        // The template calls Silent on this button, so its click is played here.
        _btnHome.Clicked += () => AudioManager.Play(SoundDefines.Click);
        _btnHome.Clicked += Hide;
    }

    /// <summary>
    /// The target is measured from the view's position at the call, so one slide serves both the
    /// leaving and the arriving page.
    /// </summary>
    private Tween Slide(TrophyView view, float distance) =>
        view.rect.TweenAnchoredPosition(view.rect.AnchoredPosition + Vector2.UnitX * distance, speed);

    private void TurnPage(int step, TrophyView incoming, Func<TrophyView, Tween> slide)
    {
        AudioManager.Play(SoundDefines.Click);
        (_slideTrophyView, _currentTrophyView) = (_currentTrophyView!, incoming);
        // The old page is released and destroyed only once its slide is over. Both callbacks are
        // bound to this view now, so a further turn that reassigns the field does not redirect
        // them.
        slide(_slideTrophyView).Then(_slideTrophyView.Release).Then(_slideTrophyView.Destroy);
        slide(incoming);
        // Must come before Refresh, which takes the buttons, the heading and the trophies from
        // _currentYear.
        _currentYear += step;
        Refresh();
    }

    private void Refresh()
    {
        CheckEnableChangeYearButton();
        _yearTxt.Text = $"{_currentYear}";
        // Creates a view only when there is none yet; after a turn, the incoming page is already
        // the current one and gets filled here, while it slides.
        SetupView(_currentTrophyView ??= GetTrophyView());
    }
}
