/*
 * Checks from the stage's draw commands that screen changes look right in each frame: no two
 * transitions sweep at once, and no bare screen shows between an ad and the cover. Both tests
 * bring the game to the critical moment by clicks, then step it and prepare the stage, and trace
 * each visible command to the dialog that owns it. IsCovered judges the cover by the size of its
 * tiles instead.
 */
using Jigsaw.Local;

namespace Jigsaw.Tests.Game;

public class TransitionTests
{
    [Fact]
    public void A_transition_shown_while_the_last_one_still_opens_sweeps_alone()
    {
        using var game = TestGame.Start(4);
        game.Run(2).Click("Daily").Run(1).Click("15").Click(Calendar.Ins._btnPlay).WaitForBoard();
        game.Click(InGameUI.Instance!._btnBack).RunUntil(() => Grid.instance is null);

        // The tiles open the screen from the top left: a day and the play button are free before the last tile has gone.
        game.Click("8").RunUntil(() => TestGame.CanClick(Calendar.Ins._btnPlay.Object));
        // Proves that the previous transition is still there when play is clicked; without that
        // overlap the test would check nothing.
        Assert.NotNull(Scene.Find<TransitionDialog1>());
        game.Click(Calendar.Ins._btnPlay);
        var stage = game.Runtime.Stage;
        var sweeps = new List<int>();
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            stage.Prepare();
            // A transition draws many tiles, so the set counts dialogs, not commands.
            var drawing = new HashSet<TransitionDialog1>();
            foreach (var command in stage.Drawn)
                if (command.Color.A > 0 && command.Owner.Object.GetInParent<TransitionDialog1>() is { } transition)
                    drawing.Add(transition);
            sweeps.Add(drawing.Count);
        }
        Assert.All(sweeps, count => Assert.True(count <= 1));
    }

    [Fact]
    public void An_ad_on_the_way_into_a_board_gives_way_to_the_cover_without_showing_the_screen_between()
    {
        using var game = TestGame.Start(4, new() { RealServices = true }).Run(5.1f).AllowInterstitial();
        game.Click(Scene.FindAll<_levelCell>().First(cell => cell._lvlData.Index == 5));
        game.RunUntil(() => Scene.Find<FullScreenAd>() is not null).Run(2.1f).Click("Continue");
        var stage = game.Runtime.Stage;

        var uncovered = new List<int>();
        // The stage is prepared before the step, so the state left by the click on "Continue" is
        // checked too. The loop ends once the board exists.
        for (int frame = 0; Grid.instance is null && frame < 300; frame++)
        {
            stage.Prepare();
            bool isAdDrawn = false;
            // Only a fully opaque draw hides the screen; an ad that is fading at 0.9 does not
            // count.
            foreach (var command in stage.Drawn)
                isAdDrawn |= command.Color.A >= 1 && command.Owner.Object.GetInParent<FullScreenAd>() is not null;
            if (!isAdDrawn && !IsCovered())
                uncovered.Add(frame);
            game.Step();
        }

        // Tells a board that opened from a loop that ran out after 300 frames.
        Assert.NotNull(Grid.instance);
        Assert.Empty(uncovered);
    }

    /// <summary>
    /// The cover hides the screen only when every tile has reached full width: a single tile at 0.9
    /// leaves a gap and makes this false.
    /// </summary>
    private static bool IsCovered() =>
        Scene.Find<TransitionDialog1>() is { } cover
        && cover.Object.Children[0].Children.All(tile => tile.LocalScale.X >= 1);
}
