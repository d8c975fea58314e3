namespace Pellam;

/// <summary>One month's days. A won day is never in progress, and no win is taken back.</summary>
public sealed class MonthYearChallengeSave
{
    /// <summary>Day of the month to won.</summary>
    public Dictionary<int, bool> Data = [];

    /// <summary>Day of the month to begun and not won.</summary>
    public Dictionary<int, bool> PlayingData = [];

    public bool IsPlayed(int day) => Data.GetValueOrDefault(day);

    public bool IsPlaying(int day) => PlayingData.GetValueOrDefault(day);

    public void SetIsPlayed(int day)
    {
        Data[day] = true;
        if (PlayingData.ContainsKey(day))
            PlayingData[day] = false;
    }

    public void SetIsPlaying(int day)
    {
        if (!IsPlayed(day))
            PlayingData[day] = true;
    }
}
