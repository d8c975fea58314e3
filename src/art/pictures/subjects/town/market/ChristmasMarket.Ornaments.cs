/*
 * Paints the glass-ornament hut inside the same Outside and Eave frame as the gingerbread counter.
 * Four rods of ornaments are hung first, then the eave, the counter boards, and the nutcrackers
 * and box that stand on them. Ornament draws downwards from its cap, while Nutcracker and
 * OrnamentBox draw upwards from a foot at 1010. Glass colours are picked at random, but shapes
 * follow from position on the rod.
 */
namespace Jigsaw.Art.Pictures;

// The glass-ornament hut, close up: baubles hung row on row, and carved nutcrackers guarding the counter.
internal sealed partial class ChristmasMarket
{
    private static void Ornaments(Brush b)
    {
        Outside(b);
        using (b.Unlit())
            b.Planks(Rgb.Hex(0x5A3A2C).Mix(0xE8984A, 0.25f + b.Light.Lamps * 0.5f), 60, Beam, 960, 840, 60);
        b.Glow(Rgb.Hex(0xFFC860, 0.25f + 0.4f * b.Light.Lamps), 540, 700, 620);
        // Rods are 160 apart and the longest hang is a 70 drop plus an 86-long ornament, 156 in
        // all, so no ornament reaches the rod below. Those on the last rod can reach 1036, where
        // the counter painted later covers them.
        float[] rods = [400, 560, 720, 880];
        foreach (var (row, rod) in rods.Index())
        {
            b.Line(0xB08850, 6, 60, rod, 1020, rod);
            // Odd rows start 40 further in, half the spacing of 80, so ornaments hang between
            // those above.
            for (float x = 100 + (row % 2) * 40; x < 1000; x += 80)
            {
                float drop = b.Rand(30, 70);
                b.Line(0xE0B050, 1.6f, x, rod, x, rod + drop);
                // The cast applies before the remainder. In row 0, x = 100 gives 1 and x = 180
                // gives 2; row 1 starts at x = 140 with 2, so shapes shift from row to row.
                Ornament(b, x, rod + drop, b.Pick(Glass), (int)(x / 80 + row) % 4);
            }
        }
        // The eave's posts cover the rod ends at 60 and 1020, so it must follow the rods.
        Eave(b);
        b.Rect(0x4A2C20, 60, 1040, 960, 30);
        b.Rect(Ink.Down(1010, 1050, 0xC08850, 0x9A6440), 40, 1010, 1000, 40, 6);
        b.Planks(0x9A6440, 40, 1050, 1000, 462, 56);
        b.Garland(40, 1060, 1040, 1060, 50, 46, b.Look.Palette[0]);
        Nutcracker(b, 170, 1010, 1.05f, b.Look.Palette[0]);
        // Mixing in 0.6 of blue sets this coat apart from its partner's.
        Nutcracker(b, 910, 1010, 1.05f, b.Look.Palette[2].Mix(0x2C5AA8, 0.6f));
        OrnamentBox(b, 540, 1010);
        for (int i = 0; i < 4; i++)
            Heart(b, 300 + i * 160, 1240 + (i % 2) * 50, 110, b.Look.Palette[i % 3]);
        b.FairyLights(40, 1400, 1040, 1400, 40, 6);
        for (int i = 0; i < 6; i++)
            Star(b, 130 + i * 164, 1470 - (i % 2) * 20, 22);
    }

    /// <summary>A glass ornament hanging from its cap at (x, y): a ball, a drop, a bell or a star.</summary>
    private static void Ornament(Brush b, float x, float y, Rgb colour, int shape)
    {
        // The gradient is centred up and to the left of the ornament, so all the round glass seems
        // lit from one side. It is in the caller's coordinates.
        var glass = Ink.Radial(x - 10, y + 12, 52, colour.Lighter(0.55f), colour, colour.Darker(0.5f));
        b.Rect(0xE8B84A, x - 7, y - 2, 14, 9, 2);
        switch (shape)
        {
            case 0:
                b.Circle(glass, x, y + 32, 28);
                b.Line(Rgb.White.Alpha(0.5f), 3, x - 26, y + 36, x + 26, y + 36);
                break;
            case 1:
                b.Blob(
                    glass,
                    x,
                    y + 6,
                    x + 20,
                    y + 36,
                    x + 14,
                    y + 62,
                    x,
                    y + 86,
                    x,
                    y + 86,
                    x - 14,
                    y + 62,
                    x - 20,
                    y + 36
                );
                break;
            case 2:
                using (b.At(x, y))
                {
                    b.Circle(0xE8B84A, 0, 56, 7);
                    // Inside At the origin has already moved, so the gradient is built again in
                    // local coordinates; reusing glass would shift it twice.
                    b.Path(
                        Ink.Radial(-10, 12, 52, colour.Lighter(0.55f), colour, colour.Darker(0.5f)),
                        "M0 6Q-22 10 -22 40L-30 54H30L22 40Q22 10 0 6Z"
                    );
                }
                break;
            default:
                using (b.At(x, y + 34, 1.5f))
                    b.Path(
                        Ink.Radial(-6, -6, 30, 0xFFF6C0, 0xF5C23A, 0xC8801A),
                        "M0 -20L6 -7L20 -6L9 3L13 17L0 9L-13 17L-9 3L-20 -6L-6 -7Z"
                    );
                // The star leaves here and so skips the oval highlight that the other shapes get.
                return;
        }
        using (b.Unlit())
            b.Oval(Rgb.White.Alpha(0.7f), x - 9, y + 24, 4, 7, 30);
    }

    /// <summary>A carved nutcracker soldier on its stand, 300 high at scale 1, standing on (x, y).</summary>
    private static void Nutcracker(Brush b, float x, float y, float scale, Rgb coat)
    {
        // The hat reaches 350 and the plume 400 above the foot, so at scale 1.05 the figure covers
        // ornaments up to y 590 and must be painted after them.
        using var _ = b.At(x, y, scale);
        Rgb gold = 0xE8B84A;
        b.Soft(b.Light.Shadow.Alpha(0.45f), 6, 0, 90, 12);
        b.Rect(Ink.Down(-24, 0, 0x7A4A30, 0x5A3628), -62, -24, 124, 24, 6);
        // Parts are stacked from the ground up with small overlaps, so no gaps show: boots sink 2
        // into the stand, trousers 6 over the boots and coat 8 over the trousers.
        b.Rect(0x2A2A3A, -34, -70, 28, 48, 6);
        b.Rect(0x2A2A3A, 6, -70, 28, 48, 6);
        b.Rect(Ink.Across(-34, 34, 0x4A6ACC, 0x2C4AA8), -32, -130, 64, 66, 4);
        b.Rect(Ink.Across(-40, 40, coat.Lighter(0.25f), coat, coat.Darker(0.3f)), -40, -214, 80, 92, 10);
        b.Rect(0xF4ECE0, -40, -136, 80, 12, 3);
        for (float button = -200; button < -140; button += 18)
            b.Circle(gold, 0, button, 4.5f);
        foreach (int side in (int[])[-1, 1])
        {
            // A rectangle is placed by its left edge, so the left arm subtracts its width of 20:
            // the arms cover -60 to -40 and 40 to 60.
            b.Rect(coat.Darker(0.15f), side * 40 - (side < 0 ? 20 : 0), -210, 20, 80, 8);
            b.Oval(gold, side * 42, -212, 16, 8);
            b.Circle(0xF2C8A0, side * 50, -128, 9);
        }
        b.Rect(0xF2C8A0, -28, -276, 56, 62, 12);
        b.Path(Rgb.White, "M-30 -236Q-34 -200 0 -196Q34 -200 30 -236Q16 -226 0 -230Q-16 -226 -30 -236Z");
        // The mouth must follow the beard, which would otherwise cover it.
        b.Rect(0x3A2830, -16, -232, 32, 10, 3);
        b.Path(Rgb.White, 4, "M-4 -242Q-16 -236 -26 -244M4 -242Q16 -236 26 -244");
        b.Circle(0x3A2830, -11, -256, 3.5f);
        b.Circle(0x3A2830, 11, -256, 3.5f);
        b.Circle(Rgb.Hex(0xE8605A, 0.6f), -18, -244, 6);
        b.Circle(Rgb.Hex(0xE8605A, 0.6f), 18, -244, 6);
        b.Oval(0xF2B890, 0, -246, 6, 8);
        // The hat's lower edge at -270 overlaps the head's top at -276, and the gold band crosses
        // it above the brow.
        b.Rect(Ink.Across(-32, 32, 0x3A3A4C, 0x1E1E2A), -32, -350, 64, 80, 6);
        b.Rect(gold, -34, -290, 68, 10, 3);
        b.Path(gold, "M0 -350L8 -336L0 -322L-8 -336Z");
        b.Blob(Rgb.White, 12, -350, 30, -390, 22, -400, 2, -360);
    }

    /// <summary>An open box of ornaments on the counter, in rows of little compartments.</summary>
    private static void OrnamentBox(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Soft(b.Light.Shadow.Alpha(0.45f), 0, 0, 230, 22);
        b.Path(0xC8A070, "M-210 -110L-190 -220H190L210 -110Z");
        b.Rect(Ink.Down(-110, 0, 0xE0B880, 0xB08850), -220, -110, 440, 110, 6);
        // Two rows of six compartments are centred 72 apart across and 56 down, from (-180, -160)
        // to (180, -104). The lower ones end at -78, just clear of the ribbon that starts at -70.
        for (int row = 0; row < 2; row++)
        for (int i = 0; i < 6; i++)
        {
            float cx = -180 + i * 72;
            float cy = -160 + row * 56;
            b.Rect(0x8A6440, cx - 32, cy - 26, 64, 52, 4);
            b.Circle(Ink.Radial(cx - 8, cy - 8, 36, Rgb.White, b.Pick(Glass), 0x2A2440), cx, cy, 24);
        }
        b.Rect(b.Look.Palette[0], -220, -70, 440, 16);
        b.Bow(0, -62, 40, b.Look.Palette[1]);
    }
}
