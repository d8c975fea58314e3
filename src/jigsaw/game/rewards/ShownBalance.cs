/// <summary>
/// The gem balance that the screen's counters show. While a claim's gems fly into a dialog's own balance, that count
/// is the one shown everywhere, so that a counter behind the dialog never shows the new sum beside a count still
/// rising to it. The wallet itself holds the new sum from the claim on.
/// </summary>
public static class ShownBalance
{
    private static readonly PerRun<int?> counted = new();
    private static readonly PerRun<Action?> changed = new();

    public static event Action? Changed
    {
        add => changed.Value += value;
        remove => changed.Value -= value;
    }

    public static int Gems => counted.Value ?? UserProfileData.Ins.GetCoin();

    /// <summary>A dialog's balance shows this many gems, and the counters follow it.</summary>
    internal static void Follow(int gems)
    {
        if (counted.Value == gems)
            return;
        counted.Value = gems;
        changed.Value?.Invoke();
    }

    /// <summary>The dialog's count has landed or is gone: the counters show the wallet again.</summary>
    internal static void Release()
    {
        if (counted.Value is null)
            return;
        counted.Value = null;
        changed.Value?.Invoke();
    }
}
