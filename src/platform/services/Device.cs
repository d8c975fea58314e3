namespace Jigsaw.Platform;

/// <summary>The machine that the game runs on. A desktop system has no switch against tracking.</summary>
public sealed class Device : IDevice
{
    private const string IdKey = "device_id";

    /// <summary>Random, and kept in the data folder: it says nothing about the machine or its owner.</summary>
    public string Identifier
    {
        get
        {
            if (Prefs.GetString(IdKey).Length == 0)
                Prefs.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return Prefs.GetString(IdKey);
        }
    }

    public Reachability Reachability => Web.Reachability;
    public Version SystemVersion => Environment.OSVersion.Version;
    public bool IsTrackingAuthorised => true;
}
