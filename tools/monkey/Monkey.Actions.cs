/*
 * The random actions of a simulated player, each drawing its choices from the dice and acting
 * through TestGame, whose steps throw any fault the game logged. PressAndKeepHolding leaves the
 * pointer down on purpose; clicks and drags begin with FreeHand to let go of it, while actions
 * such as turning the wheel or restarting can fall in the middle of that drag.
 */
namespace Jigsaw.Tools.Monkey;

public sealed partial class Monkey
{
    private const int MostPiecesInARow = 12;

    /// <summary>A little beyond the screen too, where a held pointer can go.</summary>
    private Vector2 Anywhere() => Display.Size * new Vector2(dice.Range(-0.05f, 1.05f), dice.Range(-0.05f, 1.05f));

    /// <summary>
    /// Shuffles the controls and takes the first that a click would reach, or any point at all when
    /// none can be reached.
    /// </summary>
    private Vector2 AnyControl()
    {
        var controls = Scene.FindAll<Control>();
        var reachable = controls.OrderBy(_ => dice.Value).FirstOrDefault(control => TestGame.CanClick(control.Object));
        return reachable is null ? Anywhere() : TestGame.ScreenPoint(reachable.Object);
    }

    private TestGame FreeHand() => game.Runtime.Pointer.IsDown ? game.Release() : game;

    private void PlaceAPiece()
    {
        FreeHand();
        // The next move is looked up again before each drag, since every drop changes the board,
        // and the row ends early when there is none.
        for (int left = dice.Range(1, MostPiecesInARow); left > 0 && TestGame.NextMove() is { } move; left--)
            game.Play(move);
    }

    private void MisplaceAPiece()
    {
        if (TestGame.WrongMove() is { } move)
            FreeHand().Play(move);
    }

    private void ClickAControl() => FreeHand().Click(AnyControl());

    private void DoubleClickAControl()
    {
        var point = AnyControl();
        // Both clicks go to the same point, even if the first one moved or closed the control.
        FreeHand().Click(point).Step(dice.Range(0, 8)).Click(point);
    }

    private void ClickAnywhere() => FreeHand().Click(Anywhere());

    private void DragAnywhere() => FreeHand().Fling(Anywhere(), Anywhere(), dice.Range(0.02f, 0.3f));

    // Whatever comes next happens in the middle of a drag.
    private void PressAndKeepHolding() =>
        FreeHand().Press(TestGame.NextMove()?.From ?? AnyControl()).MoveTo(Anywhere());

    private void TurnTheWheel() => game.Wheel(Anywhere(), dice.Range(-30f, 30f));

    private void LetTimePass()
    {
        CloseAnyAd();
        game.Run(dice.Range(0.02f, 1.2f));
    }

    private void CloseAnyAd()
    {
        // Close throws when no ad is open, so this relies on an open ad being all that leaves the
        // runtime paused between actions.
        if (game.Runtime.IsPaused)
            game.Ads.Close(watched: dice.Chance(0.7f));
    }

    private void Pause() => game.StayAway(TimeSpan.FromSeconds(dice.Range(1, 150)));

    private void SwitchWindows()
    {
        game.Runtime.SetFocus(false);
        game.Step(dice.Range(0, 30)).Runtime.SetFocus(true);
    }

    private void ChangeTheAds() =>
        (game.Ads.Outcome, game.Ads.HasFill) = (dice.Pick(Enum.GetValues<AdOutcome>()), dice.Chance(0.85f));

    private void ChangeTheNetwork() => game.Online = dice.Chance(0.7f);

    /// <summary>
    /// Lands between 12 days back and 15 days ahead. Advance refuses to go backwards, which is why
    /// the time is adjusted instead.
    /// </summary>
    private void JumpTheClock() =>
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(dice.Range(-24 * 12f, 24 * 15f)));

    private void Restart() => game.Restart();
}
