/*
 * Paints peacock feathers in rows, in a fan and in a hanging tail, the last two with a bird in
 * front. Feather draws upwards from the origin, so callers first move and turn the brush with At.
 * Display and Perch start with Grounds, lay feathers from the longest to the shortest, and put
 * Bird over the point where the stems meet. Palette entries are read by position up to 5, so a
 * look needs six colours in the documented order.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>A look's palette holds the bird's body, its barbs, and the rings of a feather's eye from the outside in.</summary>
internal sealed class Peacocks : Subject
{
    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("display", Display), new("perch", Perch), new("feathers", Feathers)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("emerald", Light.Noon, Season.Summer, 5, 6, 7, 8)
        {
            Palette = [0x1A5CD0, 0x1E9460, 0xB4D84A, 0xD8923C, 0x22C4D0, 0x1A2478],
        },
        new("ivory", Light.Dawn, Season.Spring, 2, 3, 4, 5)
        {
            Palette = [0xFFFAF4, 0xD8CCEA, 0xFFFFFF, 0xF5C860, 0xF58CB0, 0x8A4AB0],
        },
        new("bronze", Light.Golden, Season.Autumn, 9, 10, 11)
        {
            Palette = [0x128E9A, 0xB06A2C, 0xF7CE58, 0xC8402E, 0x2CC4B0, 0x22286A],
        },
        new("moonlit", Light.Night with { Tint = 0xCCD0F8 }, Season.Summer, 1, 8, 12)
        {
            Palette = [0x2C8CF0, 0x5A44B8, 0x4AD8E0, 0xF7C44A, 0xE858A8, 0x221A60],
        },
    ];

    private static void Display(Brush b)
    {
        Grounds(b, 900, 930, 130);
        using (b.At(540, 1060))
            b.Path(
                Ink.Radial(0, 0, 500, b.Look.Palette[2], b.Look.Palette[1].Darker(0.3f), b.Look.Palette[^1]),
                "M0 60L-690 120C-800 -1060 800 -1060 690 120Z"
            );
        // Six layers, from reach 720 down to 195, so that shorter feathers cover the stems of
        // longer ones.
        for (float reach = 720; reach > 150; reach -= 105)
        {
            // The + 2 keeps count at two or more, so count - 1 is never zero as a divisor; there
            // are 20 feathers at reach 720 and 6 at 195.
            int count = (int)(reach / 40) + 2;
            // Turns run from -100 to 100 degrees, and the sine makes the middle feathers about 12%
            // longer, so the fan rises at its centre.
            for (int i = 0; i < count; i++)
                using (b.At(540, 1060, angle: 200f * i / (count - 1) - 100))
                    Feather(b, reach * (1 + 0.12f * MathF.Sin(MathF.PI * i / (count - 1))), 0.62f + reach / 1500);
        }
        Bird(b, 540, 1370, 1.55f);
        Flowers.Drift(b, new(-10, 1420, 380, 1540), 11, 190, b.Season.Flowers, Bloom.Rose);
        Flowers.Drift(b, new(720, 1420, 1090, 1540), 11, 190, b.Season.Flowers, Bloom.Rose);
    }

    private static void Perch(Brush b)
    {
        Grounds(b, 1020, 200, 400);
        using (b.Haze(0.2f))
            Desert.City(b, 850, 1040, 0.66f);
        b.Taper(Trees.Bark, 70, 22, 1100, 740, 800, 690, 520, 700, 200, 620);
        b.Taper(b.Look.Palette[1].Darker(0.4f), 90, 520, 625, 520, 500, 860, 320, 1380);
        for (float reach = 900; reach > 100; reach -= 110)
        {
            int count = 2 + (int)(reach / 170);
            // Angle 0 points up, so turns of 178 to 220, give or take the jitter, make the tail
            // hang. The 1f keeps the division from being cut to a whole number.
            for (int i = 0; i < count; i++)
                using (b.At(612, 545, angle: 199 + 42f * (i / (count - 1f) - 0.5f) + b.Jitter(2)))
                    Feather(b, reach + b.Jitter(22), 0.6f + reach / 1900);
        }
        Bird(b, 640, 690, 1.3f);
        foreach (var (x, y) in new[] { (1030, 690), (900, 720), (260, 630), (60, 70), (220, 30), (1020, 60) })
            Flowers.Bouquet(b, x, y, 95, [0xFFB4CC, 0xFFFFFF, 0xF58CB0], Bloom.Blossom);
        Flowers.Drift(b, new(700, 1380, 1090, 1540), 14, 220, b.Season.Flowers, Bloom.Lupin);
        Insects.Butterfly(b, 900, 380, 100, Wings.Monarch, -20);
    }

    private static void Feathers(Brush b)
    {
        b.Fill(b.Look.Palette[^1].Darker(0.2f));
        // Odd rows start 125 further on, half the spacing, and each lower row covers stems above
        // it. The tilt follows x, from about -19 at the left to 19 at the right.
        for (int row = 0; row < 8; row++)
        for (float x = row % 2 * 125 - 20; x < 1180; x += 250)
            using (b.At(x, row * 205 + 440 + b.Jitter(20), angle: (x - 540) / 30 + b.Jitter(8)))
                Feather(b, 380, b.Rand(1.5f, 2));
        Insects.Butterfly(b, 380, 620, 300, Wings.Monarch, -18);
        Insects.Butterfly(b, 770, 1080, 220, Wings.Swallowtail, 24);
        Insects.Ladybird(b, 820, 300, 56, 40);
    }

    private static void Grounds(Brush b, float horizon, float sunX, float sunY)
    {
        Sky.Paint(b, horizon, sunX, sunY);
        using (b.Haze(0.25f))
            Trees.Forest(b, new(-20, horizon - 20, 1100, horizon - 20), 170, 0.7f);
        Terrain.Meadow(b, new(-20, horizon, 1100, horizon), size: 1.3f, flowers: 0.3f);
    }

    // Grows straight up from the origin, with its eye at the given reach.
    private static void Feather(Brush b, float reach, float size)
    {
        var palette = b.Look.Palette;
        var barbs = b.Vary(palette[1], 0.22f);
        b.Line(palette[2].Lighter(0.3f), 2.5f, 0, 0, 0, -reach);
        // Moves to the tip before scaling, so size changes the eye and barbs but not the stem's
        // length.
        using var at = b.At(0, -reach, size);
        b.Path(barbs.Darker(0.35f), "M0 190C-20 110 -66 50 -58 -10Q-44 -66 0 -80Q44 -66 58 -10C66 50 20 110 0 190Z");
        // Barb pairs climb the plume, and the sine makes them reach widest in the middle: about 39
        // at barb 0, 73 at barb 3 and 18 at barb 6.
        for (int barb = 0; barb < 7; barb++)
            foreach (int side in (int[])[-1, 1])
                b.Lens(
                    barb % 2 == 0 ? barbs : barbs.Mix(palette[2], 0.45f),
                    0,
                    170 - barb * 28,
                    side * 74 * MathF.Sin(0.55f + barb * 0.39f),
                    80 - barb * 29,
                    9
                );
        // Each ring is smaller than the last and covers its middle, so this order must hold for
        // the eye to show.
        b.Oval(palette[2], 0, -4, 38, 48);
        b.Oval(palette[3], 0, -1, 31, 40);
        b.Oval(palette[4], 0, 6, 23, 24);
        b.Path(palette[5], "M0 15C-20 30 -24 -8 0 -9C24 -8 20 30 0 15Z");
    }

    // 400 tall at scale 1, looking right.
    private static void Bird(Brush b, float x, float y, float scale)
    {
        var palette = b.Look.Palette;
        using var at = b.At(x, y, scale);
        b.Path(0xB08A68, 6, "M-14 -70L-18 0L-34 6M-18 0L0 8M16 -70L20 0L4 8M20 0L38 6");
        b.Mirrored(() =>
        {
            b.Solid(palette[3], "M20 -190Q84 -170 70 -70Q30 -70 10 -100Z");
            b.Path(palette[5].Alpha(0.6f), 3, "M44 -160l18 -4M48 -140l22 -4M48 -120l24 -2M46 -100l24 0");
        });
        const string Body =
            "M-16 -330Q-14 -362 12 -358Q32 -354 32 -334Q18 -322 18 -296C18 -240 56 -200 54 -130Q48 -60 0 -56Q-50 -60 -54 -130C-54 -200 -8 -250 -16 -330Z";
        // Stroked before the fill, which then covers the part of the stroke inside the outline and
        // leaves a thin edge.
        b.Path(palette[5], 4, Body);
        using (b.Inside(Body))
        {
            b.Fill(Ink.Across(-54, 54, palette[0].Lighter(0.3f), palette[0], palette[0].Darker(0.4f)));
            // Fourteen rows of eight, found by whole-number division: plume 13 is column 5 of row
            // 1, at x 28, y -255. Odd rows shift by 8, half a step, to stagger like scales.
            for (int plume = 0; plume < 112; plume++)
                b.Arc(
                    palette[4].Alpha(0.55f),
                    1.8f,
                    plume % 8 * 16 - 60 + plume / 8 % 2 * 8,
                    plume / 8 * 15 - 270,
                    7,
                    8,
                    10,
                    160
                );
        }
        // The squared term lowers the outer quills, from -396 at the centre to -388 at the ends,
        // so the crest is rounded.
        for (int quill = -2; quill <= 2; quill++)
        {
            b.Line(0xFFF0C0, 1.8f, 4, -358, quill * 12, -396 + quill * quill * 2);
            b.Ball(palette[4], quill * 12, -399 + quill * quill * 2, 5.5f, 7);
        }
        b.Poly(0xF5C060, 29, -345, 56, -333, 29, -330);
        b.Lens(Rgb.White, -2, -342, 30, -339, 15);
        b.Eye(15, -341, 4.6f);
    }
}
