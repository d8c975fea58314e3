/// <summary>The keys of the remote configuration.</summary>
public static class RemoteDefines
{
    /// <summary>
    /// Each string is looked up in the remote service and in the shipped table, so a changed key
    /// must change in both.
    /// </summary>
    public const string TIME_WAIT_TO_SHOW_INTERSTITIAL = "TimeWaitToShowInterstitial";
    public const string WAITING_TIME_FOR_FIRST_INTERS = "WaitingTimeForFirstInters";
    public const string SPLASH_ADS_ENABLED = "SplashAdsEnabled";
    public const string ADS_IN_GAME = "AdsInGame";
    public const string JOURNEY_DATA = "JourneyData";
    /// <summary>
    /// RemoteRules refuses a negative number for this key, and GetInt then answers the default.
    /// </summary>
    public const string COIN_TO_UNLOCK_JOURNEY = "CoinToUnlockJourney";
    public const string IMAGE_LEVEL = "ImageLevel";
    public const string CATEGORY_LEVEL = "CategoryLevel";
    public const string SPLASH_ADS = "SplashAds";
}
