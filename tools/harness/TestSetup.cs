using Jigsaw.App;

namespace Jigsaw.Tools;

public sealed record TestSetup
{
    public Vector2 ScreenSize { get; init; } = new(1200, 1920);

    /// <summary>The local time at which the first run starts.</summary>
    public DateTime Now { get; init; } = new(2026, 6, 15, 10, 0, 0);
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
    public long Seed { get; init; } = 1;

    /// <summary>A data folder to play on, which is then left in place.</summary>
    public string? DataFolder { get; init; }

    /// <summary>What the data folder holds before the first run, by name.</summary>
    public IReadOnlyDictionary<string, byte[]> Files { get; init; } = new Dictionary<string, byte[]>();

    /// <summary>Answers web requests: in a started game, those that are not for the built-in origin.</summary>
    public HttpMessageHandler? Network { get; init; }

    public Deployment Deployment { get; init; } = new();
    public bool Online { get; init; } = true;

    /// <summary>What a fetch brings in place of the shipped values: numbers, switches, payloads or their JSON texts.</summary>
    public Dictionary<string, object> RemoteValues { get; init; } = [];

    /// <summary>Paints the downloaded pictures, at a tenth of a second each. Otherwise they are small and plain.</summary>
    public bool RealPictures { get; init; }

    /// <summary>The stand-ins and the network of the desktop game, in place of everything scripted.</summary>
    public bool RealServices { get; init; }

    /// <summary>Runs before the first frame of every run, to prepare saves or provide other services.</summary>
    public Action<TestGame>? BeforeBoot { get; init; }

    /// <summary>When false, starting and restarting return before the first frame.</summary>
    public bool Boots { get; init; } = true;
}
