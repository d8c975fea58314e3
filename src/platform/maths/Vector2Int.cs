/*
 * Holds whole-number coordinates with y up, and turns into a Vector2 without a cast wherever one
 * is expected.
 */
namespace Jigsaw.Platform;

public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int Up => new(0, 1);
    public static Vector2Int Down => new(0, -1);
    public static Vector2Int Left => new(-1, 0);
    public static Vector2Int Right => new(1, 0);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static implicit operator Vector2(Vector2Int cell) => new(cell.X, cell.Y);

    /// <summary>
    /// Independent of the current culture, whose minus sign could otherwise differ.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
