/*
 * Paints one picture as layers laid back to front: wall and window, wool on its pole, loom, cloth,
 * weaver, floor, then the things lying on the floor. Loom fixes that order, and a helper paints
 * over whatever is already there, so moving a call changes what hides what. Frame and Warp must
 * agree on where posts, beams and cloth lie, which is why they share the constants. Coordinates
 * assume a picture 1080 wide and 1512 high, with y growing downwards.
 */
using static Jigsaw.Art.Pictures.Weaving;

namespace Jigsaw.Art.Pictures;

// A weaver at an upright loom, half the rug done, with the dyed wool drying above.
internal sealed partial class Rugs
{
    /// <summary>
    /// Centre lines of the two posts, each 52 wide. The cloth starts 30 in from either line, just
    /// clear of the wood, so it spans 200 to 880.
    /// </summary>
    private const float LoomLeft = 170;
    private const float LoomRight = 910;
    /// <summary>
    /// Where finished weaving meets bare warp. Raising the number moves the join down and leaves
    /// less of the rug woven.
    /// </summary>
    private const float Woven = 730;
    /// <summary>
    /// Bottom edge of the rug; Frame centres the lower beam 30 below it.
    /// </summary>
    private const float Cloth = 1250;

    private static void Loom(Brush b)
    {
        Wall(b, 0x3A6EA8);
        View(b, 60, 330, 250, 330);
        Skeins(b, 70);
        Frame(b);
        Warp(b);
        Weaver(b, 540, 1512);
        // The floor must follow the loom and the weaver, as it hides what they paint below 1400,
        // and come before the basket, cat and yarn, which rest on it.
        b.Rect(Cedar.Darker(0.2f), 0, 1400, 1080, 112);
        Furnishings.Floorboards(b, 1400, 0x9A6A44);
        Basket(b, 930, 1470);
        Cats.Peeping(b, 120, 1512, 250, Coat.Tabby);
        Furnishings.Yarn(b, 300, 1480, 38, b.Look.Palette[2]);
    }

    /// <summary>Limewashed plaster, mottled, with a painted dado.</summary>
    private static void Wall(Brush b, Rgb dado)
    {
        var lime = Plaster.Lighter(0.35f);
        b.Fill(Ink.Down(0, 1400, lime, lime.Darker(0.08f)));
        for (int i = 0; i < 70; i++)
            b.Soft(
                (i % 2 == 0 ? lime.Darker(0.14f) : lime.Lighter(0.4f)).Alpha(0.5f),
                b.Rand(0, 1080),
                b.Rand(0, 1400),
                b.Rand(40, 120),
                b.Rand(30, 80)
            );
        // The dado goes on after the blots, which are scattered down to 1400, so it stays
        // unmottled. The dark strip from 1070 to 1084 then covers its top edge.
        b.Rect(dado, 0, 1080, 1080, 320);
        b.Rect(dado.Darker(0.3f), 0, 1070, 1080, 14);
        for (float x = 0; x < 1080; x += 60)
            StepDiamond(b, dado.Lighter(0.35f), x + 30, 1240, 22, 60, 4);
    }

    /// <summary>A deep window on the hills, whose light reaches into the room.</summary>
    private static void View(Brush b, float x, float y, float width, float height)
    {
        b.Rect(Plaster.Darker(0.35f), x - 22, y - 22, width + 44, height + 44, 8);
        // The clip is set before the scaling, so it is measured in picture units. Inside, the
        // scenery is painted at full picture size and shrunk: a width of 250 gives a scale of
        // about 0.23, which makes 1512 about 350 high. That fills the 330 of the window, and the
        // clip trims the rest.
        using (b.Clip(x, y, width, height))
        using (b.At(x, y, width / 1080))
        {
            Sky.Paint(b, 820, 300, 300);
            Fields.Paint(b, 780, 1512, 3);
        }
        b.Rect(Cedar, x + width / 2 - 6, y, 12, height);
        b.Rect(Cedar, x, y + height / 2 - 6, width, 12);
        b.Rect(Cedar.Lighter(0.2f), x - 30, y + height + 12, width + 60, 20, 4);
        Foliage.Potted(
            b,
            x + width * 0.75f,
            y + height + 12,
            110,
            Terracotta,
            b.Season.Snowy ? 0x4A7A5A : b.Pick(b.Season.Leaves)
        );
        // The beam starts at the foot of the window and widens towards the floor at 1400. For the
        // window used here it runs from 60–310 at the top to 220–730 at the bottom.
        using (b.Unlit())
            b.Poly(
                b.Light.Sun.Alpha(0.14f),
                x,
                y + height,
                x + width,
                y + height,
                x + width + 420,
                1400,
                x + 160,
                1400
            );
    }

    // Hanks of wool in every dye, hung to dry from a pole.
    private static void Skeins(Brush b, float top)
    {
        b.Line(Cedar, 14, -10, top, 1090, top - 10);
        for (int i = 0; i < 9; i++)
        {
            float x = 370 + i * 80 + b.Jitter(8);
            // Eight of the nine hanks take a dye and the sixth takes the undyed wool: the palette
            // indices run 0, 1, 2, 3, 4, 5, 1, 2, 3.
            var wool = b.Vary(b.Look.Palette[i % 6 == 5 ? 5 : i % 5], 0.08f);
            float length = b.Rand(170, 230);
            using (b.At(x, top - 4))
            {
                b.Taper(wool.Darker(0.3f), 30, 22, -12, 0, -16, length * 0.5f, -6, length);
                b.Taper(wool, 26, 18, 10, 0, 14, length * 0.5f, 6, length);
                // Five highlights follow the hank's shape, bulging at the middle and gathering at
                // the end: the one at 10 moves out to 14, then in to 5.
                for (int strand = -10; strand <= 10; strand += 5)
                    b.Curve(
                        wool.Lighter(0.3f).Alpha(0.6f),
                        1.5f,
                        strand,
                        4,
                        strand * 1.4f,
                        length * 0.5f,
                        strand * 0.5f,
                        length - 6
                    );
                b.Oval(wool.Darker(0.2f), 0, length, 14, 10);
            }
        }
    }

    private static void Frame(Brush b)
    {
        var wood = Cedar.Lighter(0.1f);
        foreach (float x in (float[])[LoomLeft, LoomRight])
        {
            b.Rect(Ink.Across(x - 26, x + 26, wood.Lighter(0.3f), wood, wood.Darker(0.4f)), x - 26, 240, 52, 1200, 6);
            b.Rect(wood.Darker(0.3f), x - 32, 1420, 64, 20, 4);
        }
        foreach (float y in (float[])[300, Cloth + 30])
            b.Rect(
                Ink.Down(y - 24, y + 24, wood.Lighter(0.35f), wood, wood.Darker(0.45f)),
                LoomLeft - 60,
                y - 24,
                LoomRight - LoomLeft + 120,
                48,
                20
            );
    }

    private static void Warp(Brush b)
    {
        var wool = b.Look.Palette[5];
        // The whole rug is painted, 980 high and ending at Cloth, and the bare warp then covers it
        // down to Woven. Only the part from 730 to 1250 is left as finished work. The class name
        // is needed in the call because Rugs has a Kilim method of its own.
        using (b.Clip(LoomLeft + 30, 0, LoomRight - LoomLeft - 60, 1512))
        using (b.At(LoomLeft + 30, Cloth - 980))
            Weaving.Kilim(b, LoomRight - LoomLeft - 60, 980, b.Look.Palette, Centre, fringe: false);
        b.Rect(wool, LoomLeft + 30, 322, LoomRight - LoomLeft - 60, Woven - 322);
        // Each thread is a dark line with a light one 3 to its right, which makes it look round.
        // The string loops below are spaced 18 apart, one for every two threads.
        for (float x = LoomLeft + 34; x < LoomRight - 30; x += 9)
        {
            b.Line(wool.Darker(0.18f), 2.2f, x, 322, x, Woven);
            b.Line(wool.Lighter(0.5f), 1.2f, x + 3, 322, x + 3, Woven);
        }
        b.Rect(Rgb.Black.Alpha(0.25f), LoomLeft + 30, Woven - 14, LoomRight - LoomLeft - 60, 14);
        // The heddle rod and its string loops, then the beater hanging from a nail.
        b.Rect(Cedar, LoomLeft - 20, 620, LoomRight - LoomLeft + 40, 16, 8);
        for (float x = LoomLeft + 40; x < LoomRight - 30; x += 18)
            b.Line(wool.Darker(0.35f), 1.5f, x, 628, x + 4, 660);
        b.Line(Cedar, 20, LoomLeft + 10, 500, LoomRight - 10, 500);
        for (int i = 0; i < 5; i++)
        {
            float x = 330 + i * 120 + b.Jitter(20);
            // Adding one and wrapping at five gives dyes 1, 2, 3, 4, 0, so the hanging ends are
            // never undyed wool or outline colour.
            var wool2 = b.Look.Palette[(i + 1) % 5];
            b.Line(wool2, 3, x, Woven - 6, x + b.Jitter(10), Woven - 70);
            b.Ball(wool2, x, Woven - 84, 20, 24);
        }
    }

    /// <summary>The weaver, seen from behind on a low stool, reaching up to the weave.</summary>
    private static void Weaver(Brush b, float x, float bottom)
    {
        var shawl = b.Look.Palette[3].Mix(b.Look.Palette[6], 0.2f);
        var scarf = b.Look.Palette[4];
        Rgb skin = 0xC98A5E;
        // From here the origin is the middle of the bottom edge, so heights above it are negative.
        using var _ = b.At(x, bottom);
        b.Rect(Cedar.Darker(0.2f), -170, -130, 340, 40, 10);
        b.Path(
            Ink.Across(-200, 200, shawl.Lighter(0.2f), shawl, shawl.Darker(0.35f)),
            "M-200 -110C-212 -250 -204 -396 -156 -436Q-80 -470 0 -472Q80 -470 156 -436C204 -396 212 -250 200 -110Z"
        );
        // This outline repeats the one filled just above and must change with it, or the bands and
        // weft will spill outside the shawl or stop short of its edge.
        using (
            b.Inside(
                "M-200 -110C-212 -250 -204 -396 -156 -436Q-80 -470 0 -472Q80 -470 156 -436C204 -396 212 -250 200 -110Z"
            )
        )
        {
            for (float y = -420; y < -110; y += 90)
                Band(b, -200, y, 400, 36, b.Look.Palette, 1);
            Weft(b, -200, -470, 400, 360, 6);
        }
        // The arms end at -700, which is 812 on the picture, so the hands sit on the cloth a
        // little below the working edge at 730.
        b.Taper(shawl.Darker(0.15f), 64, 42, -150, -420, -200, -560, -162, -700);
        b.Taper(shawl.Darker(0.15f), 64, 42, 150, -420, 210, -560, 172, -700);
        b.Ball(skin, -160, -715, 24, 22);
        b.Ball(skin, 170, -715, 24, 22);
        b.Rect(skin.Darker(0.2f), -26, -500, 52, 50, 12);
        // The dark circle is slightly larger than the scarf painted over it, which leaves a thin
        // outline round the head.
        b.Circle(b.Look.Palette[6], 0, -560, 82);
        b.Ball(scarf, 0, -560, 78, 80);
        b.Path(scarf.Darker(0.25f), "M-40 -500Q0 -480 40 -500L60 -380Q0 -360 -60 -380Z");
        b.Path(b.Look.Palette[5], 4, "M-50 -420Q0 -405 50 -420M-44 -450Q0 -436 44 -450");
        b.Path(scarf.Darker(0.3f), 5, "M-70 -530Q0 -500 70 -530");
        foreach (var (dx, dy) in new[] { (-36, -600), (30, -610), (0, -560), (-44, -548), (44, -545) })
            Star(b, b.Look.Palette[5], dx, dy, 7);
    }

    private static void Basket(Brush b, float x, float y)
    {
        // The balls are painted before the basket so that it overlaps them. Their dyes are 2, 3, 4
        // and 0.
        foreach (var (i, (dx, dy)) in new[] { (-40, -70), (35, -80), (0, -110), (-10, -60) }.Index())
            Ball(b, x + dx, y + dy, 42, b.Look.Palette[(i + 2) % 5]);
        Greengrocery.Basket(b, x, y + 10, 250);
    }
}
