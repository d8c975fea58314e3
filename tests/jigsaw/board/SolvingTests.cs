/*
 * Plays levels through to the end by dragging, over the layouts of each size, many deals of the
 * tutorial, and a layout that does not exist. The layout test edits the level's own data before
 * starting it, then checks the room around the board and the solution.
 */
namespace Jigsaw.Tests.Board;

public class SolvingTests
{
    public static TheoryData<int> Sizes()
    {
        // The presets are reached through GameManagers, so a game has to run even to list the
        // sizes.
        using var game = TestGame.Start(1);
        return [.. Enumerable.Range(0, GameManagers.Instance.PresetSource.sizePreset.Count)];
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_layout_of_a_size_is_solved_by_dragging_and_nothing_covers_its_board(int size)
    {
        using var game = TestGame.Start(1);
        var (flow, level) = (GameManagers.Instance, GameManagers.Instance.GetLevel(1));
        (level.size_type, level.puzzles_on_start) = (size, 1);

        // Counts the preset up in the level that StartClassic(2) opens, until no design is found
        // for it.
        for (level.preset = 0; flow.PresetSource.FindDesign(level) is { } design; level.preset++)
        {
            game.StartClassic(2).Run(0.5f);
            var (min, max) = (
                game.Board.slots[0, 0],
                game.Board.slots[game.Board.gridSize.X - 1, game.Board.gridSize.Y - 1]
            );
            var half = game.Board.Object.LocalScale / 2;
            Assert.Equal(half.X, half.Y, 1e-5f);
            // The lowest row must end above the stack, and the top row below the upper bar.
            Assert.True(min.Object.Position.Y - half.Y > game.Board.stackObject.Get<SpriteRenderer>()!.Bounds.Max.Y);
            Assert.True(max.Object.Position.Y + half.Y < InGameUI.Instance!._topUI.WorldRect.Y);
            // A piece let go where the hand lets go is still lifted, by less than half a cell.
            Assert.True(TestGame.Stack.First().dragOffsetY < half.Y);

            game.Solve();
            // Proves that this very design was played and not the fallback.
            Assert.Same(design, game.Board._preset);
            Assert.True(
                game.Board is { _isEndGame: true, _levelStat.missed: 0 } && game.Board.checkFilled(game.Board.solution)
            );
            game.Board.ClearLevel();
        }
        // After the loop the preset equals the number of layouts tried, so this also fails if none
        // was found.
        Assert.True(level.preset >= 6);
    }

    [Fact]
    public void The_tutorial_hand_always_shows_a_move_that_can_be_made()
    {
        // The home screen reseeds the generator from the clock, so it is the time that varies the deal.
        for (int minute = 0; minute < 25; minute++)
        {
            using var game = TestGame
                .Start(0, new() { Now = new DateTime(2026, 6, 15).AddMinutes(minute) })
                .WaitForBoard();
            Assert.False(InGameUI.Instance!._topUI.IsActive);
            while (!game.Board._isEndGame)
            {
                int placed = game.RunUntil(() => game.Board.handHint.IsActive, within: 1.6f).Board.matchList.Count;
                var shown = game.Board.GetTutorialDirection()!.Get<GameLogic.Piece>()!;
                // Makes the shown move on the piece's first cell, and one more piece must then be
                // placed.
                Assert.Equal(placed + 1, game.Play(TestGame.MoveOf(shown, shown.realPos[0])).Board.matchList.Count);
            }
            Assert.Empty(LevelProgressSave.Ins.MainLevelProgressDatas);
        }
    }

    [Fact]
    public void A_missing_layout_is_played_on_the_fallback()
    {
        using var game = TestGame.Start(1).StartWith(40, level => level.preset = 999).Solve();

        // No design has preset 999, so the 5 by 7 grid comes from the fallback.
        Assert.Equal(new Vector2Int(5, 7), game.Board.gridSize);
    }
}
