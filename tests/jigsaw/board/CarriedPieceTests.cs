using SkiaSharp;

namespace Jigsaw.Tests.Board;

// A piece in the hand is copied from a ready picture of it, to the nearest pixel, rather than painted anew. Wherever
// it comes to rest, placed or sent back, the picture kept up frame by frame must be exactly the one painted whole.
public class CarriedPieceTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_carried_piece_rests_exactly_as_a_whole_repaint_shows_it(bool isPlaced)
    {
        using var game = TestGame.Start(1).StartWith(40);
        while (TestGame.WrongMove() is null)
            game.PlacePieces(1);
        var move = isPlaced ? TestGame.NextMove()!.Value : TestGame.WrongMove()!.Value;
        var (board, placed) = (game.Board, game.Board.matchList.Count);
        using var kept = game.Run(3).Screenshot();
        using var canvas = new SKCanvas(kept);
        var stage = game.Runtime.Stage;

        int carried = 0;
        game.Press(move.From).Run(0.5f);
        for (int frame = 1; frame <= 40; frame++)
        {
            Show(game.MoveTo(Vector2.Lerp(move.From, move.To, frame / 40f)));
            carried += stage.WasCarried ? 1 : 0;
        }
        Assert.InRange(carried, 35, 40);

        Show(game.Release());
        for (int frame = 0; frame < 90; frame++)
            Show(game.Step());
        Assert.Null(stage.Prepare());
        Assert.Equal((isPlaced ? 1 : 0, isPlaced ? 0 : 1), (board.matchList.Count - placed, board._levelStat.missed));
        using var whole = new SKBitmap(kept.Info);
        using (var painted = new SKCanvas(whole))
            stage.Paint(painted);
        Assert.True(whole.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()));

        void Show(TestGame _)
        {
            if (stage.Prepare() is { } area)
                stage.Paint(canvas, area);
        }
    }

    // Under a piece in the hand lie the board's hundreds of commands, and among them the hidden glows of the piece's
    // own cells, which travel with it. Painted once and kept up to the piece's first lifted command, they need not be
    // painted again in each frame of the drag.
    [Fact]
    public void The_picture_kept_under_a_dragged_piece_reaches_up_to_the_piece()
    {
        using var game = TestGame.Start(1).StartWith(40);
        var move = TestGame.NextMove()!.Value;
        using var kept = game.Run(3).Screenshot();
        using var canvas = new SKCanvas(kept);
        var stage = game.Runtime.Stage;

        game.Press(move.From).Run(0.5f);
        for (int frame = 1; frame <= 20; frame++)
        {
            game.MoveTo(Vector2.Lerp(move.From, move.To, frame / 20f));
            if (stage.Prepare() is { } area)
                stage.Paint(canvas, area);
        }
        var drawn = stage.Drawn;
        int firstLifted = 0;
        while (drawn[firstLifted].Owner is not Renderer { Layer: BoardLayers.Lifted })
            firstLifted++;
        Assert.Equal(firstLifted, stage.KeptCommands);
        game.Release();
    }
}
