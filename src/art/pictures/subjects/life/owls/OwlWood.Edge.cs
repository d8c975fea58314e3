/*
 * Paints the meadow scene from the hazy hills and tree line forward to the fox, owl, hares and
 * tall grass. Edge is the height where wood meets meadow, and the sky, hills, trees and ground are
 * all placed from it. Evening comes last because it adds the weather over the finished scene.
 */
namespace Jigsaw.Art.Pictures;

// The meadow along the edge of the wood, where the white owl hunts at the end of the day.
internal sealed partial class OwlWood
{
    private static readonly Rgb Hare = 0xB8895A;

    private static void WoodEdge(Brush b)
    {
        const float Edge = 840;
        Sky.Paint(b, Edge, 880, 560);
        using (b.Haze(0.5f))
            Mountains.Range(b, Edge - 60, 160, 0.2f);
        using (b.Haze(0.25f))
        {
            // About three trees in ten are pines. Their feet stand at 850, close to the meadow's
            // ridge, which is painted afterwards and runs between 834 and 860.
            for (float x = b.Rand(-40, 0); x < 1120; x += b.Rand(60, 100))
                if (b.Chance(0.3f))
                    Trees.Pine(b, x, Edge + 10, b.Rand(260, 340));
                else
                    Trees.Round(b, x, Edge + 10, b.Rand(240, 330));
        }
        Terrain.Meadow(b, new(-20, Edge, 360, Edge + 20, 760, Edge - 6, 1100, Edge + 12), flowers: 0.4f);
        Terrain.Fence(b, 8, 60, 190, -20, 940, 260, 1010, 560, 1120, 900, 1290, 1100, 1400);
        Animals.TrottingFox(b, 820, 1010, 130, flip: true);
        Birds.FlyingOwl(b, 440, 400, 520, 0xE4BC7C, -6);
        Animals.Rabbit(b, 330, 1260, 240, coat: Hare);
        Animals.Rabbit(b, 560, 1280, 250, flip: true, coat: Hare.Darker(0.1f));
        Bluebells(b, new(600, 1380, 1080, 1500), 14);
        // Foreground grass is rooted at 1530 and covers the lower meadow; the mouse is painted
        // after it so as to stay visible.
        for (float x = -20; x < 1100; x += b.Rand(40, 80))
            Foliage.Grass(
                b,
                x,
                1530,
                b.Rand(120, 220),
                b.Season.Snowy ? 0xB89868 : b.Vary(b.Season.Grass.Darker(0.1f), 0.2f),
                9
            );
        Animals.Mouse(b, 150, 1440, 90);
        Evening(b, new(0, 700, 1080, 1400));
    }
}
