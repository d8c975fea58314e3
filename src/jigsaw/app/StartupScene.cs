/*
 * Lists the objects of the first scene: one for each service, then the ATTController and
 * BootLoader templates. Build reads the current deployment once and derives from it both the
 * remote defaults and the ad settings, so the two rest on the same configuration.
 */
namespace Jigsaw.App;

/// <summary>The first scene: the loading screen, and the services that last for the whole run.</summary>
public static class StartupScene
{
    public const string Name = "Startup";

    public static SceneDefinition Definition { get; } = new(Name, BuildIndex: 0, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var deployment = Deployment.Current;
        Component[] services =
        [
            new ServicesInitModule(RemoteDefaults.Table(deployment.ContentRoot)),
            new AdsInitModule(AdsSettings(deployment)),
            new AttributionInitModule(),
            new GameConfig(),
            new ConsentManager(),
            new AdsReloadInterrupt(),
            new AdQualityManager(),
            new SplashAdCallback(),
            new PushMessaging(),
            new NotificationManager(),
        ];
        // Each service gets an object named after its runtime type, such as "GameConfig". The
        // spread runs at once and keeps the order of the array above.
        return
        [
            .. services.Select(service => service.OnNewObject(service.GetType().Name).Object),
            ATTController.Template.Build(),
            BootLoader.Template.Build(),
        ];
    }

    /// <summary>
    /// Both delays use the constant that also fills the remote defaults, so the two sources start
    /// out agreeing on 300 seconds.
    /// </summary>
    private static AdsData AdsSettings(Deployment deployment) =>
        new()
        {
            bannerType = ModuleIf(deployment.BannerAds),
            interstitialType = ModuleIf(deployment.InterstitialAds),
            rewardedVideoType = ModuleIf(deployment.RewardedAds),
            insterstitialFirstDelay = RemoteDefaults.InterstitialSeconds,
            interstitialShowingDelay = RemoteDefaults.InterstitialSeconds,
            isGDPREnabled = deployment.AsksConsent,
        };

    /// <summary>
    /// A switched-off ad kind is set to Disable explicitly, not left at the enum's default.
    /// </summary>
    private static AdvertisingModule ModuleIf(bool isOn) =>
        isOn ? AdvertisingModule.Mediation : AdvertisingModule.Disable;
}
