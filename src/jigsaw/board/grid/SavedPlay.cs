using Utils;

/// <summary>Where a level's unfinished play is kept. The tutorial has no such place.</summary>
internal readonly struct SavedPlay(LevelType type, int index, DateTime date)
{
    private const int EmptySlot = -1;

    private static LevelProgressSave Plays => LevelProgressSave.Ins;

    public LevelProgressData? Load() =>
        type switch
        {
            LevelType.NORMAL => Plays.LoadLevelProgress(index),
            LevelType.DAILY => Plays.LoadDailyProgress(date),
            LevelType.JOURNEY => Plays.LoadJourneyProgress(index),
            LevelType.GALLERY => Plays.LoadGalleryProgress(index),
            _ => null,
        };

    public void Store(LevelProgressData play)
    {
        if (type == LevelType.NORMAL)
            Plays.SaveLevelProgress(index, play);
        else if (type == LevelType.DAILY)
            Plays.SaveDailyProgress(date, play);
        else if (type == LevelType.JOURNEY)
            Plays.SaveJourneyProgress(index, play);
        else if (type == LevelType.GALLERY)
            Plays.SaveGalleryProgress(index, play);
    }

    public void Remove()
    {
        if (type == LevelType.NORMAL)
            Plays.RemoveLevelProgressData(index);
        else if (type == LevelType.DAILY)
            Plays.RemoveProgressData(date);
        else if (type == LevelType.JOURNEY)
            Plays.RemoveJourneyProgressData(index);
        else if (type == LevelType.GALLERY)
            Plays.RemoveGalleryProgressData(index);
    }

    /// <summary>Whether the play was made on this very layout, is undamaged, and can still be won.</summary>
    public bool IsUsable(LevelProgressData play, Level level, LevelDesign design, int holeShapes) =>
        play is { IsWhole: true, matchedList.Count: > 0, stackInd.Length: Grid.StackSize }
        && play.stat._type == type
        && (play.levelData.preset, play.levelData.size_type) == (level.preset, level.size_type)
        && HasValidIds(play, design)
        && HasValidHoles(play, design, holeShapes)
        && (play.matchedList.Count == design.Figures.Count || OffersMove(play, design, level.numPiecehasHole > 0));

    private static IEnumerable<int> Stacked(LevelProgressData play) => play.stackInd.Where(id => id != EmptySlot);

    private static bool HasValidIds(LevelProgressData play, LevelDesign design)
    {
        HashSet<int> seen = [];
        return play.matchedList.Concat(Stacked(play)).All(id => id >= 0 && id < design.Figures.Count && seen.Add(id));
    }

    private static bool HasValidHoles(LevelProgressData play, LevelDesign design, int holeShapes)
    {
        var size = GameManagers.Instance.PresetSource.sizePreset[design.SizeType];
        return play.holes.All(hole =>
            TilingUtility.isInBoard(new(hole.Key.x, hole.Key.y), size) && hole.Value >= 0 && hole.Value < holeShapes
        );
    }

    // A level with holes deals any piece, so its stack need only hold one.
    private static bool OffersMove(LevelProgressData play, LevelDesign design, bool hasHoles)
    {
        List<Vector2Int> covered = [.. play.matchedList.SelectMany(id => design.Figures[id].Cells)];
        return Stacked(play).Any(id => hasHoles || TilingUtility.isAdjacent(design.Figures[id].Cells, covered));
    }
}
