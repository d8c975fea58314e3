/*
 * Builds the castle's masonry. Citadel, Chateau and Gatehouse each set an origin at ground or
 * water level and assemble Turret, Hall and Curtain pieces, whose foot is the y they stand on.
 * Pieces are painted from back to front, so the order of the calls is the depth order. Stone,
 * Roofs and Banner read the current look's palette, which lets one building serve each of the
 * looks.
 */
namespace Jigsaw.Art.Pictures;

internal sealed partial class Castle
{
    /// <summary>
    /// These three accessors fix the palette order, so every look used with the castle needs at
    /// least three entries.
    /// </summary>
    private static Rgb Stone(Brush b) => b.Look.Palette[0];

    private static Rgb Roofs(Brush b) => b.Look.Palette[1];

    private static Rgb Banner(Brush b) => b.Look.Palette[2];

    // Tall and narrow: spires heaped round a keep.
    private static void Citadel(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        // The rear towers have the highest feet, such as -300, and the later pieces hide their
        // lower ends. Moving a call changes what stands in front.
        Turret(b, 30, -300, 84, 330);
        Turret(b, -110, -200, 58, 310);
        Turret(b, 170, -160, 64, 310);
        Hall(b, -150, -100, 300, 250);
        Turret(b, -40, -290, 44, 130);
        Turret(b, -180, -80, 70, 250);
        Turret(b, 125, -80, 56, 270);
        Turret(b, 250, -60, 54, 230);
        Curtain(b, -270, 0, 570, 120);
        Turret(b, -275, 0, 84, 190);
        Turret(b, 305, 0, 84, 170);
        Turret(b, -75, 0, 56, 160);
        Turret(b, 75, 0, 56, 160);
        b.Door(0, 0, 56, 90, 0x7A4630, Stone(b).Darker(0.3f));
    }

    // Long and low: two wings that stand in the water.
    private static void Chateau(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        Turret(b, 0, -250, 100, 230);
        Turret(b, -130, -200, 52, 210);
        Turret(b, 140, -200, 52, 180);
        Hall(b, -370, -70, 740, 150);
        Hall(b, -120, -70, 240, 250);
        // The arcade's top at -76 covers the foot of the halls at -70. With Lake's x of 560 it
        // runs from -10 to 1090, so both of its ends depend on that placing.
        b.Arcade(Stone(b).Darker(0.12f), -570, 530, -76, 0, 11, 10);
        foreach (int side in (int[])[-1, 1])
        {
            Turret(b, side * 135, 0, 66, 300);
            Turret(b, side * 380, 0, 100, 250);
        }
        b.Clock(0, -290, 24);
    }

    private static void Gatehouse(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        Curtain(b, -550, 0, 1100, 260);
        Curtain(b, -160, 0, 320, 370);
        // The surround is 40 wider and 22 taller than the opening painted over it, and what
        // remains visible is the stone frame.
        b.Archway(Stone(b).Darker(0.35f), 0, 0, 200, 262);
        using (b.Unlit())
            b.Archway(Ink.Down(-240, 0, 0x3A2440, 0xF0A850), 0, 0, 160, 240);
        // The bars are ruled straight and cut to the arch. The uprights stop at -130, so the gate
        // hangs half raised, and crossbars above -240 fall outside the clip.
        using (var gate = Openings.Arch(0, 0, 160, 240))
        using (b.Clip(gate))
            for (int bar = 0; bar < 7; bar++)
            {
                b.Line(0x2A2A40, 6, bar * 24 - 72, -240, bar * 24 - 72, -130);
                b.Line(0x2A2A40, 5, -80, -150 - bar * 24, 80, -150 - bar * 24);
            }
        foreach (int side in (int[])[-1, 1])
        {
            Turret(b, side * 520, 0, 110, 340);
            Turret(b, side * 225, 0, 150, 400);
            HangingBanner(b, side * 225, -270);
            b.CoachLamp(side * 124, -170, 50);
            b.Creeper(side * 380, -30, 70, b.Season.Flowers[0]);
        }
    }

    private static void HangingBanner(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Solid(Banner(b), "M-42 0H42V170L0 138L-42 170Z");
        b.Path(0xF7C844, 4, "M-50 0H50M-34 10V152L0 128L34 152V10");
        b.Path(0xF7C844, "M-20 84L-25 46L-10 62L0 38L10 62L25 46L20 84Z");
    }

    private static void Curtain(Brush b, float left, float foot, float width, float height)
    {
        var stone = Stone(b).Darker(0.1f);
        // Taller walls get coarser stones and battlements: a height of 120 gives 14, and 260 gives
        // 21.
        float course = 8 + height / 20;
        b.Stones(stone, left, foot - height, width, height, course, 0.1f);
        // Starts at 0.6 of a course below the wall top, exactly where the merlons end, so it reads
        // as their shadow.
        b.Rect(b.Light.Shadow.Alpha(0.25f), left, foot - height + course * 0.6f, width, course * 0.6f);
        // A merlon takes 1.3 courses of each 2.2 step, leaving a gap of 0.9. Its last 0.3 is
        // repainted darker as the side face.
        for (float x = left; x < left + width - course; x += course * 2.2f)
        {
            b.Rect(Stone(b), x, foot - height - course, course * 1.3f, course * 1.6f);
            b.Rect(b.Shade(stone), x + course, foot - height - course, course * 0.3f, course);
        }
    }

    private static void Hall(Brush b, float left, float foot, float width, float height)
    {
        float eaves = foot - height;
        b.Stones(Stone(b), left, eaves, width, height, 17, 0.06f);
        b.Rect(b.Light.Shadow.Alpha(0.3f), left, eaves, width, 14);
        b.Slope(Roofs(b), left - 8, left + width + 8, eaves, left + 36, left + width - 36, eaves - 80);
        for (float x = left + 34; x < left + width - 20; x += 44)
        for (float y = eaves - 24; y < foot - 24; y += 68)
            b.Window(x, y, 15, y < eaves ? 22 : 34, Stone(b).Lighter(0.6f), arched: true);
    }

    private static void Turret(Brush b, float x, float foot, float width, float height)
    {
        using var _ = b.At(x, foot - height, width / 100);
        // All parts are drawn for a tower 100 wide, with the origin at the top of the wall.
        // Dividing the scale out again keeps the foot in place: 84 wide and 330 high gives a
        // length of 393, which shrinks back to 330. Roof and battlements follow the width alone,
        // so the spire adds 1.6 widths above height. The width must not be zero.
        float length = height * 100 / width;
        var (stone, roof) = (Stone(b), Roofs(b));
        // Shades a flat shape as a cylinder. The half width is passed in because wall, parapet and
        // roof differ, and the gradient has to span each one fully.
        Ink Rounded(Rgb colour, float half) =>
            Ink.Across(-half, half, colour, b.Shine(colour, 0.4f), b.Shade(colour, 0.15f), b.Shade(colour, 0.55f));
        b.Rect(Rounded(stone, 50), -50, 0, 100, length);
        // The left edge stays between -50 and 28, so a mark 22 wide cannot stick out of the wall.
        for (float y = 50; y < length - 10; y += 13)
            b.Rect(b.Light.Shadow.Alpha(b.Rand(0.06f, 0.18f)), b.Rand(-50, 28), y, 22, 10, 2);
        b.Rect(b.Light.Shadow.Alpha(0.3f), -50, 26, 100, 16);
        for (int corbel = -2; corbel <= 2; corbel++)
            b.Rect(b.Shade(stone, 0.2f + corbel * 0.1f), corbel * 23 - 7, 20, 14, 18, 5);
        b.Rect(Rounded(stone, 59), -59, -4, 118, 31, 3);
        // A window needs more than 50 units of wall below its start, so a squat tower with a
        // length of 128 or less gets none.
        for (float y = 78; y < length - 50; y += 150)
            b.Window(-2, y, 22, 44, stone.Darker(0.25f), arched: true);
        // Raised before the roof, whose tip at -160 then covers the foot of the pole.
        b.Flag(0, -150, 62, Banner(b));
        b.Path(Rounded(roof, 56), "M-70 0Q-24 -62 0 -160Q24 -62 70 0Q0 14 -70 0Z");
        b.Path(
            roof.Darker(0.4f).Alpha(0.6f),
            2,
            "M-54 -22Q0 -10 54 -22M-40 -46Q0 -36 40 -46M-29 -70Q0 -62 29 -70M-19 -95Q0 -90 19 -95"
        );
        if (b.Season.Snowy)
            b.Path(
                Snow.White,
                "M0 -162Q-12 -112 -28 -72Q-16 -62 -8 -76Q4 -58 12 -80L24 -82Q10 -116 0 -162ZM-72 0L-64 -10Q0 2 64 -10L72 0Q0 16 -72 0Z"
            );
    }
}
