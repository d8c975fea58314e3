using System.Text;
using System.Text.Json;

namespace Jigsaw.App;

/// <summary>
/// Reads a <see cref="Deployment"/> from one JSON object. It is strict, because a misspelt key that was passed over
/// would leave the game quietly talking to the wrong place.
/// </summary>
public sealed class SettingsFile
{
    public const string Name = "settings.json";

    private const int LookupKeyLength = 15;

    /// <summary>Far deeper than settings go, which are texts and switches in one object.</summary>
    private const int DeepestNesting = 64;

    private readonly Dictionary<string, JsonElement> unread = [];

    /// <exception cref="SettingsException">An unknown key, or a value that does not suit its key.</exception>
    public static Deployment Parse(string json)
    {
        var file = new SettingsFile();
        foreach (var member in RootOf(json).EnumerateObject())
            if (!file.unread.TryAdd(member.Name, member.Value))
                throw Refusal(member.Name, "is given twice");
        var deployment = file.Read();
        return file.unread.Keys.FirstOrDefault() is { } unknown
            ? throw Refusal(unknown, "is not a setting")
            : deployment;
    }

    private static JsonElement RootOf(string json)
    {
        json = json.TrimStart('\uFEFF');
        try
        {
            return
                JsonElement.Parse(json, new JsonDocumentOptions { MaxDepth = DeepestNesting })
                    is { ValueKind: JsonValueKind.Object } root
                ? root
                : throw new SettingsException("The settings must be one JSON object.");
        }
        catch (JsonException failure)
        {
            throw new SettingsException(
                IsJsonBeyondTheDepth(json)
                    ? $"The settings are nested over {DeepestNesting} deep, far deeper than settings go."
                    : $"The settings are not valid JSON (line {failure.LineNumber + 1})."
            );
        }
    }

    // The parser gives up on nesting too deep as it does on broken text. Reading the tokens alone takes time in step
    // with the length at any depth, where building the tree of a deep text can keep the start waiting for seconds.
    private static bool IsJsonBeyondTheDepth(string json)
    {
        var reader = new Utf8JsonReader(
            Encoding.UTF8.GetBytes(json),
            new JsonReaderOptions { MaxDepth = int.MaxValue }
        );
        try
        {
            while (reader.Read()) { }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static SettingsException Refusal(string key, string reason) => new($"\"{key}\" {reason}.");

    private Deployment Read()
    {
        var standard = new Deployment();
        return new()
        {
            ContentRoot = Folder("contentRoot") ?? standard.ContentRoot,
            RemoteValues = Address("remoteValues") ?? standard.RemoteValues,
            Probe = Address("probe") ?? standard.Probe,
            Lookup = Lookup("lookupEndpoint", "lookupKey"),
            StorePage = Address("storePage"),
            PrivacyPage = Address("privacyPage"),
            TermsPage = Address("termsPage"),
            AsksConsent = Switch("askConsent") ?? standard.AsksConsent,
            BannerAds = Switch("bannerAds") ?? standard.BannerAds,
            InterstitialAds = Switch("interstitialAds") ?? standard.InterstitialAds,
            RewardedAds = Switch("rewardedAds") ?? standard.RewardedAds,
        };
    }

    private AddressLookup? Lookup(string endpointKey, string secretKey)
    {
        var (endpoint, secret) = (Folder(endpointKey), Text(secretKey));
        if (endpoint is null)
            return secret is null ? null : throw Refusal(secretKey, $"is of no use without \"{endpointKey}\"");
        if (new Uri(endpoint) is not ({ Scheme: "https" } or { IsLoopback: true }))
            throw Refusal(endpointKey, "must be an https address, since it carries the key");
        if (secret is not { Length: LookupKeyLength } || !secret.All(char.IsAsciiLetterOrDigit))
            throw Refusal(secretKey, $"must be {LookupKeyLength} letters and digits");
        return new(endpoint, secret);
    }

    /// <summary>An address that paths are appended to.</summary>
    private string? Folder(string key) =>
        Address(key) switch
        {
            null => null,
            var address when address.AsSpan().ContainsAny('?', '#') => throw Refusal(key, "must have no ? or # part"),
            var address => address.EndsWith('/') ? address : address + "/",
        };

    private string? Address(string key) =>
        Text(key) is { } text ? Web.Normalise(text) ?? throw Refusal(key, "must be an http or https address") : null;

    private string? Text(string key) =>
        Take(key) switch
        {
            null => null,
            { ValueKind: JsonValueKind.String } text => text.GetString(),
            _ => throw Refusal(key, "must be a text"),
        };

    private bool? Switch(string key) =>
        Take(key) switch
        {
            null => null,
            { ValueKind: JsonValueKind.True or JsonValueKind.False } state => state.GetBoolean(),
            _ => throw Refusal(key, "must be true or false"),
        };

    private JsonElement? Take(string key) => unread.Remove(key, out var value) ? value : null;
}
