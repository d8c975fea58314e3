/*
 * Turns loosely typed event values into typed parameters and hands them to AnalyticsController,
 * which queues them until the services are up. Both Track and the IAnalytic methods end in the
 * same overload of Track, which adds the address from IPDetector and converts each value with
 * Typed.
 */
using System.Globalization;

namespace Ombrel.Analytics;

/// <summary>Logs events whose values are loosely typed, adding the player's public address when it is known.</summary>
public sealed class AnalyticsService : IAnalytic
{
    private static readonly PerRun<string> deviceId = new(() => "");

    public static ref string sDeviceUDID => ref deviceId.Value;

    public bool InitSuccess { get; set; }

    public static string GetUDID()
    {
        // The identifier is read from the device on first need and then kept; one assigned through
        // sDeviceUDID beforehand is returned instead.
        if (sDeviceUDID.Length == 0)
            sDeviceUDID = Runtime.Get<IDevice>().Identifier;
        return sDeviceUDID;
    }

    public static void Track(string eventName) => Track(eventName, []);

    public static void Track(string eventName, Dictionary<string, object?> values)
    {
        // The address is written into the caller's own dictionary and replaces an "ip" entry
        // already there.
        if (IPDetector.Instance.GetIPAddress() is { Length: > 0 } address)
            values["ip"] = address;
        AnalyticsController.LogEventParams(eventName, [.. values.Select(entry => Typed(entry.Key, entry.Value))]);
    }

    public void TrackEvent(string eventName)
    {
        // Before the services are up this event is dropped, while the overload with values lets it
        // wait in the queue.
        if (ServicesManager.isInitialised)
            Track(eventName);
    }

    public void TrackEvent(string eventName, Dictionary<string, object?> values) => Track(eventName, values);

    /// <summary>Nothing to do: <see cref="ServicesManager"/> starts the service.</summary>
    public void Init(params string[] arguments) { }

    public void ApplicationOnPause(bool paused) { }

    /// <summary>
    /// 0.5f becomes a double and 7 a long; anything else becomes text, so true gives "True", null
    /// gives empty text, and a short is sent as text too.
    /// </summary>
    private static Parameter Typed(string name, object? value) =>
        value switch
        {
            float or double or decimal => new(name, Convert.ToDouble(value, CultureInfo.InvariantCulture)),
            int or long => new(name, Convert.ToInt64(value, CultureInfo.InvariantCulture)),
            _ => new(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""),
        };
}
