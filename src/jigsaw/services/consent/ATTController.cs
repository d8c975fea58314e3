using Jigsaw.App;

/// <summary>The tracking pre-prompt. It starts hidden, since a desktop system has no tracking prompt to lead up to.</summary>
public sealed partial class ATTController : KeptService<ATTController>
{
    public const string ClickedATTSettingKey = "ClickedATTSettingKey";
    public const string ShowAskingATTDailyKey = "ShowAskingATTDailyKey";

    private const string AcceptedKey = "ShowATT";
    private const float BackgroundDelay = 0.3f;
    private const int LastVersionWithoutPrompt = 14499;

    private static readonly PerRun<bool> accepted = new();

    public SceneObject AskingShowNativePart = null!;
    public SceneObject NotAskingShowNativePart = null!;
    public SceneObject PopupAskingShowNative = null!;
    public Button Background = null!;

    /// <summary>The player accepted the pre-prompt in this run.</summary>
    public static ref bool IsShowingATT => ref accepted.Value;

    public void OnAllowclicked()
    {
        PopupAskingShowNative.SetActive(false);
        SaveShowNativeATT();
        Tweens.Delay(BackgroundDelay, () => Background.Interactable = true).InRealTime().BoundTo(this);
    }

    public void OnBackgroundClicked() => Leave();

    public void OnAskAppNotToTrackClicked() => Leave();

    public void OnNotNowClicked() => Leave();

    /// <summary>There is no system page to open.</summary>
    public void OnGoToSettingClicked() { }

    /// <summary>Systems ask about tracking from version 14.5 on.</summary>
    public bool ConditionToShowAskingATT()
    {
        var version = Runtime.Get<IDevice>().SystemVersion;
        return version.Major * 1000 + version.Minor * 100 + Math.Max(version.Build, 0) * 10 > LastVersionWithoutPrompt;
    }

    public bool AskATT() => false;

    public void SaveShowNativeATT()
    {
        Prefs.SetInt(AcceptedKey, 1);
        IsShowingATT = true;
    }

    public bool UsedToShowATTNative() => Prefs.GetInt(AcceptedKey) == 1;

    public void CheckAndTrackEventReaskATT()
    {
        if (Prefs.GetInt(ClickedATTSettingKey) != 1)
            return;
        Prefs.SetInt(ClickedATTSettingKey, 0);
        Log.Info($"[ATT] Tracking authorised: {Runtime.Get<IDevice>().IsTrackingAuthorised}");
    }

    // The prompt outlives the scene, and would go on covering the game.
    private void Leave()
    {
        Background.Object.SetActive(false);
        PopupAskingShowNative.SetActive(false);
        Scene.Load(GameScene.BuildIndex);
    }
}
