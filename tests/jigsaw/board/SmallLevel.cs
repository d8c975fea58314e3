namespace Jigsaw.Tests.Board;

/// <summary>A small level of any mode, begun through the flow's own start routine as the mode's screen would.</summary>
internal static class SmallLevel
{
    public static void Start(LevelType type, int index, DateTime day)
    {
        var flow = GameManagers.Instance;
        var level = new LevelData
        {
            Index = index,
            size_type = 3,
            puzzles_on_start = 1,
        };
        level.SetSprite(flow.GetLevel(0).GetSprite());
        JourneyProfileData.Ins.SetUnlocked(2);
        flow.StartRoutine(
            type switch
            {
                LevelType.DAILY => flow.StartDailyLevel(type, level, day),
                LevelType.JOURNEY => flow.StartJourneyLevel(level, type),
                LevelType.GALLERY => flow.StartGalleryLevel(level, type),
                _ => flow.StartLevel(level, type),
            }
        );
    }
}
