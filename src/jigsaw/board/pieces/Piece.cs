using Utils;

namespace GameLogic;

/// <summary>A puzzle piece. In its own space a cell is one unit wide and the figure's first cell is the origin.</summary>
public sealed partial class Piece : Component
{
    /// <summary>The piece's cells on the board; entry i belongs to entry i of <see cref="cells"/>.</summary>
    public List<Vector2Int> realPos = [];
    public Template shapeTemplate = null!;
    public Template connector = null!;
    public List<SceneObject> verticalBorder = [];
    public List<SceneObject> horizontalBorder = [];
    public List<SceneObject> connectors = [];

    /// <summary>For each cell, the two ends of each of its border edges, edge after edge.</summary>
    public List<List<Vector2>> vertices = [];
    public List<SceneObject> cells = [];
    public bool isMatched;
    public SceneObject oriCell = null!;

    private readonly List<PieceCell> cellViews = [];
    private TouchArea touchArea = null!;

    /// <summary>Its figure's position in the layout, which saved plays rely on.</summary>
    public int pieceID { get; private set; }

    /// <summary>The closed outline, counter-clockwise, with its start repeated at the end.</summary>
    public List<Vector3> borderPoints { get; private set; } = [];

    public void setupPiece(List<Vector2Int> pos, Sprite[,] tiledTexture, Vector2Int gridSize, int id, int numHole)
    {
        var corners = Build(pos, gridSize, id);
        foreach (var (view, cell) in cellViews.Zip(realPos))
            view.Picture.Sprite = tiledTexture.At(cell);
        borderPoints = traverseBorder(corners);
        MakeRandomHoles(numHole);
    }

    /// <summary>A piece of one plain colour, counted from 1, with a marker on each cell whose figure value is above 0.</summary>
    public void setupPiece(List<Vector2Int> pos, int[] figureValues, int colorNumber, Vector2Int gridSize, int id)
    {
        Build(pos, gridSize, id);
        vertices.Clear();
        foreach (var (view, cell) in cellViews.Zip(realPos))
        {
            (view.Picture.Sprite, view.Picture.Color) = (Shapes.Plain, Grid.instance!.colorsAvailable[colorNumber - 1]);
            if (figureValues[cell.X + gridSize.X * cell.Y] is > 0 and var value)
            {
                var marker = shapeTemplate.CreateObject(view.Object).Get<SpriteRenderer>()!;
                marker.Sprite = Grid.instance.shapesAvailable[value - 1];
            }
        }
    }

    public void SetTouchEnable(bool enable) => touchArea.Enabled = enable;

    /// <summary>Fixes the piece on the board, where it lies flat and can never be moved again.</summary>
    public void Settle()
    {
        isMatched = true;
        SetTouchEnable(false);
        foreach (var part in cellViews.SelectMany(view => view.Backing))
            part.SetVisible(false);
    }

    /// <summary>The larger of the figure's width and height, in cells.</summary>
    public int GetRectGrid() =>
        1
        + Math.Max(
            realPos.Max(cell => cell.X) - realPos.Min(cell => cell.X),
            realPos.Max(cell => cell.Y) - realPos.Min(cell => cell.Y)
        );

    /// <summary>The least x and y, then the greatest x and y, of the cells' centres.</summary>
    public Vector4 minmaxRect()
    {
        var centres = cells.Map(cell => cell.LocalPosition.XY);
        var min = centres.Aggregate(new Vector2(999), Vector2.Min);
        var max = centres.Aggregate(new Vector2(-999), Vector2.Max);
        return new Vector4(min, max.X, max.Y);
    }

    public Vector3 averagePos()
    {
        var box = minmaxRect();
        return new Vector3((box.X + box.Z) / 2, (box.Y + box.W) / 2, 0);
    }

    /// <summary>Makes the cells, borders and touch area, and answers the ends of all border edges.</summary>
    private List<Vector3> Build(List<Vector2Int> figure, Vector2Int gridSize, int id)
    {
        (realPos, pieceID) = (figure, id);
        float barWidth = BarWidthOn(gridSize);
        foreach (var cell in figure)
            AddCell(cell, barWidth);
        AddConnectors(barWidth);
        List<Vector3> corners = [.. vertices.SelectMany(ends => ends).Select(end => end.WithZ(0))];
        touchArea.Points = rectBorder(corners).ToArray(point => point.XY);
        return corners;
    }

    private void AddCell(Vector2Int cell, float barWidth)
    {
        Vector2 centre = cell - realPos[0];
        var view =
            cells.Count == 0 ? oriCell.Get<PieceCell>()! : PieceCell.Template.Create(Object).At(centre.X, centre.Y);
        view.SetBarWidth(barWidth);
        cellViews.Add(view);
        cells.Add(view.Object);
        vertices.Add([]);
        foreach (var (side, bar) in PieceCell.Sides.Zip(view.Bars))
        {
            if (realPos.Contains(cell + side))
            {
                bar.SetVisible(false);
                continue;
            }
            var (middle, clockwise) = (centre + (Vector2)side / 2, new Vector2(side.Y, -side.X) / 2);
            vertices[^1].AddRange([middle - clockwise, middle + clockwise]);
            (side.X == 0 ? horizontalBorder : verticalBorder).Add(bar.Object);
        }
    }

    private void AddConnectors(float barWidth)
    {
        foreach (var upright in verticalBorder)
        foreach (var level in horizontalBorder.Where(bar => bar.Parent != upright.Parent && IsCorner(upright, bar)))
        {
            var square = connector
                .CreateObject(Object)
                .At(CentreOf(upright).X, CentreOf(level).Y)
                .Get<SpriteRenderer>()!;
            square.Sprite = PieceCell.Inward(2 * (upright.LocalPosition + level.LocalPosition).XY);
            square.Size = new Vector2(barWidth);
            square.Color = Color.Lerp(upright.Get<SpriteRenderer>()!.Color, level.Get<SpriteRenderer>()!.Color, 0.5f);
            square.SetVisible(true);
            connectors.Add(square.Object);
        }
    }
}
