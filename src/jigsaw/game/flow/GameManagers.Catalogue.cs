using Pellam;

public partial class GameManagers
{
    /// <summary>The classic levels in order. The first is the tutorial.</summary>
    public List<LevelData> NormalLevel = Assets.Load<List<LevelData>>("NormalLevel")!;
    public PresetSource PresetSource = GameDefinesData.Ins.PresetSource;

    private readonly Dictionary<int, LevelData> furtherLevels = [];

    public List<LevelDesign> PresetList => GameDefinesData.Ins.PresetList;
    public List<LevelDesign> PresetGalleryList => GameDefinesData.Ins.PresetGalleryList;

    /// <summary>The classic level at a position from 0; the same record at every call.</summary>
    public LevelData GetLevel(int index)
    {
        var level = NormalLevel.ElementAtOrDefault(index) ?? FurtherLevel(index);
        level.Index = index + 1;
        return level;
    }

    public List<LevelData>? GetLevels(LevelType type) => type == LevelType.NORMAL ? NormalLevel : null;

    public LevelData GetRandomNormalLevel(int startRange) => NormalLevel[Rng.Range(startRange, NormalLevel.Count)];

    public LevelData GetRandomDailyLevel() => PresetSource.DrawLevel(PresetList);

    public LevelData GetRandomGalleryLevel() => PresetSource.DrawLevel(PresetGalleryList);

    /// <summary>
    /// The server can offer more pictures than there are authored levels. Those levels go round the harder half of the
    /// list again, so that each has the same layout in every run and its saved play stays usable.
    /// </summary>
    private LevelData FurtherLevel(int index)
    {
        if (furtherLevels.TryGetValue(index, out var level))
            return level;
        int firstHard = NormalLevel.Count / 2;
        var model = NormalLevel[firstHard + Math.Max(index - NormalLevel.Count, 0) % (NormalLevel.Count - firstHard)];
        return furtherLevels[index] = new LevelData
        {
            size_type = model.size_type,
            preset = model.preset,
            puzzles_on_start = model.puzzles_on_start,
        };
    }
}
