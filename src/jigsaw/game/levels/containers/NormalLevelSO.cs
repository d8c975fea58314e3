/// <summary>
/// Holds levels with their pictures in a list that starts empty.
/// </summary>
public sealed class NormalLevelSO
{
    public List<LevelData> levels = [];
}
