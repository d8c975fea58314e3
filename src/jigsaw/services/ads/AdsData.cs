public enum AdvertisingModule
{
    Disable,
    Mediation,
}

/// <summary>The ads settings.</summary>
public sealed class AdsData
{
    public AdvertisingModule bannerType;
    public AdvertisingModule interstitialType;
    public AdvertisingModule rewardedVideoType;
    public bool systemLogs;

    /// <summary>Seconds, like the next: the pacing until the first fetch of remote values has ended.</summary>
    public float insterstitialFirstDelay;
    public float interstitialShowingDelay;
    public bool _isShowBannerWhenLoaded;

    /// <summary>The first ads wait until the player's consent is stored.</summary>
    public bool isGDPREnabled;
    public bool isIDFAEnabled;
}
