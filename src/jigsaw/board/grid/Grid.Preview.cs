// The preview, and how it and the hint are paid for.
public sealed partial class Grid
{
    public Tween? _tweenFadeHint;

    private const int ItemsForVideo = 3;
    private const float PreviewAlpha = 0.6f;
    private const float PreviewSeconds = 15;

    private static UserProfileData Profile => UserProfileData.Ins;

    public void ShowFinal() => PayFor(UseHintFinal, Profile.UseQtyShow, Profile.AddQtyShow, "UseHintFinal");

    public void UseHintFinal()
    {
        if (!CanHelp())
            return;
        Runtime.Get<IAnalyticsBackend>().LogEvent("use_hint_final");
        _levelStat.showed++;
        ShowCounts();
        Hud.UIFlash();
        _tweenFadeHint = WholePicture
            .TweenAlpha(0, PreviewSeconds)
            .From(PreviewAlpha)
            .OnStart(BeginPreview)
            .Then(EndPreview);
    }

    // A video can end after the board has been won or left.
    private bool CanHelp() => this.IsAlive && !_isEndGame && !CheckWin();

    /// <summary>Takes one item, or else offers a video that brings more and makes this use free.</summary>
    private void PayFor(Action help, Func<int, bool> useItems, Func<int, bool> addItems, string placement)
    {
        if (!CanHelp())
            return;
        if (useItems(1))
            help();
        else
            AdsManager.ShowRewardBasedVideo(AfterVideo, placement, true);

        void AfterVideo(bool isRewarded)
        {
            if (!isRewarded)
            {
                NoInternetPopup.ShowText("No Ads Available!");
                return;
            }
            addItems(ItemsForVideo);
            InGameUI.Instance?.UpdateHint();
            help();
        }
    }

    private void BeginPreview()
    {
        completedFigure.SetActive(true);
        Hud.setShowInteractible(false);
    }

    private void EndPreview()
    {
        WholePicture.Color = Color.White;
        completedFigure.SetActive(_isEndGame);
        Hud.setShowInteractible(true);
    }
}
