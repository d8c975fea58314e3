using Utils;

// Which pieces are offered, and which cells are open.
public sealed partial class Grid
{
    public const int StackSize = 3;

    /// <summary>The piece in each stack slot.</summary>
    public SceneObject?[] pieceShowUp = new SceneObject?[StackSize];

    /// <summary>The unplaced pieces whose places touch the placed area.</summary>
    public List<SceneObject> adjecentCells = [];

    /// <summary>The cells of those places: the only ones that take a drop.</summary>
    public List<Vector2Int> adjacentPoints = [];

    private const float StackScale = 0.3f;
    private const float CellsInSlot = 3;

    private static readonly Vector2Int[] Directions =
    [
        Vector2Int.Up,
        Vector2Int.Down,
        Vector2Int.Left,
        Vector2Int.Right,
    ];

    /// <param name="loadSaved">Deal the saved play's stack, if there is one.</param>
    public void StackFill(bool loadSaved)
    {
        var saved = loadSaved ? lastSaved?.stackInd : null;
        for (int slot = 0; slot < StackSize; slot++)
        {
            if (pieceShowUp[slot] is not null || saved?[slot] == NoPiece)
                continue;
            if (currentList.Count == 0)
                return;
            Deal(saved is null ? NextPiece() : pieceList[saved[slot]], slot);
        }
        if (saved is null)
            SaveLevel();
    }

    /// <summary>A waiting piece that touches the placed area, else any waiting piece, else null.</summary>
    public SceneObject? GetAvailablePiece()
    {
        matchList.ForEach(MarkCovered);
        adjecentCells =
        [
            .. matchList.SelectMany(CellsAround).Where(cell => !gridMatched.At(cell)).Select(OwnerOf).Distinct(),
        ];
        var candidates = adjecentCells.FindAll(currentList.Contains);
        return currentList.Count == 0 ? null : Rng.Pick(candidates.Count > 0 ? candidates : currentList);
    }

    public void AdjacentBorderDraw()
    {
        GetAvailablePiece();
        adjacentPoints = [.. adjecentCells.SelectMany(touching => PieceOf(touching).realPos)];
        foreach (var cell in AllCells)
        {
            if (adjacentPoints.Contains(cell))
                slots.At(cell).UnlockCellSlot(initial: true);
            else
                slots.At(cell).LockCellSlot();
        }
    }

    public bool CheckWin()
    {
        (bool isForced, CheatGame.IsCheatGame) = (CheatGame.IsCheatGame, false);
        return isForced || (currentList.Count == 0 && Array.TrueForAll(pieceShowUp, waiting => waiting is null));
    }

    public bool checkFilled(int[,] board) => AllCells.All(cell => board.At(cell) >= 0);

    public void BackToStack(SceneObject moved, Action? onCompleted) =>
        PieceOf(moved).StackBack(isOutOfBound: true, onCompleted);

    private SceneObject OwnerOf(Vector2Int cell) => pieceList[origins.At(cell)];

    /// <summary>The board cells next to each of the piece's own, with repeats.</summary>
    private IEnumerable<Vector2Int> CellsAround(SceneObject one) =>
        PieceOf(one)
            .realPos.SelectMany(cell => Directions.Select(step => cell + step))
            .Where(cell => TilingUtility.isInBoard(cell, gridSize));

    private SceneObject NextPiece()
    {
        var offered = GetAvailablePiece()!;
        return currentLevel.numPiecehasHole > 0 ? Rng.Pick(currentList) : offered;
    }

    private void Deal(SceneObject next, int slot)
    {
        pieceShowUp[slot] = next;
        currentList.Remove(next);
        var dealt = PieceOf(next);
        dealt.scaleRatio = pieceScaleRatio * MathF.Min(1, CellsInSlot / dealt.GetRectGrid()) * StackScale;
        next.LocalScale = new Vector3(dealt.scaleRatio, dealt.scaleRatio, 0);
        (dealt.sslot, dealt.originalPos) = (stacksSlot[slot], stacksSlot[slot].Position);
        dealt.SetPosCenter(dealt.originalPos);
        next.SetActive(true);
        if (IsDealt)
            dealt.GlowAppear(0);
        else
            dealt.GlowAppearWithPicture();
    }
}
