namespace Utils;

public static class CellArrays
{
    public static ref T At<T>(this T[,] byCell, Vector2Int cell) => ref byCell[cell.X, cell.Y];
}
