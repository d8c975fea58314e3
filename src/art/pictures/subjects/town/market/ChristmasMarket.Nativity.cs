/*
 * Paints the crib scene from the sky forward: hazed church and huts, the hill, pines, the stable,
 * its star, then sheep, a lantern bearer, fence and candles, with the weather over all. Stable
 * moves the origin to its own foot and paints wall, animals, figures, manger and roof in that
 * order, so later ones overlap earlier ones. The figure and animal helpers set a further origin
 * inside it. Straw colours the thatch, bales and manger alike.
 */
namespace Jigsaw.Art.Pictures;

// The crib in the square: a lit stable under its star, with the carved figures and real sheep.
internal sealed partial class ChristmasMarket
{
    private static readonly Rgb Straw = 0xE2B460;
    /// <summary>
    /// The first tone serves the kneeling figure and the child, the second the standing figure.
    /// </summary>
    private static readonly Rgb[] Skin = [0xF2C8A0, 0xD8A07A];

    private static void Nativity(Brush b)
    {
        Heavens(b, 940, 900, 190);
        using (b.Haze(0.35f))
        {
            Church(b, 930, 960, 0.42f);
            for (int i = 0; i < 4; i++)
                b.MarketHut(80 + i * 190, 965, 0.5f, Timber(b), b.Look.Palette[i % 2], Goods(b));
        }
        var ground = new Ridge(-10, 950, 540, 940, 1090, 955);
        // The hill has to follow the church and huts so that they seem to stand behind its crest.
        Terrain.Hill(b, ground, b.Season.Snowy ? Snow.White : 0x9C90A4);
        Trees.Pine(b, 60, 1120, 520, Pine);
        Trees.Pine(b, 1030, 1140, 560, Pine);
        Stable(b, 540, 1240);
        StarOfWonder(b, 540, 440);
        Animals.Sheep(b, 160, 1340, 150);
        Animals.Sheep(b, 880, 1360, 160, flip: true);
        Animals.Sheep(b, 760, 1420, 120, flip: true, grazing: true);
        b.Person(240, 1400, 190, Doing.WithLantern, flip: false);
        Terrain.Fence(b, 7, 110, 130, -20, 1470, 540, 1490, 1100, 1470);
        for (int i = 0; i < 5; i++)
            Candle(b, 90 + i * 225, 1370 + (i % 2) * 10, 50, 0xF4E8D0, 11);
        Weather(b);
    }

    private static void Stable(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Soft(b.Light.Shadow.Alpha(0.5f), 0, 10, 460, 40);
        using (b.Unlit())
            b.Planks(Rgb.Hex(0x6A4430).Mix(0xF0A048, 0.35f + b.Light.Lamps * 0.5f), -330, -420, 660, 420, 36);
        // Boards are laid as a plain rectangle and the clip cuts them to the gable's triangle. Its
        // base at -419 overlaps the wall top at -420 by 1, leaving no gap between them.
        using (var gable = Shape.Poly(-330, -419, 0, -600, 330, -419))
        using (b.Clip(gable))
            b.Planks(0x7A4A30, -330, -600, 660, 182, 30);
        b.Glow(Rgb.Hex(0xFFD070, 0.55f), 0, -110, 360);
        Bale(b, -250, 0, 1.1f);
        Bale(b, 250, 0, 1.1f);
        // Both animals are painted before the people, so they look out from behind them.
        Ox(b, -190, -170);
        Donkey(b, 180, -180);
        Kneeling(b, -120, -10, 200);
        Standing(b, 140, -6, 250);
        Manger(b, 10, -10);
        b.Line(0x3A2C3C, 3, 0, -420, 0, -360);
        b.CoachLamp(0, -340, 40);
        foreach (int side in (int[])[-1, 1])
            b.Planks(0x7A4A30, side * 340 - 22, -440, 44, 440, 11);
        // This chevron and the clip below repeat the same points and must be changed together. The
        // dark fill shows wherever the straws leave gaps.
        b.Poly(0x5A3628, -420, -390, 0, -620, 420, -390, 400, -370, 0, -590, -400, -370);
        using (var thatch = Shape.Poly(-420, -390, 0, -620, 420, -390, 400, -370, 0, -590, -400, -370))
        using (b.Clip(thatch))
            for (float across = -420; across < 420; across += 12)
                b.Line(b.Vary(Straw, 0.2f), 5, across, -620, across + b.Jitter(6), -360);
        // The beam runs along the thatch's upper edge and hides the cut straw; snow lies 10 higher
        // and is thicker, so it sits on top.
        b.Line(0x5A3628, 14, -430, -384, 0, -626, 430, -384);
        if (b.Season.Snowy)
            b.Line(Snow.White, 22, -430, -394, 0, -636, 430, -394);
        b.FairyLights(-420, -380, 0, -608, 10, 5);
        b.FairyLights(0, -608, 420, -380, 10, 5);
        // Loose straw comes last and lies over the feet of the figures and manger. Both ends are
        // drawn at random, so lengths vary widely.
        for (int i = 0; i < 60; i++)
            b.Line(b.Vary(Straw, 0.25f), 3, b.Rand(-330, 330), b.Rand(-14, 4), b.Rand(-330, 330), b.Rand(-8, 8));
    }

    private static void StarOfWonder(Brush b, float x, float y)
    {
        // Glow and rays go under the star so that its outline stays crisp, and the sparkle lands
        // on top.
        b.Glow(Rgb.Hex(0xFFF0B0, 0.8f), x, y, 320);
        Sky.Rays(b, x, y, 520, 90, 40, 0.22f);
        Star(b, x, y, 70);
        Sky.Sparkle(b, Rgb.White, x, y, 40);
    }

    private static void Bale(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Rect(Ink.Down(-70, 0, Straw.Lighter(0.2f), Straw, Straw.Darker(0.3f)), -70, -70, 140, 70, 8);
        // Stroke ends stay at least 4 inside the bale's edges, so none sticks out; the two cords
        // then cross over them.
        for (int i = 0; i < 24; i++)
            b.Line(
                b.Vary(Straw.Darker(0.15f), 0.2f),
                2,
                b.Rand(-66, 60),
                b.Rand(-66, -6),
                b.Rand(-66, 66),
                b.Rand(-66, -6)
            );
        b.Line(0x8A5A30, 3, -30, -70, -30, 0);
        b.Line(0x8A5A30, 3, 30, -70, 30, 0);
    }

    private static void Manger(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        // The crossed legs go first, so the trough covers their upper ends.
        b.Path(0x5A3628, 8, "M-70 0L-40 -60M70 0L40 -60M-70 -60L-40 0M70 -60L40 0");
        b.Path(Ink.Down(-90, -40, 0xA87040, 0x7A4A30), "M-80 -90H80L60 -44H-60Z");
        // Straws start just above the rim at -90 and reach -104 to -112. The child is painted
        // after them and so lies in the straw.
        for (int i = 0; i < 16; i++)
            b.Line(b.Vary(Straw, 0.2f), 3, b.Rand(-76, 76), -92, b.Rand(-80, 80), -104 - b.Rand(0, 8));
        b.Glow(Rgb.Hex(0xFFF2C0, 0.8f), 0, -110, 110);
        b.Oval(0xFBF4E6, 4, -104, 40, 16);
        b.Path(0xE8DCC8, 2.5f, "M-20 -112Q-8 -100 6 -112M-6 -96Q8 -108 24 -98");
        b.Circle(Skin[0], -34, -108, 13);
        b.Arc(0xB07050, 1.6f, -36, -106, 4, 3, 20, 140);
    }

    /// <summary>A kneeling figure in a mantle, 100 high at its size, facing right.</summary>
    private static void Kneeling(Brush b, float x, float y, float size)
    {
        // The shapes are drawn 100 high, so a size of 200 doubles them.
        using var _ = b.At(x, y, size / 100);
        b.Path(
            Ink.Down(-96, 0, 0x4A78C8, 0x2C4E98),
            "M-36 0Q-40 -44 -24 -72Q-16 -98 2 -99Q18 -96 18 -80Q24 -52 36 -28Q44 -10 44 0Z"
        );
        b.Path(0xE8DCC8, "M-4 -70Q8 -64 22 -62L30 -30Q10 -26 0 -34Z");
        b.Path(0xF4EEE0, "M-8 -78Q-10 -98 4 -100Q18 -98 18 -84Q8 -92 -2 -78Z");
        // The face follows the veil and covers its inner edge, which leaves the veil as a frame
        // around it.
        b.Circle(Skin[0], 8, -84, 10);
        b.Circle(0x3A2830, 13, -85, 1.2f);
        b.Path(Skin[0], "M22 -52Q30 -60 32 -52Q28 -44 22 -46Z");
        b.Path(0x2C4E98, 3, "M-20 -60Q-4 -56 20 -50");
    }

    /// <summary>A standing figure in a robe with a staff, 100 high at its size, facing left.</summary>
    private static void Standing(Brush b, float x, float y, float size)
    {
        using var _ = b.At(x, y, size / 100);
        // The staff is painted before the robe and hand, so the hand at (-24, -56) closes over it.
        b.Line(0x5A3628, 3, -24, 0, -28, -108);
        b.Path(0x5A3628, 3, "M-28 -108Q-30 -120 -20 -120Q-12 -118 -14 -110");
        b.Path(Ink.Down(-80, 0, 0xA86E40, 0x7A4A2C), "M-22 0L-16 -62Q-12 -80 2 -80Q16 -78 18 -62L24 0Z");
        b.Path(0x5E8A4A, "M-14 -70Q2 -62 16 -70L18 -52Q2 -46 -14 -52Z");
        b.Circle(Skin[1], -2, -88, 10);
        b.Path(0x8A8278, "M-12 -88Q-12 -74 -2 -72Q6 -74 8 -84Q2 -80 -4 -82Q-8 -84 -12 -88Z");
        b.Circle(0x3A2830, -7, -90, 1.2f);
        b.Path(0xD8C8A0, "M-12 -90Q-12 -104 0 -104Q12 -102 12 -88L16 -70Q8 -84 6 -94Q-4 -92 -12 -90Z");
        b.Circle(Skin[1], -24, -56, 4);
        // The sleeve is a thick stroke ending at the hand, so it must follow both hand and robe.
        b.Path(0x7A4A2C, 6, "M8 -64Q-8 -60 -22 -56");
    }

    /// <summary>
    /// Just a head, placed around its own origin. Horns come first so that the head hides their
    /// roots.
    /// </summary>
    private static void Ox(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Path(0xE8DCC8, 6, "M-40 -40Q-60 -60 -52 -76M20 -40Q40 -60 32 -76");
        b.Solid(0x8A5A3C, "M-44 -40Q-10 -56 24 -40Q30 0 10 30Q-10 40 -30 30Q-50 0 -44 -40Z");
        b.Oval(0xD8B090, -10, 22, 22, 14);
        b.Circle(0x3A2830, -16, 22, 3);
        b.Circle(0x3A2830, -4, 22, 3);
        b.Eye(-26, -16, 4);
        b.Eye(6, -16, 4);
    }

    private static void Donkey(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        // Ears go before the head, which then covers their lower ends.
        b.Lens(0x8A8494, -14, -40, -26, -110, 14);
        b.Lens(0x8A8494, 10, -40, 20, -110, 14);
        b.Lens(0xE0B8C0, -14, -48, -24, -100, 6);
        b.Solid(0x9A94A4, "M-28 -40Q0 -56 26 -40Q30 -4 20 30Q0 42 -20 30Q-32 -4 -28 -40Z");
        b.Oval(0xE8E4E8, 0, 24, 20, 14);
        b.Eye(-14, -14, 4);
        b.Eye(14, -14, 4);
    }
}
