/*
 * Holds the trials that scroll and open lists, and the gestures they are made of, some of which
 * the memory trial uses too. Lists reports the slowest frame of each visit, and LongList compares
 * a short level list with a very long one. Both count only the work of a frame, without its
 * drawing.
 */
namespace Jigsaw.Tools.Bench;

internal static partial class Trials
{
    private static void Lists()
    {
        // The first round has the code compiled. The second has a new data folder, so its pictures are cold again.
        SlowestListFrames();
        foreach (var (name, milliseconds) in SlowestListFrames())
            Figure.Report(name, milliseconds);
    }

    private static (string Name, double Milliseconds)[] SlowestListFrames()
    {
        using var window = new WindowedGame(TestGame.Start(LevelsWon, Real));
        var game = window.Game.Run(2);
        // Evaluated from left to right in one game, so each visit starts on the screen where the
        // last one ended.
        return [("levels", Slowest(FlingLevels)), ("month", Slowest(OpenMonths)), ("category", Slowest(OpenCategory))];

        double Slowest(Action<TestGame> visit) => window.Measure(() => visit(game)).Frames.Max(frame => frame.Work);
    }

    private static void LongList()
    {
        // A run whose result is dropped, so that the 120 levels measured first do not pay for
        // compilation.
        FlingThrough(levels: 120);
        foreach (int levels in (int[])[120, 100_000])
        {
            var (work, cells) = FlingThrough(levels);
            Figure.Report($"work {levels}", work);
            Figure.Report($"cells {levels}", cells);
        }
    }

    // From the last level back, where a cost that grows with the position would show.
    private static (double Work, int Cells) FlingThrough(int levels)
    {
        // The doubled braces mark the inserted value, so 120 levels give {"MaxLevel":120}.
        var setup = new TestSetup { RemoteValues = new() { ["ImageLevel"] = $$"""{"MaxLevel":{{levels}}}""" } };
        // With all levels but one won, the player stands at the last.
        using var window = new WindowedGame(TestGame.Start(levels - 1, setup));
        var game = window.Game.Run(1);
        double work = window.Measure(() => FlingLevels(game)).Frames.Select(frame => frame.Work).Median();
        // Hidden cells count as well, so cells that are made and then switched off cannot go
        // unnoticed.
        return (work, Scene.FindAll<_levelCell>(includeInactive: true).Count);
    }

    private static void FlingLevels(TestGame game)
    {
        for (int fling = 0; fling < 6; fling++)
            game.Fling(new(600, 1100), new(600, 500)).Run(1);
    }

    private static void FlingList(TestGame game)
    {
        for (int fling = 0; fling < 2; fling++)
            game.Fling(new(600, 500), new(600, 1100)).Run(1.5f);
    }

    /// <summary>
    /// Goes back by the calendar's own button, so the next visit can start from the main tabs.
    /// </summary>
    private static void OpenMonths(TestGame game) =>
        game.Click("Daily").Run(2).Click(Calendar.Ins.dailyTrophyController._btnBack).Run(2);

    private static void OpenCategory(TestGame game)
    {
        // Stays in the category, so a caller that wants to go on elsewhere has to leave it, as
        // Memory does.
        game.Click("Gallery").Run(2).Click(Scene.Find<_CategoryBtn>()!.btnCategory).Run(2);
        FlingList(game);
    }
}
