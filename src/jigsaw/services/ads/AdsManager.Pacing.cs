using Pellam;

public static partial class AdsManager
{
    /// <summary>Despite its name, the time after which a paced interstitial may show: local seconds since 1970.</summary>
    public static double lastInterstitialTime => State.lastInterstitialTime;

    /// <summary>The least spacing of paced interstitials, in seconds.</summary>
    public static ref float InterstitialShowingDelay => ref State.InterstitialShowingDelay;

    public static List<Func<bool>> ExtraInterstitialReadyConditions => State.ExtraInterstitialReadyConditions;

    private static double Now => TimeUtils.GetCurrentUnixTimestamp();

    /// <summary>Puts the next paced interstitial at least a full delay away. It never brings it forward.</summary>
    public static void ResetInterstitialDelayTime() =>
        State.lastInterstitialTime = Math.Max(lastInterstitialTime, Now + InterstitialShowingDelay);

    public static void SetInterstitialFirstDelay(float seconds) => State.lastInterstitialTime = Now + seconds;

    private static bool IsPacingPassed()
    {
        double left = lastInterstitialTime - Now;
        bool passed = left < 0;
        if (settings.systemLogs)
            Log.Info(FormattableString.Invariant($"[ads]: IsPass={passed} Time left={(passed ? 0 : left)}"));
        return passed;
    }

    private sealed partial class RunState
    {
        public readonly List<Func<bool>> ExtraInterstitialReadyConditions = [];
        public double lastInterstitialTime;
        public float InterstitialShowingDelay;
    }
}
