/*
 * Fetches named values as JSON and answers typed lookups from them, keeping each value as text.
 * Fetch only parks its result in a pending field, so the getters see nothing new until Activate
 * makes it current and writes it to the data folder. A lookup tries the active values first and
 * the defaults second, so SetDefaults must come before reading a key that the active values may
 * lack.
 */
using System.Globalization;
using System.Text.Json;

namespace Jigsaw.Local;

/// <summary>
/// Remote values from one JSON object at a web address. A payload may be written as an object or as a text holding one.
/// The values activated last are kept across runs, for as long as the address stays the same.
/// </summary>
public sealed class HttpRemoteValues(string address) : IRemoteValues
{
    public const string FileName = "RemoteValues";

    private const float FetchTimeout = 15;
    private const int LongestAnswer = 1 << 20;

    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    /// <summary>
    /// Null until a fetch succeeds, and null again once a later one fails, which makes Activate do
    /// nothing and leaves the active values as they were.
    /// </summary>
    private Dictionary<string, string>? fetched;

    public FetchStatus LastFetchStatus { get; private set; }

    private Dictionary<string, string> Active
    {
        // The stored file is read on the first lookup only. If Activate assigns first, it is not
        // read at all.
        get => field ??= LoadStored();
        set;
    }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => this.defaults = defaults;

    public void Fetch(Action done)
    {
        LastFetchStatus = FetchStatus.Pending;
        Web.Get(address, Finish, FetchTimeout, LongestAnswer);

        void Finish(Download download)
        {
            fetched = download.Succeeded ? ParseValues(download.Text) : null;
            LastFetchStatus = fetched is null ? FetchStatus.Failure : FetchStatus.Success;
            if (fetched is null)
                Log.Warning($"[Remote] The fetch failed: {download.Error ?? "the answer is not a JSON object"}");
            done();
        }
    }

    public void Activate()
    {
        if (fetched is null)
            return;
        Active = fetched;
        try
        {
            DataFolder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(new Stored(address, Active)));
        }
        catch (IOException failure)
        {
            Log.Warning($"[Remote] The values hold for this run only: {failure.Message}");
        }
    }

    public long GetLong(string key) => long.Parse(GetString(key), CultureInfo.InvariantCulture);

    public bool GetBool(string key) => bool.Parse(GetString(key));

    /// <summary>
    /// Invariant formatting lets GetLong and GetBool parse defaults too: a default of true becomes
    /// "True", which bool.Parse accepts. A key found in neither place throws.
    /// </summary>
    public string GetString(string key) =>
        Active.GetValueOrDefault(key) ?? FormattableString.Invariant($"{defaults[key]}");

    private static Dictionary<string, string>? ParseValues(string json)
    {
        try
        {
            // Null members are dropped so that their defaults apply. The number 5 is kept as "5".
            // The bare text null gives no dictionary, which counts as a failed fetch.
            return JsonSerializer
                .Deserialize<Dictionary<string, JsonElement>>(json)
                ?.Where(member => member.Value.ValueKind != JsonValueKind.Null)
                .ToDictionary(member => member.Key, member => member.Value.ToString());
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private Dictionary<string, string> LoadStored()
    {
        try
        {
            var stored = DataFolder.Read(FileName) is { } bytes ? JsonSerializer.Deserialize<Stored>(bytes) : null;
            // Values saved under another address are ignored, so a changed address starts from the
            // defaults.
            return stored?.Address == address ? stored.Values ?? [] : [];
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            Log.Warning($"[Remote] The stored values are dropped: {failure.Message}");
            return [];
        }
    }

    private sealed record Stored(string? Address, Dictionary<string, string>? Values);
}
