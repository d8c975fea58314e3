namespace Pellam.SO;

public sealed class SOJourneyAssets
{
    public List<JourneyData> JourneyDataList = [];

    public int Length => JourneyDataList.Count;

    public JourneyData? GetJourneyData(int idx) => JourneyDataList.ElementAtOrDefault(idx);

    /// <summary>The position of that very object; 0 when it is not listed.</summary>
    public int GetIndexOfData(JourneyData jd) => Math.Max(JourneyDataList.IndexOf(jd), 0);
}
