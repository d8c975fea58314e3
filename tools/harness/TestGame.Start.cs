using Jigsaw.App;
using Jigsaw.Local;
using Pellam;

namespace Jigsaw.Tools;

// The whole game, among scripted services. Their scripts and records outlast a restart.
public sealed partial class TestGame
{
    public ScriptedAds Ads { get; } = new();
    public RecordedAnalytics Analytics { get; } = new();

    /// <summary>While false the machine has no network, and even the built-in origin is out of reach.</summary>
    public bool Online
    {
        get => Reachability != Reachability.NotReachable;
        set => Reachability = value ? Reachability.LocalNetwork : Reachability.NotReachable;
    }

    /// <summary>Boots the game through its start-up scene, and returns once the game scene has had its first frame.</summary>
    /// <param name="archivedLevel">The highest classic level finished; above 0 the tutorial counts as played.</param>
    public static TestGame Start(int archivedLevel = 0, TestSetup? setup = null)
    {
        bool isFirstRun = true;
        return new(setup ?? new(), game =>
        {
            game.Install();
            if (isFirstRun)
                game.SetUpFirstRun(archivedLevel);
            isFirstRun = false;
            game.Setup.BeforeBoot?.Invoke(game);
            if (game.Setup.Boots)
                game.FinishBoot();
        });
    }

    public TestGame FinishBoot() => RunUntil(() => Scene.Name == GameScene.Name).Step();

    /// <summary>Ends the wait for the next paced interstitial.</summary>
    public TestGame AllowInterstitial()
    {
        AdsManager.SetInterstitialFirstDelay(-1);
        return this;
    }

    private void Install()
    {
        LocalGame.Start(Runtime, Setup.Deployment);
        if (Setup.RealServices)
            return;
        UseNetwork(Origin);
        Ads.BeginRun();
        Runtime.Provide<IAdService>(Ads);
        Runtime.Provide<IAnalyticsBackend>(Analytics);
        Runtime.Provide<IAttributionService>(Analytics);
        Runtime.Provide<ICrashReporter>(Analytics);
        shippedValues = LocalGame.RemoteValuesJson(Setup.Deployment);
    }

    private void SetUpFirstRun(int archivedLevel)
    {
        Online = Setup.Online;
        if (archivedLevel <= 0)
            return;
        var profile = UserProfileData.Ins;
        (profile.archivedLevel, profile.IsPlayedTutorial) = (archivedLevel, true);
        profile.Save();
    }
}
