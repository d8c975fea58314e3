/*
 * Drives a board through the pointer and checks what picking up, carrying and dropping a piece do
 * to the pieces, the lit cells, the counts and the popups. NextMove, WrongMove and MoveOf supply a
 * start and an end on the screen, which the tests either play whole or split into press, move and
 * release to look in between. Time passes by running frames, so every wait is in seconds of the
 * game.
 */
using GameLogic;

namespace Jigsaw.Tests.Board;

public class DropTests
{
    [Fact]
    public void A_wrong_place_is_a_miss_and_any_other_release_just_flies_back()
    {
        using var game = TestGame.Start(1).StartWith(40);
        // The first deal may offer no wrong move, so pieces are placed until one turns up.
        while (TestGame.WrongMove() is null)
            game.PlacePieces(1);
        var (board, wrong) = (game.Board, TestGame.WrongMove()!.Value);
        var piece = HitTest.World(wrong.From)!.Get<Piece>()!;
        var (resting, placed) = (piece.Object.Position, board.matchList.Count);

        game.Press(wrong.From).MoveTo(wrong.To);
        // While the piece hangs over the wrong place, one cell is lit for each cell that it
        // covers.
        Assert.Equal(piece.realPos.Count, board.slots.Cast<CellSlot>().Count(slot => slot.IsHighlighted));
        // The same wrong drop is made twice, 0.6 seconds apart, and the two come to a single miss.
        game.Release().Run(0.6f).Play(wrong).Run(0.2f);
        Assert.Equal(1, board._levelStat.missed);
        Assert.Empty(board.snappingList);
        Assert.StartsWith("PieceFail", game.Sounds[^1]);

        // A cell that is not unlocked: a release there adds neither a miss nor a placed piece, and
        // the piece returns to where it rested.
        var locked = Utils.TilingUtility.CellsOf(board.gridSize).First(cell => !board.slots[cell.X, cell.Y].isUnlocked);
        game.Play(TestGame.MoveOf(piece, locked)).Run(0.5f);
        Assert.Equal((1, placed), (board._levelStat.missed, board.matchList.Count));
        Assert.True(Vector3.Distance(resting, piece.Object.Position) < 1e-4f && piece.IsStickToBoard());
        Assert.DoesNotContain(board.slots.Cast<CellSlot>(), slot => slot.IsHighlighted);
    }

    [Fact]
    public void A_target_left_lit_under_a_dialog_goes_out_at_the_next_pick_up()
    {
        using var game = TestGame.Start(1).StartWith(40);
        var (board, move) = (game.Board, TestGame.NextMove()!.Value);
        var held = HitTest.World(move.From)!.Object;
        game.Press(move.From).MoveTo(move.To);
        // The message opens while the piece is held, so the release that follows happens beneath
        // it.
        LoadingOverlay.ShowFailure();
        game.Release().Run(LoadingOverlay.MessageSeconds + 0.1f);
        // A precondition: with no cell left lit here, the last assertion would have nothing to
        // prove.
        Assert.Contains(board.slots.Cast<CellSlot>(), slot => slot.IsHighlighted);

        // Another piece than the held one is picked up, directly and without the pointer, so the
        // clearing must come from StartDragging itself.
        board.pieceShowUp.First(waiting => waiting != held)!.Get<Piece>()!.StartDragging();
        Assert.DoesNotContain(board.slots.Cast<CellSlot>(), slot => slot.IsHighlighted);
    }

    [Fact]
    public void A_held_piece_follows_the_pointer_in_the_same_frame_without_allocating()
    {
        using var game = TestGame.Start(1).StartWith(60).Run(6);
        var move = TestGame.NextMove()!.Value;
        var piece = HitTest.World(move.From)!.Get<Piece>()!;
        game.Press(move.From).Glide(move.To, 0.5f);

        Assert.Equal(0, Garbage.Steady(CarryBack));
        // Each CarryBack ends at move.From, so the piece must be there, raised by its drag offset.
        // The pointer moves just before its frame runs, and a piece one frame behind would be off.
        Assert.True(
            Vector2.Distance(
                Camera.Main!.ScreenToWorld(move.From) + new Vector2(0, piece.dragOffsetY),
                piece.Object.Position.XY
            ) < 1e-3f
        );

        void CarryBack()
        {
            for (int frame = 0; frame <= 60; frame++)
            {
                game.Runtime.Pointer.Move(Vector2.Lerp(move.To, move.From, frame / 60f));
                game.Runtime.Frame(TestGame.FrameSeconds);
            }
        }
    }

    [Fact]
    public void Each_quarter_is_cheered_once_also_across_a_resume()
    {
        using var game = TestGame.Start(1).StartWith(25);
        int total = game.Board.pieceList.Count;
        List<(string, int)> cheers = [];
        while (game.Board.matchList.Count < total - 1)
        {
            // Goes home and resumes three pieces before the end, when earlier quarters have been
            // cheered; they must not be cheered again.
            if (game.Board.matchList.Count == total - 3)
                game.GoHome().StartWith(25);
            game.PlacePieces(1);
            if (Scene.Find<ProgressPopupDialog>() is { } cheer)
                cheers.Add((cheer.txtProgress.Text, game.Board.matchList.Count));
            // Lets the popup go, so that the next Find does not list the same cheer twice.
            game.Run(2.1f);
        }
        // The integer divisions round up to the first piece that reaches each quarter. With 10
        // pieces they give 3, 5 and 8.
        Assert.Equal(
            [
                ("25% Completed!", (total + 3) / 4),
                ("50% Completed!", (total + 1) / 2),
                ("75% Completed!", (3 * total + 3) / 4),
            ],
            cheers
        );
    }

    [Fact]
    public void The_interstitial_in_play_comes_after_its_count_behind_a_warning()
    {
        var setup = new TestSetup
        {
            RemoteValues = new()
            {
                ["AdsInGame"] = new AdsInGame { Enabled = true, NumPiecesToShow = 2 },
            },
        };
        // The count is 2, and after two pieces nothing shows yet. The third brings the warning,
        // and the ad itself is seen after another half second and one more piece.
        using var game = TestGame.Start(1, setup).StartWith(20).AllowInterstitial().PlacePieces(2);
        Assert.False(DialogManager.Instance.IsShowed<LoadingOverlay>());

        game.PlacePieces(1).Run(1.7f);
        Assert.True(DialogManager.Instance.IsShowed<LoadingOverlay>());
        Assert.Empty(game.Ads.Shown);
        game.Run(0.5f).PlacePieces(1);
        Assert.Equal(["ads_ing_ame"], game.Ads.Shown);
    }

    [Fact]
    public void A_screen_of_nine_by_sixteen_refits_the_stack_and_still_plays()
    {
        using var game = TestGame.Start(1, new() { ScreenSize = new(1080, 1920) }).StartWith(8).PlacePieces(2);
        Assert.Equal(1, game.Board.pieceScaleRatio);
    }

    [Fact]
    public void A_piece_is_not_taken_on_its_own_place_while_that_is_locked()
    {
        using var game = TestGame.Start(1);
        game.StartWith(60, level => level.numPiecehasHole = 1);
        // Its first cell is not among the adjacent points, so the piece's own place is still
        // locked.
        var locked = TestGame.Stack.First(piece => !game.Board.adjacentPoints.Contains(piece.realPos[0]));

        game.Play(TestGame.MoveOf(locked, locked.realPos[0]));

        // The right place while locked is neither a match nor a miss.
        Assert.Equal((false, 0), (locked.isMatched, game.Board._levelStat.missed));
    }
}
