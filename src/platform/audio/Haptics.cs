namespace Jigsaw.Platform;

public enum HapticPattern
{
    Selection,
    Failure,
}

/// <summary>A host's means of vibrating. A desktop has none.</summary>
public sealed record HapticDevice(Action<HapticPattern> Play);

public static class Haptics
{
    /// <summary>Does nothing where there is no device.</summary>
    public static void Play(HapticPattern pattern) => Runtime.Find<HapticDevice>()?.Play(pattern);
}
