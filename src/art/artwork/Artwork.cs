using Jigsaw.Art.Painters;
using Jigsaw.Art.Pictures;
using Jigsaw.Platform;
using static Jigsaw.Art.Painters.Easel;

namespace Jigsaw.Art;

/// <summary>The small painted things that screens and dialogs show. Each sprite's pivot is its centre.</summary>
public static class Artwork
{
    public static Sprite Logo { get; } = Centred(nameof(Logo), 512, 512, BrandPainter.Logo);

    public static Sprite Gem { get; } = Centred(nameof(Gem), 256, 256, RewardPainter.Gem);

    public static Sprite Medal { get; } = Centred(nameof(Medal), 300, 300, RewardPainter.Medal);

    /// <summary>Bronze, silver and gold. The opening is about 70% of the width.</summary>
    public static IReadOnlyList<Sprite> RankRings { get; } =
    [RankRing(Metal.Bronze, 1), RankRing(Metal.Silver, 2), RankRing(Metal.Gold, 3)];

    /// <summary>A wreath behind a coral ribbon, with room for large white text of 600 × 110 at the centre.</summary>
    public static Sprite WellDone { get; } = Centred(nameof(WellDone), 900, 580, RewardPainter.Banner);

    /// <summary>White, to be tinted and turned.</summary>
    public static Sprite Rays { get; } = Centred(nameof(Rays), 640, 640, b => RewardPainter.Rays(b, 320));

    /// <summary>White, to be tinted.</summary>
    public static Sprite Glow { get; } = Centred(nameof(Glow), 256, 256, b => b.Soft(Rgb.White, 0, 0, 128, 128));

    private static Sprite RankRing(Metal metal, int rank) =>
        Centred($"RankRing{rank}", 264, 264, b => RewardPainter.RankRing(b, metal, rank));
}
