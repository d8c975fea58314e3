/*
 * Follows a piece from drag to drop. StartDragSnapping clears old highlights, dragSnapping works
 * out the target anew in each frame, and DropSnapping judges it. They share snappingList, where
 * empty means that there is nowhere to drop. A correct drop goes through Accept, which places the
 * piece, refills the stack and then either wins or saves; a wrong one goes through Refuse and
 * returns to the stack.
 */
using GameLogic;
using Utils;

public sealed partial class Grid
{
    /// <summary>The cells under the dragged piece, in its cell order, while all are free and open; else empty.</summary>
    public List<Vector2Int> snappingList = [];

    private const int WaveRings = 4;
    private const float WaveGap = 0.15f;
    private const float WaveSeconds = 0.3f;
    private const float WavePeak = 0.5f;
    private const float WaveFalloff = 0.15f;

    // A release that a dialog swallowed leaves its target lit.
    public void StartDragSnapping(SceneObject dragged) => ClearTarget();

    // Runs in every frame of a drag, so it allocates nothing.
    public void dragSnapping(SceneObject dragged)
    {
        ClearTarget();
        foreach (var part in PieceOf(dragged).cells)
        {
            // The part's world position becomes a position in the grid's own space, where one unit
            // is one cell, and then a cell.
            var cell = TilingUtility.Vec2Grid(Object.ToLocal(part.Position.XY));
            // The bounds test must come first, because the next one indexes an array by the cell.
            // A single unfit cell empties the whole target.
            if (!TilingUtility.isInBoard(cell, gridSize) || gridMatched.At(cell) || !adjacentPoints.Contains(cell))
            {
                snappingList.Clear();
                return;
            }
            snappingList.Add(cell);
        }
        // Lights cells only once all have passed, so a partial fit never shows.
        foreach (var cell in snappingList)
            slots.At(cell).GlowCellSlot();
    }

    public void DropSnapping(SceneObject dragged)
    {
        if (snappingList.Count == 0)
        {
            BackToStack(dragged, null);
            return;
        }
        // The piece moves onto the target even when the place is wrong, so a refused piece sets
        // off from there.
        dragged.Position = slots.At(snappingList[0]).Object.Position with { Z = Piece.LiftedDepth };
        // Must be compared before ClearTarget empties the list. The order counts too, as both
        // lists follow the piece's cell order.
        bool isOwnPlace = snappingList.SequenceEqual(PieceOf(dragged).realPos);
        ClearTarget();
        if (isOwnPlace)
            Accept(PieceOf(dragged));
        else
            Refuse(PieceOf(dragged));
    }

    private void ClearTarget()
    {
        // The list is the only record of which cells are lit, so they go dark before it is
        // emptied.
        foreach (var cell in snappingList)
            slots.At(cell).GlowCellSlotOff();
        snappingList.Clear();
    }

    private void Refuse(Piece dropped)
    {
        dropped.StackBack(isOutOfBound: false, null);
        _levelStat.missed++;
        AudioManager.Play(SoundDefines.PieceFail);
        GameUtils.VibrateShort();
    }

    private void Accept(Piece dropped)
    {
        // Frees the piece's place in the stack and updates matchList, so it precedes the refill
        // and the win check.
        Place(dropped);
        CheerProgress();
        // Any correct drop ends the hint, even that of another piece.
        if (inHint)
            StopHint();
        if (IsTutorial)
            tutHintTimer = TutHintTimerDelay;
        StackFill(loadSaved: false);
        AdjacentBorderDraw();

        // A won play is not saved whole: the note of its win, written first, keeps it.
        if (CheckWin())
        {
            WinGame();
            return;
        }
        SaveLevel();
        CountDropTowardsAd();
        dropped.SetDepth(0);
        SpreadGlow(dropped.Object);
    }

    private void Place(Piece dropped)
    {
        // The piece must be in pieceShowUp: a failed search gives -1, and the assignment would
        // throw.
        pieceShowUp[Array.IndexOf(pieceShowUp, dropped.Object)] = null;
        AudioManager.Play(SoundDefines.PieceSuccess);
        GameUtils.VibrateShort();
        dropped.Settle();
        _levelStat.pieces++;
        dropped.StickToBoard();
        matchList.Add(dropped.Object);
        ShowCounts();
    }

    // Unplaced pieces carry the wave on without glowing.
    private void SpreadGlow(SceneObject dropped)
    {
        List<SceneObject> ring = [dropped];
        HashSet<SceneObject> reached = [dropped];
        for (int step = 0; step < WaveRings; step++)
        {
            // Rings start at 0, 0.15, 0.3 and 0.45 seconds with strengths 0.5, 0.35, 0.2 and 0.05.
            // A fifth ring would fall below zero, so WaveRings, WavePeak and WaveFalloff have to
            // change together.
            foreach (var placed in ring.Select(PieceOf).Where(one => one.isMatched))
                placed.Glowing(step * WaveGap, WaveSeconds, WavePeak - step * WaveFalloff);
            // Adding to the set succeeds only the first time, so a piece joins one ring and the
            // wave never turns back.
            ring = [.. ring.SelectMany(CellsAround).Select(OwnerOf).Where(reached.Add)];
        }
    }
}
