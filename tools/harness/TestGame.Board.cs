using GameLogic;
using Utils;

namespace Jigsaw.Tools;

/// <summary>A drag from one point of the screen to another.</summary>
public readonly record struct Move(Vector2 From, Vector2 To);

// A player who knows the solution, and plays it with the pointer alone.
public sealed partial class TestGame
{
    public Grid Board => Grid.instance ?? throw new InvalidOperationException("No level is being played.");

    /// <summary>The stack's pieces that can be picked up now.</summary>
    public static IEnumerable<Piece> Stack =>
        Grid.instance is { IsDealt: true, _isEndGame: false } board
            ? board
                .pieceShowUp.OfType<SceneObject>()
                .Select(piece => piece.Get<Piece>()!)
                .Where(piece => !piece.isMoving)
            : [];

    /// <summary>A drag that places a piece correctly, when there is one and nothing is in its way.</summary>
    public static Move? NextMove() =>
        Stack
            .Where(piece => Grid.instance!.adjacentPoints.Contains(piece.realPos[0]))
            .Select(piece => (Move?)MoveOf(piece, piece.realPos[0]))
            .FirstOrDefault(move => HitTest.Ui(move!.Value.From) is null && !Runtime.Current.IsPaused);

    /// <summary>A drag that lays a piece on open cells that are not its own, when the board has room for one.</summary>
    public static Move? WrongMove() =>
        (
            from piece in Stack
            let open = Grid.instance!.adjacentPoints
            from origin in open
            where
                origin != piece.realPos[0] && piece.realPos.All(cell => open.Contains(cell - piece.realPos[0] + origin))
            select (Move?)MoveOf(piece, origin)
        ).FirstOrDefault();

    /// <summary>The drag that brings a stack piece's first cell onto a board cell.</summary>
    public static Move MoveOf(Piece piece, Vector2Int cell)
    {
        // The piece rises while it is held; aiming at half the rise suits quick and slow drags alike.
        var target = Grid.instance!.slots.At(cell).Object.Position.XY - Vector2.UnitY * piece.dragOffsetY / 2;
        return new Move(Camera.Main!.WorldToScreen(piece.Object.Position.XY), Camera.Main.WorldToScreen(target));
    }

    public TestGame WaitForBoard() => RunUntil(() => !GameManagers.Instance.IsInTransition && NextMove() is not null);

    public TestGame Play(Move move) => Press(move.From).MoveTo(move.To).Release();

    public TestGame PlacePieces(int count)
    {
        for (int i = 0; i < count; i++)
        {
            int placed = WaitForBoard().Board.matchList.Count;
            if (Play(NextMove()!.Value).Board.matchList.Count != placed + 1)
                throw new InvalidOperationException($"A correct drop was not taken, with {placed} pieces placed.");
        }
        return this;
    }

    /// <summary>Places all the remaining pieces, which starts the win sequence.</summary>
    public TestGame Solve() => WaitForBoard().PlacePieces(Board.pieceList.Count - Board.matchList.Count);

    /// <summary>From the win sequence on: claims the gems, and waits until the result panel is free.</summary>
    public TestGame ClaimReward() => Click("Claim").RunUntil(() => !DialogManager.Instance.IsShowed<GemRewardDialog>());

    /// <summary>Presses the HUD's back button or the result panel's next button, and waits for the home screen.</summary>
    public TestGame GoHome() =>
        Click(Scene.Find<WinningDialog2>()?._nextBtn ?? InGameUI.Instance!._btnBack)
            .RunUntil(() => Grid.instance is null && Scene.Find<TransitionDialog1>() is null);

    /// <summary>
    /// Starts a game on a player who has won <paramref name="levelsWon"/> levels and sets off their next board: the
    /// tutorial opens by itself for a new player, a classic level as the list would start it. It returns at once, so
    /// that the caller sees every frame of the opening.
    /// </summary>
    public static TestGame StartOpening(int levelsWon)
    {
        var game = Start(levelsWon);
        var flow = GameManagers.Instance;
        if (levelsWon > 0)
            flow.StartRoutine(flow.StartLevel(flow.GetLevel(levelsWon), LevelType.NORMAL));
        return game;
    }

    /// <summary>Starts a classic level without going through the home screen's list.</summary>
    public TestGame StartClassic(int number)
    {
        var flow = GameManagers.Instance;
        flow.StartRoutine(flow.StartLevel(flow.GetLevel(number - 1), LevelType.NORMAL));
        return WaitForBoard();
    }
}
