// What a number of correct drops sets off: progress messages, and the interstitial during play.
public sealed partial class Grid
{
    public bool flag25;
    public bool flag50;
    public bool flag75;
    public int _numPiecesDropped;

    private const int LeastPiecesToCheer = 25;
    private const float AdWarningSeconds = 1.75f;
    private const float AdLag = 0.25f;

    private static void ShowAdAfterWarning()
    {
        DialogManager.Instance.ShowDialog<LoadingOverlay>();
        Tweens.Delay(AdWarningSeconds, () => DialogManager.Instance.HideDialog<LoadingOverlay>()).InRealTime();
        Tweens
            .Delay(AdWarningSeconds + AdLag, () => AdsManager.ForceShowInterstitial(_ => { }, "ads_ing_ame"))
            .InRealTime();
    }

    private static string? Pass(ref bool flag, string message)
    {
        (bool wasPassed, flag) = (flag, true);
        return wasPassed ? null : message;
    }

    /// <summary>Marks the band that the placed share is in, and answers its message if it was not marked before.</summary>
    private string? PassProgressBand() =>
        (matchList.Count / (float)pieceList.Count) switch
        {
            >= 0.75f => Pass(ref flag75, "75% Completed!"),
            >= 0.5f => Pass(ref flag50, "50% Completed!"),
            >= 0.25f => Pass(ref flag25, "25% Completed!"),
            _ => null,
        };

    private void CheerProgress()
    {
        if (pieceList.Count >= LeastPiecesToCheer && PassProgressBand() is { } message)
            DialogManager.Instance.ShowDialog<ProgressPopupDialog>()?.SetupDialog(null, message);
    }

    private void CountDropTowardsAd()
    {
        if (IsTutorial || GameConfig.GetAdsInGame() is not { Enabled: true } setting)
            return;
        if (_numPiecesDropped < setting.NumPiecesToShow)
            _numPiecesDropped++;
        else if (AdsManager.IsInterstitialLoaded() && AdsManager.IsCanShowInterstitial())
        {
            _numPiecesDropped = 0;
            ShowAdAfterWarning();
        }
    }
}
