namespace Utils;

/// <summary>Board arithmetic. Cells count from the lower left, and tile grids are indexed [x, y] like them.</summary>
public static class TilingUtility
{
    public const float PixelsPerUnit = 64;

    /// <summary>Square tiles of whole pixels from the middle of a picture that fills its texture.</summary>
    public static Sprite[,] SliceTexture(Sprite picture, int rows, int columns) =>
        Slice(picture.Texture, picture.Rect.Size, new(columns, rows), TileSize(picture, new(columns, rows)));

    /// <summary>Like the picture form, but tiles may have fractional sizes.</summary>
    public static Sprite[,] SliceTexture(Texture texture, int rows, int columns) =>
        Slice(
            texture,
            new(texture.Width, texture.Height),
            new(columns, rows),
            MathF.Min(texture.Width / (float)columns, texture.Height / (float)rows)
        );

    /// <summary>Tiles of one unit, row by row from the bottom.</summary>
    public static List<Sprite> SliceTexture(Texture texture, int tileSize)
    {
        Log.Info(texture.Width);
        List<Sprite> tiles = [];
        for (int row = 0; row < texture.Height / tileSize; row++)
        for (int column = 0; column < texture.Width / tileSize; column++)
        {
            var area = new Rect(column * tileSize, row * tileSize, tileSize, tileSize);
            tiles.Add(new Sprite(texture, area, Anchor.Center, tileSize));
        }
        return tiles;
    }

    /// <summary>The part of a picture that its tiles cover.</summary>
    public static Sprite TiledPart(Sprite picture, Vector2Int size) =>
        new(
            picture.Texture,
            Rect.Around(picture.Rect.Size / 2, (Vector2)size * TileSize(picture, size)),
            Anchor.Center,
            PixelsPerUnit
        );

    /// <summary>Every cell of a board, column by column.</summary>
    public static IEnumerable<Vector2Int> CellsOf(Vector2Int size) =>
        from x in Enumerable.Range(0, size.X)
        from y in Enumerable.Range(0, size.Y)
        select new Vector2Int(x, y);

    public static Vector2 Grid2Vec(Vector2Int cell, float offsetX = 1, float offsetY = 1) =>
        new(cell.X * offsetX, cell.Y * offsetY);

    /// <summary>The nearest cell; a tie goes to the even one.</summary>
    public static Vector2Int Vec2Grid(Vector2 position, float offsetX = 1, float offsetY = 1) =>
        new((int)MathF.Round(position.X / offsetX), (int)MathF.Round(position.Y / offsetY));

    public static bool isInBoard(Vector2Int cell, Vector2Int size) =>
        cell.X >= 0 && cell.Y >= 0 && cell.X < size.X && cell.Y < size.Y;

    /// <summary>Whether two sets of cells share a cell or an edge.</summary>
    public static bool isAdjacent(List<Vector2Int> a, List<Vector2Int> b) =>
        a.Exists(p => b.Exists(q => Math.Abs(p.X - q.X) + Math.Abs(p.Y - q.Y) <= 1));

    /// <summary>Counter-clockwise from the first vector to the second, in radians from 0 up to a full turn.</summary>
    public static float Angle2Vec(Vector2 first, Vector2 second)
    {
        float angle = MathF.Atan2(second.Y, second.X) - MathF.Atan2(first.Y, first.X);
        return angle < 0 ? angle + MathF.Tau : angle;
    }

    public static Sprite Txt2Sprite(Texture texture) => new(texture, PixelsPerUnit);

    public static bool IsNewDay(DateTime p1, DateTime p2) => p1.Date > p2.Date;

    public static DateTime GetTomorrow(DateTime time) => time.Date.AddDays(1);

    private static int TileSize(Sprite picture, Vector2Int size) =>
        Math.Min((int)picture.Rect.Width / size.X, (int)picture.Rect.Height / size.Y);

    private static Sprite[,] Slice(Texture texture, Vector2 extent, Vector2Int size, float tile)
    {
        var margin = (extent - (Vector2)size * tile) / 2;
        var tiles = new Sprite[size.X, size.Y];
        foreach (var cell in CellsOf(size))
            tiles.At(cell) = new Sprite(
                texture,
                new Rect(margin + (Vector2)cell * tile, new Vector2(tile)),
                Anchor.Center,
                PixelsPerUnit
            );
        return tiles;
    }
}
