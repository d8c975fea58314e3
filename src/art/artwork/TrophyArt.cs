/*
 * Wraps the trophy, shelf and podium paintings in sprites that are created once, when the class is
 * first used. Year makes one sprite for each month, while Shelf and Base pass on a flag that picks
 * the rich or the plain look. The painting itself waits until a texture is shown.
 */
using Jigsaw.Art.Painters;
using Jigsaw.Art.Pictures;
using Jigsaw.Platform;
using static Jigsaw.Art.Painters.Easel;

namespace Jigsaw.Art;

/// <summary>The month trophies, January first, and what they stand on. A trophy's foot is its bottom edge.</summary>
public static class TrophyArt
{
    public static IReadOnlyList<Sprite> Won { get; } = Year(nameof(Won), TrophyPainter.Won);
    public static IReadOnlyList<Sprite> NotWon { get; } = Year(nameof(NotWon), TrophyPainter.NotWon);

    public static Sprite ShelfComplete { get; } = Shelf(nameof(ShelfComplete), complete: true);
    public static Sprite ShelfPlain { get; } = Shelf(nameof(ShelfPlain), complete: false);

    public static Sprite BaseWon { get; } = Base(nameof(BaseWon), won: true);
    public static Sprite BaseNotWon { get; } = Base(nameof(BaseNotWon), won: false);

    private static Sprite Shelf(string name, bool complete) =>
        Centred(name, 560, 96, b => RewardPainter.Shelf(b, complete));

    private static Sprite Base(string name, bool won) => Centred(name, 320, 80, b => RewardPainter.Base(b, won));

    /// <summary>
    /// Runs through months 1 to 12, so January has index 0 but a name that ends in 1, such as
    /// TrophyWon1. Each closure keeps its own month for the later painting.
    /// </summary>
    private static Sprite[] Year(string name, Action<Brush, int> paint) =>
        [
            .. from month in Enumerable.Range(1, 12)
            let texture = Sheet(TrophyPainter.Width, TrophyPainter.Height, b => paint(b, month))
            select new Sprite(texture) { Name = $"Trophy{name}{month}" },
        ];
}
