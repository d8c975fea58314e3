/*
 * Draws the props of the northern scenes, each around a local origin near its foot that b.At sets
 * up and that is undone when the method returns. Within a method the order of shapes is what
 * builds depth: pools of light first, then bodies, openings and small details. Parts that glow are
 * drawn under b.Unlit, while those painted before that scope opens, such as the lavvu's poles, are
 * not. Floe takes a width instead of a scale, and Igloo builds its wall from IceBlock.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Shelters lit from within, and the company kept in the far north.</summary>
internal static class Camp
{
    private static readonly Rgb Warm = 0xFFB84A;
    private static readonly Rgb Wood = 0x7A4A30;

    public static void Tent(Brush b, float x, float y, float scale)
    {
        using var at = b.At(x, y, scale);
        using var unlit = b.Unlit();
        b.Soft(Warm.Alpha(0.7f), 30, 5, 300, 70);
        b.Path(
            Ink.Linear(40, -20, -150, -150, 0xFF9A3C, 0xE0562E, 0x96304A),
            "M50 -175Q-40 -150 -130 -158Q-160 -80 -215 -22L-60 6Z"
        );
        b.Path(Rgb.Hex(0x7A2838, 0.5f), 2, "M-10 -161Q-50 -70 -112 -4M-70 -156Q-105 -70 -164 -13");
        b.Path(Ink.Radial(50, -30, 160, 0xFFE27A, 0xFFB03C, 0xF5762E), "M50 -175Q10 -70 -60 6L165 0Q95 -70 50 -175Z");
        b.Path(0xFFF8D0, "M50 -140Q44 -60 4 3L104 1Q60 -60 50 -140Z");
        b.Path(0xE0702E, "M50 -140Q44 -60 4 3L-4 -38Q30 -70 50 -140ZM50 -140Q60 -60 104 1L110 -38Q72 -70 50 -140Z");
        b.Path(0xFFE9C0, 2, "M50 -192V-175L215 14M-130 -172V-158L-262 -10");
        // Painted last, so the cat sits in front of the bright doorway, which spans x -60 to 165
        // at the ground.
        Cats.Sitting(b, 54, 2, 62, Coat.Ginger);
    }

    public static void Lavvu(Brush b, float x, float y, float scale)
    {
        using var at = b.At(x, y, scale);
        b.Smoke(8, 24, 0, -340, 20, -410, 80, -470);
        // The poles start at y -270, below the cover's top edge at -295, so the cover painted
        // later hides their lower ends.
        b.Path(Wood, 6, "M-12 -270L30 -372M12 -270L-32 -368M0 -270L6 -380M4 -270L-14 -378");
        using var unlit = b.Unlit();
        b.Soft(Warm.Alpha(0.7f), 0, 10, 300, 70);
        // Clips to the cover's outline, which lets the seams and bands run past the edge without
        // showing outside it.
        using (b.Inside("M-18 -295H18Q80 -130 170 -6Q0 26 -170 -6Q-80 -130 -18 -295Z"))
        {
            b.Fill(Ink.Radial(0, -30, 280, 0xFFEBA8, 0xF8B860, 0xA85A50));
            b.Path(Rgb.Hex(0x8A4430, 0.4f), 3, "M-8 -295L-112 10M-3 -295L-48 14M3 -295L52 14M8 -295L114 10");
            b.Path(0xC8323C, 20, "M-170 -62Q0 -30 170 -62M-90 -215Q0 -200 90 -215");
            b.Path(0x2456B0, 6, "M-170 -80Q0 -48 170 -80M-90 -197Q0 -182 90 -197");
            // Studs follow the middle of the lower red band: y is -46 at the centre and about
            // -54.6 at x 126, close to the band's own curve.
            for (int stud = -6; stud <= 6; stud++)
                b.Circle(0xFFE9A0, stud * 21, -46 - stud * stud * 0.24f, 4.5f);
        }
        b.Path(0xA8502E, "M0 -150L-56 9H56Z");
        b.Path(0xFFF8D0, "M0 -138Q-8 -50 -38 9H38Q8 -50 0 -138Z");
    }

    public static void Igloo(Brush b, float x, float y, float scale)
    {
        using var at = b.At(x, y, scale);
        b.Glow(Warm.Alpha(0.5f), 0, -60, 290);
        using var unlit = b.Unlit();
        b.Soft(Warm.Alpha(0.75f), 70, 25, 230, 55);
        using (b.Inside("M-170 0C-172 -225 172 -225 170 0Q0 30 -170 0Z"))
        {
            // This warm fill shows as glowing joints, because blocks are 0.375 by 0.24 on a grid
            // of 0.4 by 0.26.
            b.Fill(0xFFC868);
            // Odd courses shift by 0.2, half a block, like brickwork. Turns start at -2 and reach
            // past the visible half; Corner clamps them, so a block wholly beyond the edge shrinks
            // to nothing.
            for (int course = 0; course < 6; course++)
            for (float turn = -2 + course % 2 * 0.2f; turn < 1.7f; turn += 0.4f)
                IceBlock(b, course * 0.26f, turn);
        }
        b.Path(0xA8B8E4, "M0 16C-4 -110 130 -110 128 22Z");
        b.Path(0xEEF2FF, "M24 26C20 -98 148 -98 144 26Z");
        b.Path(0xE8A868, 2.5f, "M26 -2L48 2M40 -42L58 -28M84 -67V-44M128 -42L110 -28M142 -2L120 2");
        b.Path(Ink.Down(-45, 26, 0xFF9A3C, 0xFFF4B8), "M46 26C44 -68 124 -68 122 26Z");
    }

    public static void Fire(Brush b, float x, float y, float scale)
    {
        using var at = b.At(x, y, scale);
        using var unlit = b.Unlit();
        b.Soft(Warm.Alpha(0.8f), 0, 0, 190, 52);
        b.Glow(Rgb.Hex(0xFF9A3C, 0.75f), 0, -45, 150);
        b.Path(Wood, 15, "M-48 2L40 -20M48 2L-40 -20");
        b.Path(
            0xF5562A,
            "M-4 -8C-62 -14 -40 -60 -34 -78Q-26 -64 -20 -62Q-24 -104 4 -134Q2 -96 22 -76Q30 -82 32 -94C56 -50 50 -10 -4 -8Z"
        );
        b.Path(0xFFB82E, "M0 -9C-40 -14 -24 -46 -18 -52L-10 -44Q-10 -74 4 -92Q6 -62 22 -48C32 -28 24 -10 0 -9Z");
        b.Lens(0xFFF8D0, 0, -8, 3, -56, 22);
        // The stones lie on a shallow arc, y 13 in the middle and 1.3 at the ends, and are painted
        // after the flames so that they stand in front.
        for (int stone = -3; stone <= 3; stone++)
            b.Ball(0x7A6478, stone * 20, 13 - stone * stone * 1.3f, 13, 9);
        for (int spark = 0; spark < 14; spark++)
            b.Circle(0xFFD870, b.Jitter(40) + spark * 2, -110 - spark * 9, b.Rand(1.2f, 3));
    }

    public static void Sledge(Brush b, float x, float y, float scale)
    {
        using var at = b.At(x, y, scale);
        b.Footing(0, 2, 130, 12);
        // The load ends at y -36, where the deck painted last covers its lower edge.
        b.Rect(0x2C7CC8, -70, -92, 62, 56, 6);
        b.Rect(0xF5B82E, -12, -76, 70, 40, 18);
        b.Path(0xFFF2DA, 4, "M-40 -92v56M8 -76v40M38 -76v40");
        b.Path(0xD8403A, 8, "M-110 0H85Q128 -4 116 -44M-92 -34H112M-70 -34V0M0 -34V0M64 -34V0M-92 -34L-108 -104");
    }

    /// <summary>A polar bear, 130 tall at scale 1, walking left.</summary>
    public static void Bear(Brush b, float x, float y, float scale)
    {
        Rgb fur = 0xFFFBEE;
        Rgb shade = 0xA8B4DC;
        // The shapes below face right, with the muzzle near x 140; the flip makes the bear walk
        // left.
        using var at = b.At(x, y, scale, flip: true);
        using var unlit = b.Unlit();
        b.Footing(0, 0, 130, 14);
        // The far legs and far ear are painted in shade before the body, which covers where they
        // join.
        b.Path(
            shade.Darker(0.12f),
            "M-60 -60L-44 -8Q-44 0 -34 0H-12Q-10 -10 -22 -14L-20 -60ZM10 -60L12 -6Q12 0 20 0H42Q44 -10 34 -14L46 -60Z"
        );
        b.Circle(shade, 90, -121, 8);
        b.Path(
            Ink.Down(-130, 10, fur, fur.Mix(shade, 0.2f), shade),
            "M-100 -84C-96 -136 -40 -134 0 -122C30 -132 56 -120 76 -116Q104 -126 118 -104L140 -94Q142 -80 126 -78Q100 -72 80 -76Q66 -62 66 -44L76 -14Q90 -10 88 0H60Q52 0 48 -10L30 -48Q-10 -36 -46 -50Q-56 -34 -74 -26L-72 -13Q-60 -10 -62 0H-92Q-100 -2 -100 -34Q-94 -56 -100 -84Z"
        );
        b.Fur(shade.Alpha(0.45f), -10, -84, 70, 26, 26, -5, 9);
        b.Circle(fur, 80, -119, 9);
        b.Circle(shade, 81, -118, 4.5f);
        b.Circle(0x231A2B, 108, -102, 3);
        b.Oval(0x231A2B, 138, -92, 6, 5);
    }

    public static void Floe(Brush b, float x, float y, float width)
    {
        // The outline spans -100 to 100, hence the division by 200. Thickness grows too: at width
        // 800 the scale is 4, so the lowest layer hangs 88 below the top.
        using var at = b.At(x, y, width / 200, flip: b.Chance(0.5f));
        // Rolled once and reused for the four layers below, so their edges match. The deepest
        // layer is painted first and the pale top last.
        float[] top =
        [
            -100,
            b.Jitter(5),
            -62,
            b.Rand(-22, -12),
            20,
            b.Rand(-24, -16),
            100,
            b.Jitter(6),
            56,
            b.Rand(10, 18),
            -36,
            b.Rand(12, 20),
        ];
        foreach (
            var (drop, colour) in new (float, Rgb)[]
            {
                (22, Rgb.Hex(0x58D8E8, 0.3f)),
                (11, 0x6CB4E0),
                (5, 0x8ACCEE),
                (0, 0xF6FAFF),
            }
        )
            using (b.At(0, drop))
                b.Poly(colour, top);
    }

    private static void IceBlock(Brush b, float latitude, float turn)
    {
        // Projects a point of the dome, given in radians, to x and y. At up 0, round 0 gives (0,
        // 16) and round 1.57 about (175, 0), so the courses sag towards the viewer.
        static float[] Corner(float up, float round)
        {
            var (sin, cos) = MathF.SinCos(Math.Clamp(round, -1.57f, 1.57f));
            return [175 * MathF.Cos(up) * sin, -175 * MathF.Sin(up) + 16 * cos * MathF.Cos(up)];
        }
        // Blocks low down near turn 0.3 are warmest; height and distance from there move the
        // colour towards blue.
        var ice = Rgb.Along(
            [0xFFF2CC, 0xE4E8FA, 0x9CB0E4],
            latitude * 0.4f + Math.Abs(turn - 0.3f) * 0.36f + b.Jitter(0.1f)
        );
        // The corners go round the block in order; swapping two would make the shape cross itself.
        b.Poly(
            ice,
            [
                .. Corner(latitude, turn),
                .. Corner(latitude, turn + 0.375f),
                .. Corner(latitude + 0.24f, turn + 0.375f),
                .. Corner(latitude + 0.24f, turn),
            ]
        );
    }
}
