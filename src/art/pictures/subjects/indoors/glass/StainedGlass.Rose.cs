/*
 * Paints a round window above five lancets and a row of candles, all set in one stone wall.
 * RoseWindow works from back to front in picture coordinates. Wheel draws about the origin and
 * relies on its caller to move the brush to the centre, while Lancet is told its own x. The
 * palette needs at least five colours, since the corners and the lancets index it up to 4.
 */
using static Jigsaw.Art.Pictures.Glazing;

namespace Jigsaw.Art.Pictures;

internal sealed partial class StainedGlass
{
    private const int Lobes = 12;

    private static readonly Rgb Tracery = 0xB8A4A0;

    private static void RoseWindow(Brush b)
    {
        b.Stones(Tracery.Mix(b.Light.Shadow, 0.62f), 0, 0, 1080, 1512, 58, 0.22f);
        foreach (var (i, (x, y)) in new[] { (95, 95), (985, 95), (90, 965), (990, 965) }.Index())
        {
            b.Ball(Tracery, x, y, 76, 76);
            b.Jewel(b.Look.Palette[i + 1].Darker(0.3f), x, y, 62);
            b.Flower(b.Look.Palette[i].Lighter(0.4f), x, y, 60, 4 + i);
        }
        for (int i = 0; i < 5; i++)
            Lancet(b, 124 + i * 208, i);
        b.Stones(Tracery, 0, 1450, 1080, 62, 62);
        using (b.At(540, 530))
            Wheel(b);
        // The candles stand midway between the lancets, which start at 124 and are 208 apart: 124
        // + 104 = 228.
        foreach (int x in (int[])[228, 436, 644, 852])
        {
            float top = b.Rand(1350, 1400);
            b.Rect(Ink.Across(x - 13, x + 13, Opal, Opal.Darker(0.3f)), x - 13, top, 26, 1475 - top, 4);
            b.Ball(Amber, x, 1476, 32, 10);
            b.Glow(Rgb.Hex(0xFFD070, 0.9f), x, top - 22, 80);
            b.Lens(0xFFF4B0, x, top, x + 2, top - 46, 18);
        }
    }

    // The colours turn with the wheel and no two roundels match, so that every piece has only one place.
    private static void Wheel(Brush b)
    {
        // The first colour is repeated at the end so that the run closes without a jump. Hue wraps
        // after twelve lobes, so Hue(14) is the same as Hue(2).
        Rgb[] run = [.. b.Look.Palette, b.Look.Palette[0]];
        Rgb Hue(float lobe) => Rgb.Along(run, lobe / Lobes % 1);
        b.Circle(Tracery.Darker(0.75f), 5, 9, 518);
        b.Around(40, _ => b.Pane(b.Vary(Tracery.Darker(0.15f)), Sector(470, 512, 0, 9), 3));
        // Four slices to a lobe make 48 of 7.5 degrees. Adding 7 takes the colour from seven lobes
        // further round, which sets the ground apart from the lobe painted over it.
        b.Around(Lobes * 4, i =>
        {
            b.Pane(b.Vary(Hue(i / 4f + 7), 0.25f), Sector(420, 472, 0, 7.5f), 4);
            b.Pane(b.Vary(Hue(i / 4f + 7).Darker(0.2f), 0.25f), Sector(280, 420, 0, 7.5f), 4);
        });
        b.Around(Lobes, i =>
        {
            const string Lobe = "M-28 -120L-72 -272Q-62 -330 0 -362Q62 -330 72 -272L28 -120Z";
            b.Path(Lead, 26, Lobe);
            b.Path(Tracery, 18, Lobe);
            b.Panes(Hue(i), Lobe, "M-28 -120L-50 -196L0 -226L50 -196L28 -120Z");
            b.Path(Lead, 4, "M0 -362V-226M-72 -272H72");
            b.Flower(Hue(i + 2).Lighter(0.55f), 0, -274, 48, 4 + i % 3);
            b.Petal(Hue(i + 10).Lighter(0.3f), 0, -130, 80, 0);
        });
        // A start of 15, half the 30 degrees between lobes, puts the roundels in the gaps between
        // the lobes' heads.
        b.Around(
            Lobes,
            i =>
            {
                b.Circle(Lead, 0, -394, 74);
                b.Circle(Tracery, 0, -394, 70);
                b.Jewel(Hue(i + 0.5f).Darker(0.15f), 0, -394, 60);
                b.Flower(i % 2 == 0 ? Opal : Hue(i + 4).Lighter(0.35f), 0, -394, 56, 4 + i % 5);
            },
            start: 15
        );
        b.Circle(Tracery, 0, 0, 136);
        b.Jewel(b.Look.Palette[1], 0, 0, 124);
        b.Flower(Amber, 0, 0, 122, 12);
        b.Flower(Ruby, 0, 0, 76, 6);
    }

    private static void Lancet(Brush b, float x, int index)
    {
        // Lancets 1 and 3 get 402 and the others 372, because the distance from the middle one is
        // odd only there.
        float height = 372 + Math.Abs(index - 2) % 2 * 30;
        b.Archway(Tracery, x, 1452, 188, height + 14);
        // Used twice, as the clip and for the last stroke, so it must not go to Pane, which would
        // dispose of it.
        using var light = Openings.Arch(x, 1440, 160, height - 12);
        using (b.Clip(light))
        {
            // Diamonds 60 wide and 84 tall fit without gaps when rows are 42 apart and odd rows
            // move by 30.
            for (int row = 0; row < 11; row++)
            for (float across = x - 90 + row % 2 * 30; across <= x + 90; across += 60)
            {
                float y = 1040 + row * 42;
                b.Pane(
                    b.Vary(b.Look.Palette[index], 0.35f),
                    Shape.Poly(across, y - 42, across + 30, y, across, y + 42, across - 30, y),
                    4
                );
            }
            b.Pane(Emerald, Shape.Rect(x - 7, 1200, 14, 250), 4);
            for (int leaf = 0; leaf < 4; leaf++)
                b.Petal(0x88D858, x, 1425 - leaf * 36, 92, leaf % 2 * 90 - 45);
            b.Flower(index % 2 == 0 ? Opal : Amber.Lighter(0.3f), x, 1180, 72, 5 + index);
        }
        // Stroked once the clip has ended, or the outer half of the lead would be cut away.
        b.Stroke(Lead, 7, light);
    }
}
