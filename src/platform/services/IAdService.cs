namespace Jigsaw.Platform;

public enum AdKind
{
    Banner,
    Interstitial,
    Rewarded,
}

public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardEarned,
    Hidden,
}

/// <summary>
/// Ads mediation. Its events may come on any thread, and also from inside a call. A full-screen ad that is asked to
/// show ends with exactly one of <see cref="AdEvent.DisplayFailed"/> and <see cref="AdEvent.Hidden"/>.
/// </summary>
public interface IAdService
{
    event Action<AdKind, AdEvent>? Reported;

    /// <summary>An impression was paid for: the ad unit, and the details when the network gave any.</summary>
    event Action<string, AdImpression?>? Paid;

    /// <summary>The short name under which revenue is reported.</summary>
    string Name { get; }
    string CountryCode { get; }
    bool IsInitialised { get; }

    bool IsLoaded(AdKind kind);

    /// <summary>After a failure the service retries by itself, with growing delays.</summary>
    void Request(AdKind kind);

    /// <summary>Starts the retry delays afresh.</summary>
    void ResetFailures(AdKind kind);

    /// <summary>A banner that is not loaded yet appears once it is.</summary>
    void Show(AdKind kind);

    void HideBanner();

    void DestroyBanner();
}
