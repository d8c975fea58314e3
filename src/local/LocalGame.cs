using System.Text.Json;
using Jigsaw.App;
using Jigsaw.Art.Pictures;

namespace Jigsaw.Local;

/// <summary>The game with the stand-ins for the outside world: the one way in, for the desktop and for tests.</summary>
public static class LocalGame
{
    /// <summary>
    /// The runtime must have its storage and device. Nothing runs before its first frame, so until then a caller
    /// can provide services of its own in place of these.
    /// </summary>
    public static void Start(Runtime runtime, Deployment deployment)
    {
        runtime.Provide(deployment);
        GameAssets.Register();
        ProvideNetwork(runtime, deployment);
        runtime.Provide<IRemoteValues>(new HttpRemoteValues(deployment.RemoteValues));
        runtime.Provide<IAdService>(new HouseAds());
        runtime.Provide<IConsentService>(new LocalConsent(deployment));
        runtime.Provide<IAnalyticsBackend>(new AnalyticsFile());
        runtime.Provide<IAttributionService>(new AttributionFile());
        runtime.Provide<ICrashReporter>(new CrashFile());
        runtime.Provide<IPushService>(new LocalPush());
        GameApp.Begin();
    }

    /// <summary>
    /// Goes through the start on a run that is thrown away before its first frame. On another thread, while the window
    /// opens, this loads the code and the JSON contracts that the real start would otherwise wait for.
    /// </summary>
    public static void Rehearse(Deployment deployment)
    {
        using var runtime = new Runtime(new RuntimeOptions());
        runtime.Provide(deployment);
        GameAssets.Register();
        ProvideNetwork(runtime, deployment);
        _ = StartupScene.Definition.Build().ToList();
        Font.ExtraBold.HasGlyphsFor(" ");
        // Which picture hangs where is worked out once for the process, in about a tenth of a second, and the list
        // of levels would otherwise wait for it on the game's thread.
        _ = PictureSet.Classic(0);
    }

    /// <summary>The shipped defaults as the JSON object that a remote-values server answers with.</summary>
    public static string RemoteValuesJson(Deployment deployment) =>
        JsonSerializer.Serialize(RemoteDefaults.Table(deployment.ContentRoot).GetAllValue());

    private static void ProvideNetwork(Runtime runtime, Deployment deployment)
    {
        var origin = runtime.Provide(new BuiltInOrigin { RemoteValues = RemoteValuesJson(deployment) });
        // The built-in probe needs no network, so a player without one can still earn hints.
        bool probesOutside = deployment.Probe != Deployment.BuiltInProbe;
        runtime.Provide(new Network(origin, probesOutside ? Network.SystemReachability : null));
    }
}
