/// <summary>The board sizes.</summary>
public sealed class PresetSource
{
    /// <summary>Columns and rows. Levels and layouts refer to a size by its position here.</summary>
    public List<Vector2Int> sizePreset = [];
    public List<Figure> Figures = [];

    public bool HasSize(int sizeType) => sizeType >= 0 && sizeType < sizePreset.Count;

    /// <summary>The layout that a level names, or null when its size or its number does not exist.</summary>
    public LevelDesign? FindDesign(Level level) =>
        HasSize(level.size_type) ? LevelDesign.Find(new PresetName(sizePreset[level.size_type], level.preset)) : null;

    /// <summary>A new level, without an id, on a layout drawn with the shared generator.</summary>
    public LevelData DrawLevel(IReadOnlyList<LevelDesign> designs)
    {
        var name = PresetName.Parse(Rng.Pick(designs).name);
        return new LevelData
        {
            size_type = sizePreset.IndexOf(name.Size),
            preset = name.Number,
            puzzles_on_start = 1,
        };
    }
}
