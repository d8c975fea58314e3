/*
 * Finds the player's public address through a web lookup and keeps the last valid one in Prefs as
 * a fallback. RequestIP starts LookUp as a routine on the host component; a good response goes
 * through TakeAnswer, and a failed or unusable one falls back to the stored address.
 * AnalyticsService reads the result through GetIPAddress, which may be called before the lookup
 * ends.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Jigsaw.App;

/// <summary>Looks up the player's public address once a run, when the deployment names a service for it.</summary>
public sealed class IPDetector
{
    private const string StoredAddress = "current_ip";
    /// <summary>
    /// 16 &lt;&lt; 10 is 16384, the limit in bytes given to the web request.
    /// </summary>
    private const int LongestAnswer = 16 << 10;

    private static readonly PerRun<IPDetector> instance = new(() => new());

    private string ipAddress = "";

    public static IPDetector Instance => instance.Value;

    public void RequestIP(Component host)
    {
        // With no lookup configured nothing starts, and the stored address is not read either.
        if (Deployment.Current.Lookup is { } lookup)
            host.StartRoutine(LookUp(lookup));
    }

    /// <summary>Empty until the lookup has given a valid address.</summary>
    public string GetIPAddress()
    {
        // Checked on each read, because the fallback from Prefs is taken over without a check.
        if (!IPAddress.TryParse(ipAddress, out var address))
            return "";
        Log.Info(address.AddressFamily == AddressFamily.InterNetwork ? "we have IPv4" : "we have IPv6");
        return ipAddress;
    }

    public void SetIPAddressToPlayerData(string address) => Prefs.SetString(StoredAddress, address);

    public string GetIPAddressFromPlayerData() => Prefs.GetString(StoredAddress);

    private static string AddressIn(string answer)
    {
        try
        {
            return PlainJson.MemberText(answer, "query") ?? "";
        }
        catch (JsonException)
        {
            // Empty text fails the parse in TakeAnswer, so malformed JSON leads to the stored
            // address just as a missing "query" does.
            return "";
        }
    }

    private IEnumerator<Wait> LookUp(AddressLookup lookup)
    {
        var request = Web.Get(lookup.RequestAddress, maxBytes: LongestAnswer);
        // The routine resumes here once the request is done; until then GetIPAddress gives empty
        // text on a first lookup.
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is { } error)
        {
            Log.Error($"[IP] The lookup failed: {lookup.Redact(error)}");
            ipAddress = GetIPAddressFromPlayerData();
        }
        else
            TakeAnswer(lookup.Redact(request.Text));
        Log.Info($"[IP] Address: {ipAddress}");
    }

    private void TakeAnswer(string answer)
    {
        Log.Info($"[IP] Answer: {answer}");
        // The field holds unchecked text until the parse below accepts it or the stored address
        // replaces it.
        ipAddress = AddressIn(answer);
        if (!IPAddress.TryParse(ipAddress, out _))
        {
            ipAddress = GetIPAddressFromPlayerData();
            Log.Info("IP get from API not correct. Get IP from player data: " + ipAddress);
        }
        else if (ipAddress != GetIPAddressFromPlayerData())
        {
            // Reached only for a valid address that differs from the stored one, so an unchanged
            // address causes no write.
            SetIPAddressToPlayerData(ipAddress);
            Log.Info("Set ip " + ipAddress + " to player data");
        }
    }
}
