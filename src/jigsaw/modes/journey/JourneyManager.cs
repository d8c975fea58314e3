using Pellam.SO;

/// <summary>The way to the story books. While the remote list is missing or unreadable, there are none.</summary>
public sealed class JourneyManager : Component
{
    private static readonly PerRun<JourneyManager> first = new();

    public static JourneyManager instance => first.Value;

    private static JourneyList Books => GameConfig.GetJourneyData() ?? new();

    public JourneyData? GetJDataFromIndex(int index) => Books.GetJourneyData(index);

    public int GetNumJourney() => Books.GetNumJourney();

    public int GetIndexOfData(JourneyData jd) => Books.GetIndexOfData(jd);

    /// <summary>Records a won journey level.</summary>
    public void UpdateCompleteJourney(int id)
    {
        var (book, frame) = GetJourneyDestination(id);
        JourneyProfileData.Ins.SetFrameComplete(book, frame);
        _journeyUI.Instance?.UpdateJourney();
    }

    public (int Book, int Frame) GetJourneyDestination(int id) => Math.DivRem(id, GameDefines.MaxLevelJourney);

    protected override void OnCreate()
    {
        if (instance.IsAlive)
            Object.Destroy();
        else
            first.Value = this;
    }
}
