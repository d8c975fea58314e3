/// <summary>Which story books are bought, and how far each has been played. Each change is written at once.</summary>
public sealed class JourneyProfileData : UserData
{
    /// <summary>The book that the developer console acts on.</summary>
    public int currentJourney;

    /// <summary>The highest finished frame of every bought book; -1 before the first.</summary>
    public Dictionary<int, int> JourneySave = [];

    private const int NoFrame = -1;

    public static JourneyProfileData Ins => LocalData.Get<JourneyProfileData>()!;

    public FRAMESTATE GetFrameState(int jID, int fID)
    {
        if (!JourneySave.TryGetValue(jID, out int last) || fID - 1 > last)
            return FRAMESTATE.LOCKED;
        return fID <= last ? FRAMESTATE.PLAYED : FRAMESTATE.UNLOCKED;
    }

    public bool IsUnlocked(int jID) => JourneySave.ContainsKey(jID);

    /// <summary>Also true for a book that the remote list has since made shorter than what was played of it.</summary>
    public bool IsCompleted(int jID) =>
        JourneySave.TryGetValue(jID, out int last) && Book(jID) is { } book && last >= book._numJourney - 1;

    public void SetUnlocked(int jID)
    {
        JourneySave.TryAdd(jID, NoFrame);
        Save();
    }

    /// <summary>Earlier frames count as played too. A locked book stays as it is.</summary>
    public void SetFrameComplete(int jID, int fID)
    {
        if (JourneySave.TryGetValue(jID, out int last))
        {
            if (last >= fID)
                return;
            JourneySave[jID] = fID;
        }
        Save();
    }

    /// <summary>Moves on from a book to the next, which is unlocked free of charge.</summary>
    public void SetComplete(int jID)
    {
        if (currentJourney == jID)
            currentJourney++;
        if (Book(jID + 1) is not null)
            JourneySave.TryAdd(jID + 1, NoFrame);
        Save();
    }

    private static Pellam.SO.JourneyData? Book(int index) => GameConfig.GetJourneyData()?.GetJourneyData(index);
}
