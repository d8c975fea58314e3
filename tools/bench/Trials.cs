namespace Jigsaw.Tools.Bench;

/// <summary>The benchmark's measurements. Each runs in a fresh process, so that none warms or swells another.</summary>
internal static partial class Trials
{
    /// <summary>The first argument of a process that is to run one trial.</summary>
    public const string Word = "bench-trial";

    private const int MeasuredFrames = 600;
    private const int LevelsWon = 119;

    private static TestSetup Real =>
        new()
        {
            RealServices = true,
            Deployment = new() { InterstitialAds = false },
        };

    public static int Run(string trial)
    {
        Action measure = trial switch
        {
            "bare-start" => () => BareLoop.Run(frames: 1),
            "bare" => () => BareLoop.Run(MeasuredFrames),
            "drag" => () => Drag(software: false),
            "software-drag" => () => Drag(software: true),
            "rest" => Rest,
            "lists" => Lists,
            "memory" => Memory,
            "long-list" => LongList,
            "many-levels" => ManyLevels,
            _ => throw new ArgumentException($"There is no trial called {trial}."),
        };
        if (!trial.StartsWith("bare", StringComparison.Ordinal))
            Desktop.NativeHeap.KeepSmall();
        measure();
        return 0;
    }

    private static void Rest()
    {
        // The loop rests while nothing changes, so these stretches are of wall time, not of frames.
        var stretch = TimeSpan.FromSeconds(10);
        using var window = new WindowedGame(TestGame.Start(LevelsWon, Real));
        var game = window.Game;
        UserProfileData.Ins.UpdateMusicEnableState(false);
        game.Run(10);
        var still = window.Measure(() => window.RunFor(stretch));
        Figure.Report("still frames", still.FramesDrawn);
        Figure.Report("still", still.CoreShare);

        UserProfileData.Ins.UpdateMusicEnableState(true);
        game.Run(1);
        WindowedGame.Minimise();
        window.RunFor(stretch / 2);
        Figure.Report("minimised", window.Measure(() => window.RunFor(stretch)).CoreShare);
    }
}
