namespace Pellam.SO;

/// <summary>One story book.</summary>
public sealed class JourneyData
{
    /// <summary>Must equal the book's position in its list.</summary>
    public int index;
    public string title = "";

    /// <summary>The number of frames.</summary>
    public int _numJourney;

    private readonly Dictionary<int, LevelData> _levels = [];

    public int GetNumFrame() => _numJourney;

    /// <summary>A frame's level. Its layout is drawn at the first call and lasts as long as this object.</summary>
    public LevelData GetLevelData(int frameID)
    {
        if (!_levels.TryGetValue(frameID, out var level))
            _levels[frameID] = level = MakeLevel(index * GameDefines.MaxLevelJourney + frameID);
        return level;
    }

    private static LevelData MakeLevel(int id)
    {
        var defines = GameDefinesData.Ins;
        var level = defines.GetRandomDailyLevel();
        level.Index = id;

        // The board resumes a play only on the layout that it was begun on.
        if (
            LevelProgressSave.Ins.LoadJourneyProgress(id)?.levelData is { } begun
            && defines.PresetSource.FindDesign(begun) is not null
        )
            (level.size_type, level.preset) = (begun.size_type, begun.preset);
        return level;
    }
}
