/*
 * Names the pacing curves and maps even progress to eased progress.
 */
namespace Jigsaw.Platform;

public enum Ease
{
    /// <summary>
    /// Being the zero value, this is what a tween uses unless Eased changes it.
    /// </summary>
    OutQuad,
    InQuad,
    InOutQuad,
    OutQuart,
    Linear,
}

internal static class Easing
{
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.OutQuad => t * (2 - t),
            Ease.InQuad => t * t,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            _ => t,
        };
}
