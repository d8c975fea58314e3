namespace Jigsaw.Tools;

public enum AdOutcome
{
    /// <summary>Watched to its end and closed.</summary>
    Watched,
    ClosedEarly,
    FailsToDisplay,

    /// <summary>Open, with the game paused, until <see cref="ScriptedAds.Close"/>.</summary>
    StaysOpen,
}

/// <summary>An ads service that has every kind loaded from the start, and ends each full-screen ad as it is told.</summary>
public sealed class ScriptedAds : IAdService
{
    private readonly HashSet<AdKind> spent = [];
    private AdKind? open;

    public event Action<AdKind, AdEvent>? Reported;
    public event Action<string, AdImpression?>? Paid;

    public AdOutcome Outcome { get; set; }

    /// <summary>When false, no ad is loaded and every request fails.</summary>
    public bool HasFill { get; set; } = true;
    public bool IsInitialised { get; set; } = true;
    public bool ShowsBanner { get; private set; }

    /// <summary>The placements of the full-screen ads that were asked to show. Pacing refuses before it gets here.</summary>
    public List<string> Shown { get; } = [];
    public List<AdKind> Requested { get; } = [];
    public int BannersDestroyed { get; private set; }

    public string Name => "scripted";
    public string CountryCode => "NL";

    public bool IsLoaded(AdKind kind) => HasFill && !spent.Contains(kind);

    public void Request(AdKind kind)
    {
        Requested.Add(kind);
        spent.Remove(kind);
        Report(kind, HasFill ? AdEvent.Loaded : AdEvent.LoadFailed);
    }

    public void ResetFailures(AdKind kind) { }

    public void Show(AdKind kind)
    {
        if (kind == AdKind.Banner)
            ShowsBanner = true;
        else
            ShowFullScreen(kind);
    }

    public void HideBanner() => ShowsBanner = false;

    public void DestroyBanner() => (ShowsBanner, BannersDestroyed) = (false, BannersDestroyed + 1);

    public void Close(bool watched = true)
    {
        var kind = open ?? throw new InvalidOperationException("No ad is open.");
        open = null;
        if (watched && kind == AdKind.Rewarded)
            Report(kind, AdEvent.RewardEarned);
        Runtime.Current.Resume(this);
        Report(kind, AdEvent.Hidden);
    }

    public void Report(AdKind kind, AdEvent happening) => Reported?.Invoke(kind, happening);

    public void Pay(AdImpression? impression) => Paid?.Invoke("unit", impression);

    /// <summary>Lets go of the last run, and keeps the script and the records.</summary>
    internal void BeginRun()
    {
        (Reported, Paid, open, ShowsBanner) = (null, null, null, false);
        spent.Clear();
    }

    private void ShowFullScreen(AdKind kind)
    {
        Shown.Add(AdsManager.LastLocationShowAds);
        spent.Add(kind);
        if (Outcome == AdOutcome.FailsToDisplay)
        {
            Report(kind, AdEvent.DisplayFailed);
            return;
        }
        open = kind;
        Runtime.Current.Pause(this);
        Report(kind, AdEvent.Displayed);
        if (Outcome != AdOutcome.StaysOpen)
            Close(watched: Outcome == AdOutcome.Watched);
    }
}
