/*
 * Steps through the opening of a board frame by frame and compares the opacity of what is drawn
 * for each stack piece's cells and for the panel behind them.
 */
using GameLogic;

namespace Jigsaw.Tests.Board;

/// <summary>What a board shows in the frames in which it opens.</summary>
public class BoardOpeningTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_stack_pieces_come_in_with_their_pictures_over_their_panel(int levelsWon)
    {
        using var game = TestGame.StartOpening(levelsWon);
        var stage = game.Runtime.Stage;

        var (faults, framesDealt) = (new List<string>(), 0);
        for (int frame = 0; frame < 360; frame++)
        {
            game.Step();
            stage.Prepare();
            if (Grid.instance?.pieceShowUp.OfType<SceneObject>().ToList() is not { Count: > 0 } stack)
                continue;
            framesDealt++;
            // A graphic that is not drawn has no entry and so reads as opacity 0, the same as an
            // invisible one.
            var drawn = new Dictionary<Graphic, float>();
            foreach (var command in stage.Drawn)
                drawn[command.Owner] = command.Color.A;
            var ground = Grid.instance.stackObject.Get<SpriteRenderer>()!;
            foreach (var cell in stack.SelectMany(piece => piece.GetAllInChildren<PieceCell>()))
            {
                bool isLit = drawn.GetValueOrDefault(cell.Glow) > 0;
                bool isPictureShown = drawn.GetValueOrDefault(cell.Picture) > 0;
                if (isLit && !isPictureShown)
                    faults.Add($"frame {frame}: a plain shape");
                // The panel must be fully opaque as soon as any part of a cell shows.
                if ((isLit || isPictureShown) && drawn.GetValueOrDefault(ground) < 1)
                    faults.Add($"frame {frame}: no panel behind");
            }
        }

        // Without a dealt stack no cell is ever examined, and the empty fault list would prove
        // nothing.
        Assert.True(framesDealt > 0);
        Assert.Empty(faults.Distinct());
    }
}
