/*
 * Brings the game back to its home screen from wherever the random steps have left it.
 * FindTheWayHome clicks one way out, or plays one move if there is none, lets a moment of game
 * time pass and looks again until IsHome holds. Whatever it throws ends the run, because Play
 * wraps it in a MonkeyFinding.
 */
namespace Jigsaw.Tools.Monkey;

public sealed partial class Monkey
{
    private const float PatienceSeconds = 90;
    private const float LookAgainSeconds = 0.25f;

    /// <summary>The buttons that a player who wants out would press, by name, the likeliest first.</summary>
    private static readonly string[] WaysOut = ["Claim", "Next", "Later", "Close", "OK", "Done", "Home", "Back"];

    private static bool IsHome =>
        Grid.instance is null
        && !GameManagers.Instance.IsInTransition
        && Scene.Find<MainUI>() is { } home
        && TestGame.CanClick(home._settingBtn.Object);

    private void FindTheWayHome()
    {
        FreeHand();
        for (float spent = 0; !IsHome; spent += LookAgainSeconds)
        {
            // Only the waits are counted, not time that a click or a move may take: 361 rounds of
            // 0.25 seconds pass before 90.25 exceeds the limit.
            if (spent > PatienceSeconds)
                throw new InvalidOperationException(
                    $"No way home from: {string.Join(", ", Scene.FindAll<DialogBase>())} {Grid.instance}"
                );
            CloseAnyAd();
            if (WayOut() is { } button)
                game.Click(TestGame.ScreenPoint(button));
            else if (TestGame.NextMove() is { } move)
                game.Play(move);
            game.Run(LookAgainSeconds);
            ledger.Check();
        }
    }

    private static SceneObject? WayOut()
    {
        // A lookup answers an empty sequence for a name that no button bears, so absent names need
        // no check. The order of WaysOut decides before the order in the scene.
        var buttons = Scene.FindAll<Button>().Select(button => button.Object).ToLookup(button => button.Name);
        return WaysOut.SelectMany(name => buttons[name]).FirstOrDefault(TestGame.CanClick);
    }
}
