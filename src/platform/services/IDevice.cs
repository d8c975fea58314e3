namespace Jigsaw.Platform;

public enum Reachability
{
    NotReachable,
    CarrierData,
    LocalNetwork,
}

/// <summary>What the services need to know about the machine.</summary>
public interface IDevice
{
    /// <summary>The same in every run.</summary>
    string Identifier { get; }
    Reachability Reachability { get; }
    Version SystemVersion { get; }

    /// <summary>Whether the system lets the game track the player across applications.</summary>
    bool IsTrackingAuthorised { get; }
}
