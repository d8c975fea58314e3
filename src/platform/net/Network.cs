using System.Net.NetworkInformation;

namespace Jigsaw.Platform;

/// <summary>The way out that a host gives to <see cref="Web"/>. The handler stays its giver's to dispose.</summary>
/// <param name="reachability">A local network, when absent.</param>
public sealed class Network(HttpMessageHandler handler, Func<Reachability>? reachability = null)
{
    public Reachability Reachability => reachability?.Invoke() ?? Reachability.LocalNetwork;

    // Each request brings its own time-out, on the run's clock.
    internal HttpClient Client { get; } = new(handler, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>What the system says of its network interfaces.</summary>
    public static Reachability SystemReachability() =>
        NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.NotReachable;
}
