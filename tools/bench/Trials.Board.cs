/*
 * Holds the trials that play on boards: dragging a piece, visiting every list before the largest
 * board, and playing a hundred levels in a row. Each starts its own TestGame, drives it with the
 * harness's input, and prints its figures for the parent process to parse. Drag and Memory run in
 * a real window, while ManyLevels runs without one.
 */
namespace Jigsaw.Tools.Bench;

internal static partial class Trials
{
    /// <summary>
    /// Needs a started game, since the levels come from its managers.
    /// </summary>
    private static int LargestLevel => GameManagers.Instance.NormalLevel.MaxBy(level => level.size_type)!.Index;

    private static void Drag(bool software)
    {
        var game = TestGame.Start(LevelsWon, Real);
        // Half the pieces are placed before the window exists, so this part is not run through its
        // frame loop.
        game.StartClassic(LargestLevel).PlacePieces(game.Board.pieceList.Count / 2).Run(10).WaitForBoard();
        using var window = new WindowedGame(game, software);
        // Presses on a piece that can be moved and never releases it, so both laps drag it.
        game.Run(1).Press(TestGame.NextMove()!.Value.From);
        // An unmeasured lap first, so that compiling and first-time loading stay out of the
        // figures.
        Circle(game);
        var drag = window.Measure(() => Circle(game));
        // Had the piece been dropped or frames been skipped, the cheap idle frames would look like
        // a good result.
        if (!game.Board.isDragging || drag.FramesDrawn < MeasuredFrames)
            throw new InvalidOperationException($"The drag was lost: {drag.FramesDrawn} frames were drawn.");

        // Added up frame by frame, because the percentile of the sums is not the sum of the
        // percentiles.
        var whole = drag.Frames.ConvertAll(frame => frame.Work + frame.Drawing);
        Figure.Report("work p99", drag.Frames.Select(frame => frame.Work).Percentile(99));
        Figure.Report("work median", drag.Frames.Select(frame => frame.Work).Median());
        Figure.Report("allocating frames", drag.Frames.Count(frame => frame.Allocated > 0));
        Figure.Report("median", whole.Median());
        Figure.Report("p99", whole.Percentile(99));
        Figure.Report("core", drag.CoreShare);
    }

    // Over placed pieces and open cells alike, a lap in four seconds.
    private static void Circle(TestGame game)
    {
        var (middle, radius) = (new Vector2(600, 1150), new Vector2(300, 420));
        for (int frame = 0; frame < MeasuredFrames; frame++)
        {
            // The angle is half a turn for every two seconds: frame 0 is at (600, 730), one second
            // later the pointer is at (900, 1150).
            var (sine, cosine) = float.SinCosPi(frame * TestGame.FrameSeconds / 2);
            game.MoveTo(middle + radius * new Vector2(sine, -cosine));
        }
    }

    private static void Memory()
    {
        using var window = new WindowedGame(TestGame.Start(LevelsWon, Real));
        var game = window.Game.Run(2);
        FlingLevels(game);
        OpenMonths(game);
        OpenCategory(game);
        FlingList(game.Click(Scene.Find<GalleryDialog>()!._btnBack).Click("Stories").Run(2));
        // The largest board comes last, on top of whatever the lists have left in memory.
        game.StartClassic(LargestLevel).Solve().Run(3);
        Figure.Report("memory", Figure.ResidentMegabytes);
    }

    // Without a window, which would take hours. Each level and each return home is still drawn once.
    private static void ManyLevels()
    {
        using var game = TestGame.Start(archivedLevel: 4, Real);
        UserProfileData.Ins.IsShowRateUs = true;
        for (int played = 1; played <= 100; played++)
        {
            game.StartClassic(UserProfileData.Ins.archivedLevel + 1).Screenshot().Dispose();
            game.Solve().ClaimReward().RunUntil(() => Scene.Find<AchievedDialog1>() is null, within: 60).Run(3);
            game.GoHome().Run(3).Screenshot().Dispose();
            // The harness's own records would otherwise pile up over the levels and be counted as
            // the game's growth.
            game.Logged.Clear();
            game.Sounds.Clear();
            // The two counts must match the "10" and "100" in the names that Scorecard looks up.
            if (played is not (10 or 100))
                continue;
            // What is kept, rather than how long ago the collector last ran.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            Figure.Report($"memory {played}", Figure.ResidentMegabytes);
            Figure.Report($"objects {played}", Scene.Roots.Sum(CountObjects));
        }

        // Counts the object itself and everything below it: a parent with two childless children
        // makes 3.
        static int CountObjects(SceneObject tree) => 1 + tree.Children.Sum(CountObjects);
    }
}
