/*
 * Draws gulls and the things on a beach, each in a method of its own that shares only two colours
 * with the others. A method first opens a brush scope that places and scales its drawing, so the
 * numbers inside are local units, and the using declaration closes the scope on return. Later
 * shapes cover earlier ones, which makes the order of calls part of each drawing.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Gulls, and what is found on a beach.</summary>
internal static class Seashore
{
    private static readonly Rgb White = 0xF6FDFF;
    private static readonly Rgb Iron = 0x2E3350;

    /// <summary>
    /// The wings spread from -104 to 100, so dividing by 200 makes span roughly the width in the
    /// caller's units. One wing goes before the body and the other after it, which puts the bird
    /// between them.
    /// </summary>
    public static void Gull(Brush b, float x, float y, float span, bool flip = false)
    {
        using var at = b.At(x, y, span / 200, b.Jitter(14), flip);
        b.Path(0xC4CEE0, "M8 -4Q24 -52 54 -56L100 -44Q56 -36 26 6Z");
        b.Path(Iron, "M78 -50L100 -44L74 -36Z");
        b.Path(
            Ink.Down(-12, 20, White, White, 0xB8C4DC),
            "M-58 8L-30 2Q0 -10 30 -6Q42 -16 52 -4Q50 6 38 10Q4 26 -30 14L-54 22Z"
        );
        b.Path(White, "M14 0Q-2 -52 -36 -60L-104 -48Q-52 -38 -18 8Z");
        b.Path(0xC4CEE0, "M-6 -4Q-24 -42 -50 -50L-104 -48Q-52 -38 -18 8Z");
        b.Path(Iron, "M-78 -53L-104 -48L-72 -38Z");
        b.Poly(0xF5A82E, 51, -6, 68, 0, 49, 2);
        b.Circle(Iron, 43, -5, 2);
    }

    public static void BeachHut(Brush b, float x, float y, float scale, Rgb paint)
    {
        using var at = b.At(x, y, scale);
        b.Oval(b.Light.Shadow.Alpha(0.25f), 26, 2, 92, 10);
        b.Poly(b.Shade(paint, 0.45f), 50, 0, 50, -105, 84, -110, 84, -10);
        b.Poly(b.Season.Snowy ? White : 0x55648E, 0, -156, 40, -158, 92, -106, 56, -100);
        // Boards are 15 wide but 14.3 apart, so neighbours overlap by 0.7 and leave no gap. The
        // seventh ends at 50.8, just past the wall, and the clip trims them all to the gable.
        using (b.Inside("M-50 0V-105L0 -150L50 -105V0Z"))
            for (int board = 0; board < 7; board++)
                b.Rect(board % 2 == 0 ? paint : White, -50 + board * 14.3f, -150, 15, 150);
        b.Line(White, 7, -58, -100, 0, -153, 58, -100);
        b.Door(0, 0, 38, 78, paint.Darker(0.2f), White);
        b.Circle(White, 0, -108, 13);
        b.Circle(Iron.Mix(0xFFD070, b.Light.Lamps), 0, -108, 9);
        b.Rect(0x9A7048, -54, -3, 108, 8);
    }

    /// <summary>A sunshade over a towel and a ball.</summary>
    public static void Parasol(Brush b, float x, float y, float scale)
    {
        using var at = b.At(x, y, scale);
        for (int stripe = 0; stripe < 8; stripe++)
        {
            float left = stripe * 24 - 100;
            b.Poly(stripe % 2 == 0 ? 0x2C7CC8 : White, left + 20, -22, left + 45, -22, left + 10, 34, left - 15, 34);
        }
        b.Footing(10, 0, 150, 32);
        b.Ball(0xF5B82E, 120, 10, 25, 25);
        b.Lens(0xE8503A, 110, -13, 130, 33, 20);
        // This scope nests in the first, so the pole and cloth lean together while the towel and
        // ball stay level.
        using var tilt = b.At(-30, -20, angle: 10);
        b.Line(White, 6, 0, 0, 0, -232);
        for (int panel = -3; panel < 3; panel++)
        {
            var (from, to) = (panel * 46f, panel * 46f + 46);
            // The remainder of -3 is -1, which is still not 0, so the colours alternate correctly
            // through the negative panels. The shade rises from 0 on the left panel to 0.2 on the
            // right.
            var cloth = b.Shade(panel % 2 == 0 ? 0xE8503A : White, (panel + 3) * 0.04f);
            b.Blob(
                cloth,
                (0, -220),
                (0, -220),
                (from * 0.66f, -198),
                (from, -150),
                (from, -150),
                (from + 23, -140),
                (to, -150),
                (to, -150),
                (to * 0.66f, -198)
            );
        }
    }

    public static void Starfish(Brush b, float x, float y, float radius, Rgb colour)
    {
        // The height is 40/56 of the width, about 0.71, which lays the star flat on the sand. Its
        // five arms are 72 degrees apart, so a random turn of up to 72 covers every distinct
        // position.
        using var at = b.Squashed(x, y, radius / 40, radius / 56);
        b.Around(
            5,
            _ =>
            {
                b.Path(colour, "M-13 0Q-7 -20 -3 -40Q0 -44 3 -40Q7 -20 13 0Z");
                b.Path(colour.Lighter(0.7f), 3.5f, "M0 -9v0.1M0 -19v0.1M0 -29v0.1");
            },
            b.Rand(0, 72)
        );
    }

    public static void Scallop(Brush b, float x, float y, float radius)
    {
        var shell = b.Pick<Rgb>([0xFFE2D2, 0xF7A898, 0xFFF6E8]);
        using var at = b.At(x, y, radius / 30, b.Jitter(50));
        b.Path(shell.Darker(0.3f), "M-9 8H9L4 -2L30 -20Q0 -52 -30 -20L-4 -2Z");
        // The tips follow the rounded edge of the shell: they lie at -33 in the middle and drop by
        // 1.3 times the rib number squared, to -21.3 at the sides.
        for (int rib = -3; rib <= 3; rib++)
            b.Taper(shell, 2, 8, 0, 3, rib * 8, rib * rib * 1.3f - 33);
    }

    public static void Crab(Brush b, float x, float y, float span)
    {
        Rgb shell = 0xE8503A;
        using var at = b.At(x, y, span / 120);
        b.Footing(0, 22, 60, 9);
        // Only the right half is described here. The body comes after it to hide the inner ends of
        // the legs, which start at 18 and 24, inside its half-width of 31.
        b.Mirrored(() =>
        {
            b.Path(
                shell.Darker(0.2f),
                5,
                "M24 2L48 0L58 14M24 6L42 10L48 24M18 10L30 16L33 26M24 -6L42 -16L44 -26M9 -14V-26"
            );
            b.Path(shell, "M44 -22Q26 -38 38 -52L44 -38L54 -50Q62 -32 44 -22Z");
            b.Circle(White, 9, -28, 5);
            b.Circle(Iron, 9, -28, 2.5f);
        });
        b.Ball(shell, 0, 0, 31, 20);
    }

    public static void Sandcastle(Brush b, float x, float y, float scale)
    {
        Rgb sand = 0xE2B068;
        using var at = b.At(x, y, scale);
        b.Footing(15, 0, 130, 18);
        b.Flag(0, -125, 60, 0xE8503A);
        // The tallest tower comes first, so that the two lower ones stand in front of it. Its
        // height matches the -125 at which the flag is set.
        foreach (var (across, height) in new[] { (0, 125), (-62, 75), (62, 80) })
        {
            b.Poly(
                Ink.Across(across - 36, across + 36, b.Shine(sand, 0.5f), sand, b.Shade(sand, 0.4f)),
                (across - 38, 0),
                (across - 27, -height),
                (across + 27, -height),
                (across + 38, 0)
            );
            // Three merlons of 12 with gaps of 9 fill the 54 of the tower's top, and each sinks 2
            // into it so that no seam shows.
            for (int merlon = 0; merlon < 3; merlon++)
                b.Rect(sand.Darker(merlon * 0.1f), across - 27 + merlon * 21, -height - 11, 12, 13, 2);
            b.Archway(sand.Darker(0.55f), across, 40 - height, 12, 22);
        }
        b.Archway(sand.Darker(0.55f), 0, 0, 28, 42);
    }
}
