namespace Jigsaw.Platform;

/// <summary>The frame clock, in seconds.</summary>
public static class FrameTime
{
    public static float Delta => Runtime.Current.Delta;

    /// <summary>The frame's length without <see cref="Scale"/>.</summary>
    public static float RealDelta => Runtime.Current.RealDelta;
    public static float SmoothDelta => Runtime.Current.SmoothDelta;

    /// <summary>Scaled time since the run began, without its pauses.</summary>
    public static double Now => Runtime.Current.GameTime;
    public static long FrameCount => Runtime.Current.FrameCount;

    /// <summary>
    /// For a frame hook that counts time itself: the next frame is needed within this many seconds, scaled unless
    /// <paramref name="isRealTime"/>. A host that rests between still frames wakes for it; ask again every frame.
    /// </summary>
    public static void NeedFrameWithin(float seconds, bool isRealTime = false) =>
        Runtime.Current.NeedFrameWithin(seconds, isRealTime);

    public static float Scale
    {
        get => Runtime.Current.TimeScale;
        set => Runtime.Current.TimeScale = value;
    }
}
