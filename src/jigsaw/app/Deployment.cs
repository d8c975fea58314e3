namespace Jigsaw.App;

/// <summary>
/// Where this installation's content and services are. The defaults keep everything inside the process. Addresses are
/// absolute and normalised.
/// </summary>
public sealed record Deployment
{
    /// <summary>Answered inside the process; the name can never resolve on a real network.</summary>
    public const string BuiltInRoot = "https://builtin.invalid/";
    public const string BuiltInRemoteValues = BuiltInRoot + "remote-values.json";
    public const string BuiltInProbe = BuiltInRoot + "probe";

    private static readonly Deployment Standard = new();

    /// <summary>The one that the host provided to this run, or the defaults.</summary>
    public static Deployment Current => Runtime.Find<Deployment>() ?? Standard;

    /// <summary>The root of all downloaded pictures, ending with "/".</summary>
    public string ContentRoot { get; init; } = BuiltInRoot;
    public string RemoteValues { get; init; } = BuiltInRemoteValues;

    /// <summary>A page that answers whenever the machine is online.</summary>
    public string Probe { get; init; } = BuiltInProbe;

    /// <summary>The service that tells the player's public address. Without one, nothing is looked up.</summary>
    public AddressLookup? Lookup { get; init; }

    /// <summary>Null when there is no such page, as for the other two: a control that opens it has nothing to do.</summary>
    public string? StorePage { get; init; }
    public string? PrivacyPage { get; init; }
    public string? TermsPage { get; init; }

    public bool AsksConsent { get; init; }
    public bool BannerAds { get; init; } = true;
    public bool InterstitialAds { get; init; } = true;
    public bool RewardedAds { get; init; } = true;

    /// <summary>Whether the developer console can be opened. Set from the command line only.</summary>
    public bool Console { get; init; }
}
