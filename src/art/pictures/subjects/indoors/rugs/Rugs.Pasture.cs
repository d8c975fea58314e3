/*
 * Builds an outdoor scene from far to near: sky, two hazed mountain layers, meadow, tent, rope,
 * animals, the rug on the grass, a figure and finally the weather over them all. Pasture rolls one
 * number and hands it on, and Turned makes each rug's dye order from it, so the three rugs differ
 * from one another yet change together. Tent, Line and Spread take their places in picture
 * coordinates from Pasture.
 */
using static Jigsaw.Art.Pictures.Weaving;

namespace Jigsaw.Art.Pictures;

// Summer grazing below the peaks: a felt tent, its rugs out to air, the flock and a horse.
internal sealed partial class Rugs
{
    private static void Pasture(Brush b)
    {
        const float Horizon = 700;
        Sky.Paint(b, Horizon, 820, 190);
        // The farther range gets the heavier haze, 0.35 against 0.15 for the nearer peak, which
        // sets them apart in depth.
        using (b.Haze(0.35f))
            Mountains.Range(b, Horizon + 20, 440, 0.45f);
        using (b.Haze(0.15f))
            Mountains.Peak(b, 260, 430, Horizon + 60, 360, 0.3f);
        Terrain.Meadow(b, new(-10, Horizon + 50, 400, Horizon + 30, 1090, Horizon + 70), size: 0.8f, flowers: 0.5f);
        // The rugs use turn, turn + 2 and turn + 3, which stay different after wrapping at five: a
        // roll of 4 leads with dyes 4, 1 and 2.
        int turn = b.Dice.Range(0, 5);
        Tent(b, 340, 1010);
        Line(b, 640, 1100, 1060, 1080, turn);
        // Sheep lower in the picture are nearer and so larger, from 60 at height 900 to 110 at
        // 1150.
        foreach (
            var (x, y, size, flip) in new[]
            {
                (120f, 930f, 70f, false),
                (600f, 900f, 60f, true),
                (880f, 930f, 74f, false),
                (260f, 1150f, 110f, true),
            }
        )
            Animals.Sheep(b, x, y, size, flip, grazing: true);
        using (b.At(900, 1240, 2.6f, flip: true))
            b.Horse(0x8A5A3A, 0x3A2A2A);
        Spread(b, 540, 1360, turn + 3);
        b.Person(180, 1400, 260, Doing.Waving);
        b.Weather();
    }

    /// <summary>A round tent of felt standing on (x, y), with a woven band round it and smoke from its crown.</summary>
    private static void Tent(Brush b, float x, float y)
    {
        var felt = b.Look.Palette[5].Darker(0.05f);
        using var _ = b.At(x, y);
        b.Footing(20, 0, 260, 30);
        b.Path(
            Ink.Across(-220, 220, felt.Lighter(0.2f), felt, b.Shade(felt, 0.45f)),
            "M-220 0V-190H220V0Q0 20 -220 0Z"
        );
        // Must match the wall outline above, since the band is drawn wider than the tent and
        // relies on being cut to it.
        using (b.Inside("M-220 0V-190H220V0Q0 20 -220 0Z"))
            Band(b, -230, -170, 460, 56, b.Look.Palette, 0, 1);
        b.Path(
            Ink.Across(-240, 240, felt.Lighter(0.3f), felt.Darker(0.05f), b.Shade(felt, 0.5f)),
            "M-240 -186Q-120 -320 0 -344Q120 -320 240 -186Q0 -170 -240 -186Z"
        );
        // Nine seams fan out from the crown, 14 apart at the top and 56 apart at the eaves.
        for (int rib = -4; rib <= 4; rib++)
            b.Line(felt.Darker(0.25f), 3, rib * 14, -340, rib * 56, -184);
        b.Rect(b.Look.Palette[1], -60, -120, 120, 120, 6);
        b.Rect(b.Look.Palette[1].Darker(0.3f), -48, -108, 96, 108, 4);
        StepDiamond(b, b.Look.Palette[2], 0, -60, 26, 34, 3);
        b.LampGlow(0, -60, 120);
        b.Rect(Cedar, -20, -370, 40, 30, 6);
        if (b.Season.Snowy)
            b.Path(Snow.White, "M-200 -200Q-100 -300 0 -326Q100 -300 200 -200Q0 -230 -200 -200Z");
        b.Smoke(14, 40, 0, -380, 30, -520, 90, -640);
    }

    // Rugs airing over a rope between two poles.
    private static void Line(Brush b, float left, float foot, float right, float rightFoot, int turn)
    {
        b.Line(Cedar, 12, left, foot, left, foot - 330);
        b.Line(Cedar, 12, right, rightFoot, right, rightFoot - 330);
        b.Line(0x4A3A30, 4, left, foot - 320, right, rightFoot - 320);
        // The 60 taken off leaves 20 before, between and after the rugs. With poles at 640 and
        // 1060 each rug is 180 wide, and they start at 660 and 860.
        float width = (right - left - 60) / 2;
        for (int i = 0; i < 2; i++)
        {
            float x = left + 20 + i * (width + 20);
            Hanging(
                b,
                x,
                foot - 318 - (rightFoot - foot) * (i + 0.5f) / 2 * -1,
                width,
                230,
                Turned(b, turn + i * 2),
                i + 1
            );
        }
    }

    // A rug laid out flat on the grass, foreshortened.
    private static void Spread(Brush b, float x, float y, int turn)
    {
        // Squashing to 0.34 makes the 500 of the rug's depth cover 170 on the picture. The shadow
        // shares the transform, so it is flattened alike.
        using var _ = b.Squashed(x, y, 1, 0.34f);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 10, 20, 360, 300);
        using (b.At(-330, -250))
            Weaving.Kilim(b, 660, 500, Turned(b, turn), Medallions);
    }
}
