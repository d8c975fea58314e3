namespace Pellam.SO;

/// <summary>The remote value "JourneyData": the story books, in order.</summary>
public sealed class JourneyList
{
    public List<JourneyData> ListJourneyData = [];

    public JourneyData? GetJourneyData(int index) => ListJourneyData.ElementAtOrDefault(index);

    public int GetNumJourney() => ListJourneyData.Count;

    /// <summary>The position of that very object; 0 when it is not listed.</summary>
    public int GetIndexOfData(JourneyData jd) => Math.Max(ListJourneyData.IndexOf(jd), 0);
}
