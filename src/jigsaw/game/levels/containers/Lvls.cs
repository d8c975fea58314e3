/// <summary>
/// Holds plain levels in an array that starts empty, not null.
/// </summary>
public sealed class Lvls
{
    public Level[] LevelsDiff = [];
}
