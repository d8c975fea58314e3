namespace Jigsaw.Tools.Presets;

/// <summary>A column counted from the left and a row counted from the bottom.</summary>
internal readonly record struct BoardCell(int X, int Y)
{
    public static implicit operator BoardCell((int X, int Y) pair) => new(pair.X, pair.Y);
}
