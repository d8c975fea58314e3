/// <summary>Greets a player who comes back to a level after a long pause.</summary>
public sealed partial class AwakeDialog : LevelPromptDialog
{
    public Button btnContinue = null!;
    public Button btnMainMenu = null!;
    public Label txtProgress = null!;
    public Image imgProgress = null!;
    /// <summary>
    /// Continue runs this before it hides the dialog; when null, the dialog just hides.
    /// </summary>
    public Action? onContinueButtonClicked;

    public void Setup(int goal, LevelStat levelStat)
    {
        var level = GameManagers.Instance.onGoingLevelData;
        // With no level under way the picture is null and the grey filter stays on, since null ==
        // true is false.
        ShowPicture(level?.sprite, level?.isCompletedBefore == true);
        // The cast keeps the fraction: 30 of 120 pieces fill 0.25 of the bar, where integer
        // division would give 0.
        imgProgress.FillAmount = levelStat.pieces / (float)goal;
        txtProgress.Text = FormattableString.Invariant($"{levelStat.pieces}/{goal}");
    }

    protected override void OnStart()
    {
        btnContinue.Clicked += () => AfterSplashAd(Continue);
        btnMainMenu.Clicked += () => AfterSplashAd(() => StartRoutine(GameManagers.Instance.MainMenu()));
    }

    private static void AfterSplashAd(Action next)
    {
        // With an ad, the next step waits for its callback and ignores the result passed to it.
        if (GameConfig.IsShowSplashAd())
            AdsManager.ShowInterstitial(_ => next(), "ContinueAwake");
        else
            next();
    }

    private void Continue()
    {
        onContinueButtonClicked?.Invoke();
        Hide();
    }
}
