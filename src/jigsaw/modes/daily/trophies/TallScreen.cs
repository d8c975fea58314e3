public static class TallScreen
{
    private const float ReferenceAspect = 0.5625f;

    /// <summary>How much taller than 9:16 the main camera's view is; null when it is not, to two decimals.</summary>
    public static float? Factor() =>
        ReferenceAspect / Camera.Main!.Aspect is var factor && MathF.Round(factor, 2) > 1 ? factor : null;
}
