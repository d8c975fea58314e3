/*
 * Take runs the stop methods in order through Visit, which starts a game for each and disposes of
 * it afterwards, so the game field is usable only inside a visit. Stops drive the game and call
 * Shoot for each picture. The picture counter and overflow flag outlive the visits: numbering runs
 * on, and one overflow anywhere makes the result false.
 */
namespace Jigsaw.Tools.Shots;

/// <summary>Walks through the game as a player meets it, with the real pictures and stand-ins, and photographs each stop.</summary>
internal sealed partial class Tour(string folder, int width, int height)
{
    /// <summary>
    /// The fixed date matters to Daily, whose won days and clicked day are chosen around June 2026.
    /// </summary>
    private static readonly TestSetup Real = new() { RealServices = true, Now = new(2026, 6, 18, 10, 0, 0) };

    private TestGame game = null!;
    private int taken;
    private bool hasOverflow;

    private static MainUI Home => Scene.Find<MainUI>()!;
    private static InGameUI Hud => InGameUI.Instance!;

    /// <summary>False when some text did not fit its place.</summary>
    public bool Take()
    {
        Visit(
            FirstRun,
            archivedLevel: 0,
            Real with
            {
                Boots = false,
                Deployment = new() { AsksConsent = true },
            }
        );
        Visit(
            HomeScreen,
            archivedLevel: 4,
            Real with
            {
                Deployment = new()
                {
                    Console = true,
                    PrivacyPage = "https://example.org/",
                    TermsPage = "https://example.org/",
                },
            }
        );
        Visit(Levels, archivedLevel: 119, Real);
        Visit(Daily, archivedLevel: 4, Real);
        Visit(Stories, archivedLevel: 4, Real);
        Visit(Gallery, archivedLevel: 4, Real);
        Visit(RareDialogs, archivedLevel: 4, Real);
        return !hasOverflow;
    }

    /// <summary>
    /// Throws with the type's name, so a stop that reached the wrong screen fails there.
    /// </summary>
    private static T On<T>()
        where T : class => Scene.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is showing.");

    private void Visit(Action stops, int archivedLevel, TestSetup setup)
    {
        using (game = TestGame.Start(archivedLevel, setup))
            stops();
    }

    /// <summary>
    /// Runs the game for the given time first, letting the screen settle or reach a chosen moment.
    /// FirstRun takes nine pictures, so the next file is 10-home.png.
    /// </summary>
    private void Shoot(string name, float after = 1.2f)
    {
        string file = Path.Combine(folder, $"{++taken:00}-{name}.png");
        game.Run(after).SaveScreenshot(file, width, height);
        Console.WriteLine(file);
        foreach (var label in Scene.FindAll<Label>().Where(label => label.Overflows))
        {
            Console.Error.WriteLine($"  does not fit: \"{label.Text}\"");
            hasOverflow = true;
        }
    }

    /// <summary>
    /// Matched pieces count towards the share: 35 pieces at 0.55 give 19 after truncation, so with
    /// 3 matched it places 16.
    /// </summary>
    private void PlaceShare(float share) =>
        game.WaitForBoard().PlacePieces((int)(game.Board.pieceList.Count * share) - game.Board.matchList.Count);

    private void WaitForToasts() => game.RunUntil(() => Scene.Find<AchievedDialog1>() is null, within: 60);
}
