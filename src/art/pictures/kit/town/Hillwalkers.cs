namespace Jigsaw.Art.Pictures;

/// <summary>People out on the mountain, drawn 100 high and facing right like the other figures.</summary>
internal static class Hillwalkers
{
    private static readonly Rgb[] Jackets = [0xE2433A, 0x2C68B8, 0xF2B030, 0x1E8F88, 0xEE6FA0, 0xE8763A];
    private static readonly Rgb Pole = 0x4A4458;

    /// <summary>A walker with a rucksack and a stick.</summary>
    public static void Hiker(this Brush b, float x, float y, float height, bool flip = false)
    {
        var pack = b.Pick(Jackets).Darker(0.2f);
        using (b.At(x, y, height / 100, flip: flip))
        {
            b.Rect(Ink.Across(-24, -6, pack.Lighter(0.2f), pack.Darker(0.25f)), -24, -80, 20, 36, 6);
            b.Rect(0xC8A878, -26, -50, 22, 8, 3);
            b.Oval(0x3A6A4A, -15, -84, 9, 5);
        }
        b.Person(x, y, height, Doing.Strolling, flip);
        using (b.At(x, y, height / 100, flip: flip))
        {
            b.Line(Pole, 2.4f, 13, -48, 26, 0);
            b.Line(pack.Darker(0.35f), 2.4f, -6, -76, 4, -60);
        }
    }

    /// <summary>
    /// A skier crouched into a turn, skis along the ground at (x, y). The <paramref name="slope"/> in degrees tilts the
    /// skis downhill in the way the skier faces, or uphill when it is negative.
    /// </summary>
    public static void Skier(this Brush b, float x, float y, float height, float slope = 0, bool flip = false)
    {
        float angle = flip ? -slope : slope;
        var (jacket, trousers) = (b.Pick(Jackets), b.Pick<Rgb>([0x34395C, 0x2A2434, 0x3A5A8A, 0xE8E4F0]));
        b.Soft(b.Light.Shadow.Alpha(0.35f), x, y + 2, height * 0.5f, height * 0.05f);
        using var _ = b.At(x, y, height / 100, angle, flip);
        b.Line(Pole, 2.2f, 18, -52, -34, -4);
        b.Path(trousers.Darker(0.2f), 9, "M-6 -44L10 -26L4 -6");
        b.Path(Ink.Across(-12, 12, trousers.Lighter(0.15f), trousers), 10, "M-2 -46L16 -28L12 -6");
        b.Rect(0x2A2030, 0, -10, 16, 8, 2);
        b.Rect(0x2A2030, -6, -8, 14, 7, 2);
        b.Line(b.Pick<Rgb>([0xE2433A, 0xF7B92E, 0x3B74CC]), 4, -44, -1, 52, -1);
        b.Line(0x2A2030, 2, 52, -1, 58, -5);
        b.Path(
            Ink.Across(-14, 16, jacket.Lighter(0.2f), jacket, jacket.Darker(0.3f)),
            "M-12 -46Q-10 -70 6 -80Q18 -78 16 -64L8 -40Z"
        );
        b.Line(jacket.Darker(0.45f), 2, -8, -50, 10, -46);
        b.Curve(jacket.Darker(0.15f), 7, 6, -72, 14, -60, 20, -52);
        b.Circle(0xF7CFAE, 21, -52, 3.6f);
        b.Line(Pole, 2.2f, 20, -54, -22, -10);
        b.Circle(0xF7CFAE, 16, -88, 9);
        b.Path(jacket.Lighter(0.3f), "M6 -90C6 -104 26 -104 26 -90Z");
        b.Circle(Snow.White, 16, -101, 3.4f);
        b.Rect(0x2A2434, 14, -92, 13, 6, 3);
        b.Rect(0xF6C040, 18, -91, 8, 3.5f, 1.5f);
    }

    /// <summary>A child on a wooden sledge, whose runners rest on (x, y).</summary>
    public static void Sledger(this Brush b, float x, float y, float height, bool flip = false)
    {
        var coat = b.Pick(Jackets);
        using var _ = b.At(x, y, height / 60, flip: flip);
        b.Soft(b.Light.Shadow.Alpha(0.35f), 0, 2, 44, 5);
        b.Path(0x8A4A30, 3, "M-36 0H30Q40 0 40 -8M-26 0V-10M18 0V-10");
        b.Rect(0xC87A40, -34, -14, 64, 6, 2);
        b.Path(0x34395C, 7, "M-4 -20L20 -18L24 -14");
        b.Path(Ink.Across(-20, 10, coat.Lighter(0.2f), coat.Darker(0.2f)), "M-18 -14Q-20 -40 -4 -44Q8 -40 6 -16Z");
        b.Curve(coat.Darker(0.2f), 5, -2, -36, 10, -28, 22, -22);
        b.Circle(0xF7CFAE, -4, -52, 8);
        b.Path(coat.Lighter(0.3f), "M-12 -54C-12 -66 4 -66 4 -54Z");
        b.Circle(Snow.White, -4, -64, 3);
        b.Path(coat.Lighter(0.3f), 4, "M2 -46H-12L-22 -40");
    }
}
