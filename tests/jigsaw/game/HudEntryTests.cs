/*
 * Steps a level frame by frame while the panel with the piece count slides in or out, and collects
 * the bounds of every visible draw of that count. Each must lie in a band that keeps
 * Metrics.Margin clear on the left and right. The entry test looks the label up anew in each
 * frame, as the HUD may not exist yet; the exit test takes it once from a board in play.
 */
namespace Jigsaw.Tests.Game;

public class HudEntryTests
{
    /// <summary>The tutorial comes in without the transition over it; a classic level comes in as it opens.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_count_is_never_drawn_against_the_screen_edge_while_its_panel_slides_in(int levelsWon)
    {
        using var game = TestGame.StartOpening(levelsWon);
        var stage = game.Runtime.Stage;
        // One margin is the left offset and two come off the width: with a margin of 20 on 1000
        // pixels, the band runs from 20 to 980. The full height is allowed, so only the sides are
        // tested.
        var clear = new Rect(Metrics.Margin, 0, stage.PixelSize.Width - 2 * Metrics.Margin, stage.PixelSize.Height);

        var drawn = new List<(int Frame, Rect Bounds)>();
        for (int frame = 0; frame < 360; frame++)
        {
            game.Step();
            stage.Prepare();
            if (InGameUI.Instance?._availPieceTxt.GetInChildren<Label>() is not { } counter)
                continue;
            foreach (var command in stage.Drawn)
                if (command.Owner == counter && command.Color.A > 0)
                    drawn.Add((frame, command.Bounds));
        }

        // Assert.All passes on an empty list, so the count must have been drawn at least once.
        Assert.NotEmpty(drawn);
        Assert.All(drawn, frame => Assert.True(clear.Contains(frame.Bounds), $"frame {frame.Frame}: {frame.Bounds}"));
    }

    [Fact]
    public void The_count_is_never_drawn_against_the_screen_edge_while_its_panel_slides_out()
    {
        using var game = TestGame.Start(4);
        game.StartClassic(5).WaitForBoard();
        // Leaves one piece to place: with 12 in pieceList and 2 in matchList, 9 are placed.
        game.PlacePieces(game.Board.pieceList.Count - game.Board.matchList.Count - 1);
        var counter = InGameUI.Instance!._availPieceTxt.GetInChildren<Label>()!;
        // Waits until the count is fully opaque, so that the frames gathered below start from a
        // panel already in place.
        game.RunUntil(() => counter.Alpha == 1);
        var stage = game.Runtime.Stage;
        var clear = new Rect(Metrics.Margin, 0, stage.PixelSize.Width - 2 * Metrics.Margin, stage.PixelSize.Height);

        // The last piece completes the board, which sends the panel out.
        game.Play(TestGame.NextMove()!.Value);
        var drawn = new List<(int Frame, Rect Bounds)>();
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            stage.Prepare();
            foreach (var command in stage.Drawn)
                if (command.Owner == counter && command.Color.A > 0)
                    drawn.Add((frame, command.Bounds));
        }

        Assert.NotEmpty(drawn);
        Assert.All(drawn, frame => Assert.True(clear.Contains(frame.Bounds), $"frame {frame.Frame}: {frame.Bounds}"));
    }
}
