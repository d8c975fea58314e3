/// <summary>A lifetime count that logs an analytics event at each of its milestones.</summary>
internal sealed class AdCounter(string storedAs, string logLabel, string eventPrefix, int[] milestones)
{
    public static AdCounter Views { get; } =
        new("AD_VIEW", "adViewCount ", "ad_view_", [5, 10, 15, 20, 25, 30, 50, 70, 90]);
    public static AdCounter Clicks { get; } = new("AD_CLICK", "adClickCount ", "ad_click_", [3, 5, 10, 15, 20]);

    public void Add()
    {
        int count = Prefs.GetInt(storedAs) + 1;
        Prefs.SetInt(storedAs, count);
        Log.Info(logLabel + count);
        if (milestones.Contains(count))
            AnalyticsController.LogEvent(eventPrefix + count);
    }
}
