/*
 * Draws three animals as fixed figures that b.At scales to the height asked for and mirrors when
 * flipped. A figure has its feet at y = 0 and is built from the far side forwards: darker far legs
 * and tail first, then the body, then head details and the eye. The divisor in each b.At call is
 * the height the figure was drawn at, so changing an outline's overall height means changing that
 * number too.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Animals of the plains, standing on (x, y) and facing right unless flipped.</summary>
internal static class BigGame
{
    public static void Elephant(Brush b, float x, float y, float height, bool flip = false)
    {
        Rgb hide = 0x9690A8;
        // The figure is drawn about 200 tall, so a height of 380 scales it by 1.9.
        using var at = b.At(x, y, height / 200, flip: flip);
        b.Footing(0, 0, 150, 14);
        // The far legs are darker and come first, so the body covers their tops.
        b.Path(hide.Darker(0.4f), "M-70 -80L-56 -2H-22L-24 -80ZM6 -80L8 -2H42L50 -80Z");
        b.Path(hide.Darker(0.3f), 4, "M-108 -130Q-126 -110 -122 -72");
        b.Lens(hide.Darker(0.7f), -122, -80, -123, -54, 9);
        b.Solid(
            hide,
            "M-110 -120C-108 -190 -30 -186 10 -180C50 -196 84 -170 80 -110L76 -60L84 0H46L32 -58Q-16 -44 -56 -62L-68 -36L-68 0H-104L-104 -50Q-112 -80 -110 -120Z"
        );
        b.Solid(
            hide.Lighter(0.08f),
            "M56 -180C84 -212 134 -196 140 -146C146 -110 138 -78 154 -64Q166 -60 172 -78L184 -72Q174 -38 144 -48C120 -60 120 -92 110 -108Q70 -96 56 -130Z"
        );
        // A darker ear, a few units left and lower, peeps out from under the real one as its
        // shadow.
        b.Path(hide.Darker(0.35f), "M78 -182C30 -206 -2 -170 12 -134C20 -104 48 -80 64 -100Q84 -140 78 -182Z");
        b.Solid(hide.Lighter(0.12f), "M82 -186C36 -210 2 -176 16 -142C24 -112 50 -90 66 -108Q86 -144 82 -186Z");
        b.Path(Rgb.Hex(0xE0A8B0, 0.55f), "M72 -176C42 -192 20 -170 30 -146Q42 -116 58 -116Q74 -146 72 -176Z");
        b.Path(
            hide.Darker(0.4f),
            1.3f,
            "M124 -118l14 -2M126 -104l13 -3M129 -90l12 -3M48 -36q12 5 28 -1M-100 -38q14 5 28 0M-62 -70q6 -20 -4 -44"
        );
        b.Path(0xFFF6E0, 7, "M54 -3h2M65 -3h2M76 -3h2M-96 -3h2M-86 -3h2M-76 -3h2");
        // Tusks depend on the drawn height, so a height of 380 has them while 175 and below go
        // without.
        if (height > 200)
            b.Taper(0xFFF6E0, 11, 2, 110, -116, 130, -96, 162, -98);
        b.Eye(110, -152, 4.5f);
    }

    public static void Giraffe(Brush b, float x, float y, float height, bool flip = false)
    {
        // Neck, body and the two near legs in one outline, so a single clip can hold the whole
        // coat.
        const string Body =
            "M-66 -176Q-64 -206 -20 -214Q8 -220 20 -240L66 -366Q72 -384 90 -378L120 -358Q126 -346 114 -342L86 -348L58 -226Q62 -190 50 -160L46 -84L48 0H38L35 -82L26 -150Q-6 -142 -34 -154L-50 -90L-48 0H-58L-62 -92Q-60 -130 -66 -176Z";
        Rgb coat = 0xFAD484;
        Rgb patch = 0xB4602A;
        // Drawn 400 tall, measured to the tips of the horns.
        using var at = b.At(x, y, height / 400, flip: flip);
        b.Footing(0, 0, 90, 8);
        // The far legs, tail, horns, mane and ear are outside the outline and go down before it,
        // so the coat covers where they join.
        b.Taper(coat.Darker(0.3f), 22, 8, -34, -170, -36, -90, -24, 0);
        b.Taper(coat.Darker(0.3f), 18, 8, 26, -170, 20, -84, 10, 0);
        b.Path(patch, 3, "M-64 -186Q-80 -160 -76 -120M76 -376L72 -398M85 -378L85 -400");
        b.Lens(0x4A2A24, -76, -128, -77, -98, 8);
        b.Path(0x4A2A24, 6, "M72 -398h0.1M85 -400h0.1");
        b.Path(patch.Darker(0.2f), 8, "M14 -230L66 -364");
        b.Lens(coat.Darker(0.12f), 74, -370, 48, -386, 11);
        using (b.Inside(Body))
        {
            b.Fill(coat);
            // Odd rows shift by 10, half the spacing, to stagger the patches. Rows from 12 on, at
            // y = -136 and below, use smaller patches for the legs. The grid covers the outline's
            // whole width and the clip trims it, so a giraffe costs 120 puffs however small it is.
            for (int row = 0; row < 15; row++)
            for (float across = -66 + row % 2 * 10; across < 86; across += 20)
                b.Puff(
                    b.Vary(patch),
                    across + b.Jitter(2),
                    -340 + row * 17,
                    row > 11 ? 5 : 8.5f,
                    row > 11 ? 5 : 7.5f,
                    5
                );
            b.Oval(patch.Lighter(0.3f), 118, -350, 13, 14);
            b.Fill(Ink.Down(-230, 0, b.Light.Shadow.Alpha(0), b.Light.Shadow.Alpha(0.2f)));
        }
        b.Path(0x4A2A24, 7, "M41 -2h5M-55 -2h5M9 -2h3M-25 -2h3");
        b.Eye(92, -365, 3.2f);
    }

    public static void Flamingo(Brush b, float x, float y, float height, bool flip = false)
    {
        var pink = b.Vary(0xFA8098, 0.2f);
        // Drawn before b.At opens, so it takes picture units and has to work out its own size from
        // the height.
        Water.Rings(b, x, y, height * 0.11f);
        using var at = b.At(x, y, height / 200, flip: flip);
        // One of two stances: the first folds a leg so its foot ends at -38, clear of the water,
        // and the second stands on both.
        b.Path(
            0xD85070,
            2.4f,
            b.Chance(0.6f) ? "M-4 -90L-7 -46L-4 0M4 -90L-26 -58L8 -48L10 -38" : "M-6 -90L-12 -46L-12 0M4 -90L4 -46L12 0"
        );
        b.Taper(pink, 13, 7, (20, -104), (38, -122), (28, -148), (14, -174), (22, -193), (36, -192));
        b.Solid(pink, "M-54 -84Q-34 -130 6 -124Q36 -120 32 -102Q20 -80 -14 -86Z");
        // Feathers alternate two pinks, and each next one moves up and to the left over the last.
        for (int quill = 0; quill < 5; quill++)
            b.Lens(
                quill % 2 == 0 ? pink.Lighter(0.4f) : 0xEE5478,
                14 - quill * 4,
                -102 - quill * 4,
                -40 - quill * 3,
                -86 - quill * 4,
                9
            );
        b.Oval(pink, 35, -191, 9, 7.5f);
        b.Path(0xFFF0E4, "M40 -197Q56 -192 54 -172L40 -185Z");
        b.Path(0x2A2030, "M53 -186Q55 -180 54 -172L47 -179Z");
        b.Eye(37, -193, 1.7f);
    }
}
