using Pellam;
using Pellam.SO;

/// <summary>The game's remote values by name. It also sets the ad pacing when the first fetch has ended.</summary>
public sealed class GameConfig : SingletonPersistentAutoCreate<GameConfig>
{
    public static bool IsShowSplashAd() => RemoteConfig.GetBool(RemoteDefines.SPLASH_ADS_ENABLED);

    public static AdsInGame? GetAdsInGame() => RemoteConfig.GetValue<AdsInGame>(RemoteDefines.ADS_IN_GAME);

    public static JourneyList? GetJourneyData() => RemoteConfig.GetValue<JourneyList>(RemoteDefines.JOURNEY_DATA);

    public static int GetCoinUnlockJourney() => RemoteConfig.GetInt(RemoteDefines.COIN_TO_UNLOCK_JOURNEY);

    public void Init()
    {
        AdsManager.InterstitialShowingDelay = RemoteConfig.GetInt(RemoteDefines.TIME_WAIT_TO_SHOW_INTERSTITIAL);
        AdsManager.ResetInterstitialDelayTime();

        var profile = UserProfileData.Ins;
        if (profile.IsFirstLogin)
        {
            AdsManager.SetInterstitialFirstDelay(RemoteConfig.GetInt(RemoteDefines.WAITING_TIME_FOR_FIRST_INTERS));
            profile.IsFirstLogin = false;
            profile.Save();
        }

        RemoteConfigManager.OnRemoteFetchSuccess -= Init;
        RemoteConfigManager.OnRemoteFetchFail -= Init;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The fetch may end after the start-up scene has given up waiting for it.
        Object.KeepAcrossScenes();
        RemoteConfigManager.OnRemoteFetchSuccess += Init;
        RemoteConfigManager.OnRemoteFetchFail += Init;
    }
}
