/*
 * Lays out a level in two stages. BuildCells settles the grid's size, scale and position and makes
 * a slot for each cell; BuildPieces relies on all of that, so it has to come second. New and saved
 * levels both make their pieces through MakePieces and differ only in the set-up action they pass.
 * The pieces are then hidden, and the starting or already matched ones are placed. A piece's id is
 * its index in level.Figures and also in pieceList, while currentList keeps only the pieces not
 * yet placed.
 */
using Utils;

// Making the cells, the whole picture and the pieces.
public sealed partial class Grid
{
    /// <summary>For each cell, the id of the placed piece that covers it, or -1.</summary>
    public int[,] solution = new int[0, 0];

    /// <summary>For each cell, the id of the piece that belongs there.</summary>
    public int[,] origins = new int[0, 0];
    /// <summary>
    /// True once a placed piece covers the cell. It is written together with solution in
    /// MarkCovered, and dragSnapping turns away a piece over such a cell.
    /// </summary>
    public bool[,] gridMatched = new bool[0, 0];
    public CellSlot[,] slots = new CellSlot[0, 0];
    /// <summary>
    /// The picture cut into one sprite a cell, filled by MakePieces before any piece is set up.
    /// </summary>
    public Sprite[,] sprites = new Sprite[0, 0];
    public Sprite _spriteData = null!;
    public Sprite _finalSprite = null!;

    /// <summary>Of the board's area, in the world.</summary>
    public Vector2 center;

    /// <summary>
    /// Lies outside the ids, which start at 0.
    /// </summary>
    private const int NoPiece = -1;
    /// <summary>
    /// Bounds the search for a figure not drawn yet, so that bad luck cannot hold up the loading.
    /// </summary>
    private const int MostRedraws = 101;

    private IEnumerable<Vector2Int> AllCells => TilingUtility.CellsOf(gridSize);
    /// <summary>
    /// The grid's middle in cell units, counted from the centre of cell (0, 0): a 5 by 6 grid gives
    /// (2, 2.5).
    /// </summary>
    private Vector2 Middle => ((Vector2)gridSize - Vector2.One) / 2;

    /// <param name="colorFigures">Plain pieces, no two neighbours of one colour, in place of the picture's.</param>
    public void createLevel(bool colorFigures)
    {
        if (colorFigures)
        {
            MakeColorPieces();
            return;
        }
        // Drawn before any piece is made, because the action below asks for each id whether it is
        // among them.
        var holed = DrawHolePieces();
        MakePieces(
            (made, figure, id) =>
                made.setupPiece(figure, sprites, gridSize, id, holed.Contains(id) ? DrawHoleCount() : 0)
        );
    }

    public void LoadLevel() =>
        MakePieces(
            (made, figure, id) =>
            {
                // Asks for no random holes, since the saved ones are added next. Each piece is
                // offered all the saved holes; nothing here sorts them by piece.
                made.setupPiece(figure, sprites, gridSize, id, 0);
                foreach (var ((x, y), shape) in lastSaved!.holes)
                    made.AddHoles(new Vector2Int(x, y), shape);
            }
        );

    /// <summary>Places the starting pieces: a random one, and then ones that touch those before.</summary>
    public void HintGenerate(int puzzleStart)
    {
        // The next piece is looked up afresh after each placement, so it can touch the one just
        // placed. The loop ends early when none is available.
        for (int count = 0; count < puzzleStart && GetAvailablePiece() is { } next; count++)
            PlaceUnseen(next);
    }

    /// <summary>
    /// Saved ids index pieceList directly, which holds only while pieces are added in the order of
    /// level.Figures.
    /// </summary>
    public void PieceShow() => lastSaved!.matchedList.ForEach(id => PlaceUnseen(pieceList[id]));

    private void BuildCells()
    {
        gridSize = GetSize(level.SizeType);
        slots = new CellSlot[gridSize.X, gridSize.Y];
        gridMatched = new bool[gridSize.X, gridSize.Y];
        var area = gridRect.LocalScale;
        // Lowers the area where needed so that no cell is taller than it is wide. An area 8 wide
        // and 12 high with a 5 by 6 grid becomes 8 * 6 / 5 = 9.6 high, which makes each cell 1.6
        // by 1.6. The width stays.
        gridRect.LocalScale = area with { Y = MathF.Min(area.Y, area.X * gridSize.Y / gridSize.X) };

        // The slicer takes rows before columns, the reverse of the [X, Y] order of the arrays
        // here.
        var linen = TilingUtility.SliceTexture(boardBackgroundTexture, gridSize.Y, gridSize.X);
        StackGround.Alpha = 0;
        foreach (var cell in AllCells)
            slots.At(cell) = MakeSlot(cell, linen.At(cell));
        // Reads the area's scale, so it must follow the change of height above.
        FitToArea();

        (WholePicture.Sprite, WholePicture.Size) = (TilingUtility.TiledPart(_finalSprite, gridSize), gridSize);
        completedFigure.LocalPosition = Middle.WithZ(0);
        FitFrames();
    }

    private CellSlot MakeSlot(Vector2Int cell, Sprite tile)
    {
        var slot = cellSlot.Create(Object);
        slot.Object.LocalScale = new Vector3(1, 1, 0);
        slot.Object.LocalPosition = TilingUtility.Grid2Vec(cell).WithZ(0);
        slot.SetupCellSlot(tile);
        if ((cell.X + cell.Y) % 2 == 0)
            slot.Darken();
        return slot;
    }

    private void FitToArea()
    {
        // The size of one cell in the world: 8 by 9.6 over 5 by 6 cells gives 1.6 each way.
        var scale = gridRect.LocalScale.XY / gridSize;
        center = gridRect.Position.XY;
        Object.LocalScale = scale.WithZ(0);
        // The object's origin is the centre of cell (0, 0), so it is moved back from the area's
        // centre by half the grid. With 5 by 6 cells of 1.6 that is (3.2, 4).
        Object.Position = (center - Middle * scale).WithZ(0);
    }

    private void BuildPieces(int startPuzz)
    {
        if (lastSaved is null)
            createLevel(false);
        else
            LoadLevel();
        // Hides all pieces, those still to be placed by hand included.
        pieceList.ForEach(made => made.SetActive(false));
        if (lastSaved is not null)
        {
            // A saved level gets back just its matched pieces; drawing new starting ones would
            // change the play.
            PieceShow();
            return;
        }
        HintGenerate(startPuzz);
        Log.Error($"{pieceList.Count} pieces have been generated!");
    }

    private void MakePieces(Action<GameLogic.Piece, List<Vector2Int>, int> setUp)
    {
        (solution, origins) = (new int[gridSize.X, gridSize.Y], new int[gridSize.X, gridSize.Y]);
        // A new array holds zeros, and 0 is the id of a real piece, so each cell has to be marked
        // as empty.
        foreach (var cell in AllCells)
            solution.At(cell) = origins.At(cell) = NoPiece;
        sprites = TilingUtility.SliceTexture(_spriteData, gridSize.Y, gridSize.X);
        foreach (var (id, figure) in level.Figures.Index())
        {
            var made = piece.Create(Object.Parent);
            setUp(made, figure.Cells, id);
            // Pieces share the grid's parent, so copying its local scale makes their cells as
            // large as the board's.
            made.Object.LocalScale = Object.LocalScale;
            // A figure's first cell is its anchor; a drop lines the piece up by its first cell as
            // well.
            made.Object.Position = slots.At(figure.Cells[0]).Object.Position;
            pieceList.Add(made.Object);
            currentList.Add(made.Object);
            figure.Cells.ForEach(cell => origins.At(cell) = id);
        }
    }

    private void MakeColorPieces()
    {
        List<int> colors = [];
        MakePieces(
            (made, figure, id) =>
            {
                // The list holds one colour for each earlier figure, so the position in it is also
                // that figure's id.
                var taken = colors.Where((_, other) => TilingUtility.isAdjacent(figure, level.Figures[other].Cells));
                // Takes the lowest number from 1 that no touching earlier piece has: beside pieces
                // of 1 and 2 it gives 3. When all are taken it falls back to 1, and neighbours may
                // then match.
                colors.Add(Enumerable.Range(1, colorsAvailable.Count).Except(taken).FirstOrDefault(1));
                made.setupPiece(figure, new int[gridSize.X * gridSize.Y], colors[id], gridSize, id);
            }
        );
    }

    private HashSet<int> DrawHolePieces()
    {
        HashSet<int> drawn = [];
        for (int count = 0; count < currentLevel.numPiecehasHole && drawn.Count < level.Figures.Count; count++)
        {
            int figure = Rng.Range(0, level.Figures.Count);
            // When the redraws run out on a figure already drawn, adding it changes nothing, and
            // the set ends up smaller than asked.
            for (int redraws = 0; redraws < MostRedraws && drawn.Contains(figure); redraws++)
                figure = Rng.Range(0, level.Figures.Count);
            drawn.Add(figure);
        }
        return drawn;
    }

    /// <summary>
    /// The added 1 lets the second bound itself come up: bounds of 1 and 3 give 1, 2 or 3 holes.
    /// </summary>
    private int DrawHoleCount() => Rng.Range(currentLevel.randomNumHole[0], currentLevel.randomNumHole[1] + 1);

    /// <summary>
    /// Places a piece without showing it or playing any effect. Leaving currentList marks it as no
    /// longer waiting to be placed.
    /// </summary>
    private void PlaceUnseen(SceneObject placed)
    {
        currentList.Remove(placed);
        placed.SetActive(false);
        PieceOf(placed).Settle();
        PieceOf(placed).HideAllHole();
        matchList.Add(placed);
        MarkCovered(placed);
    }

    private void MarkCovered(SceneObject placed)
    {
        foreach (var cell in PieceOf(placed).realPos)
            (gridMatched.At(cell), solution.At(cell)) = (true, PieceOf(placed).pieceID);
    }
}
