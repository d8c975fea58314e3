using System.Globalization;

/// <summary>A layout's name, such as "Level_5x7_0": columns, rows and its number among the layouts of that size.</summary>
public readonly record struct PresetName(Vector2Int Size, int Number)
{
    /// <summary>The layout that is played when a level's own cannot be found.</summary>
    public static PresetName Fallback => new(new(5, 7), 0);

    public static PresetName Parse(string name) =>
        name.Split('_', 'x') is [_, var columns, var rows, var number]
            ? new(new(Whole(columns), Whole(rows)), Whole(number))
            : throw new FormatException($"'{name}' is not the name of a layout preset.");

    public override string ToString() => FormattableString.Invariant($"Level_{Size.X}x{Size.Y}_{Number}");

    private static int Whole(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);
}
