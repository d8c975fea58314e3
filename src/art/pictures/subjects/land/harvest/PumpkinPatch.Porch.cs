/*
 * Builds the farmhouse porch in layers, from the wall at the back to the lanterns on the steps.
 * Porch is the entry point listed in Compositions and calls the other methods, some of which call
 * smaller ones: Posts uses CornStalks, and Steps uses Lattice. The layers meet at shared heights,
 * chiefly Deck and the beam's lower edge at 140, so a change to one of these must be carried
 * through the methods that rely on it. Later layers hide the rough edges of earlier ones, which
 * makes the order of calls part of the drawing.
 */
namespace Jigsaw.Art.Pictures;

// A farmhouse porch dressed for the season: carved lanterns on the steps, pots of chrysanthemums, corn on the posts.
internal sealed partial class PumpkinPatch
{
    /// <summary>
    /// The height of the porch floor's back edge. The door, posts, railings, boards, steps and the
    /// things standing about are placed from it, but the lanterns use fixed heights and would not
    /// follow a change.
    /// </summary>
    private const float Deck = 1120;

    private static void Porch(Brush b)
    {
        Siding(b, 0xE4DCC8);
        b.Window(220, 640, 220, 320, Trim);
        b.Window(860, 640, 220, 320, Trim);
        b.Door(540, Deck, 240, 560, b.Look.Palette[0], Trim);
        Wreath(b, 540, 780, 70);
        b.CoachLamp(710, 640, 80);
        Roof(b);
        // The baskets hang from 140, the lower edge of the beam that Roof has just painted.
        foreach (float x in (float[])[250, 830])
            HangingBasket(b, x, 140);
        Posts(b);
        Boards(b);
        Steps(b);
        Cats.Sitting(b, 780, Deck + 10, 200, Coat.Black);
        Mums(b, 120, Deck + 30, 0xF2B32E);
        Mums(b, 960, Deck + 30, 0xB8342E);
        Bale(b, 300, Deck + 20);
        Gourds.Pumpkin(b, 280, Deck - 80, 50, Pale(b));
        Gourds.Gourd(b, 350, Deck - 80, 50, 0xF2C640, 0x4C8A48);
        // Starts at 1180, where the boards end and the steps begin. The lanterns and fallen leaves
        // come afterwards, so they lie on top of the frost.
        Rime(b, Deck + 60, 1512);
        Lanterns(b);
        for (int i = 0; i < 14; i++)
            Foliage.Maple(
                b,
                b.Rand(0, 1080),
                b.Rand(Deck + 60, 1512),
                b.Rand(26, 40),
                b.Rand(0, 360),
                b.Pick(b.Season.Leaves)
            );
        if (Misty(b))
            Terrain.Mist(b, 1512, 160, 0.5f);
    }

    // Clapboards, each lapped over the one below it.
    private static void Siding(Brush b, Rgb paint)
    {
        // The last row starts at 1106 and runs to 1142, past Deck; Boards later covers the
        // overhang.
        for (float y = -10; y < Deck; y += 36)
        {
            b.Rect(Ink.Down(y, y + 36, b.Vary(paint, 0.04f), b.Shade(paint, 0.12f)), 0, y, 1080, 36);
            b.Rect(b.Shade(paint, 0.4f).Alpha(0.6f), 0, y + 32, 1080, 4);
            // Upright joints between boards, 30 high from y + 2, so they stop where the shadow
            // line under the lap begins.
            for (float x = b.Rand(0, 300); x < 1080; x += b.Rand(240, 420))
                b.Rect(b.Shade(paint, 0.3f).Alpha(0.4f), x, y + 2, 2, 30);
        }
        // Lamplight is laid over the finished wall but before the windows and door, which Porch
        // paints next.
        if (b.Light.Lamps > 0.5f)
            b.Glow(Rgb.Hex(0xFFC560, 0.35f), 540, 800, 600);
    }

    // The underside of the porch roof, with its beam and a fringe of the roof beyond.
    private static void Roof(Brush b)
    {
        b.Planks(0xB8A88C, 0, 0, 1080, 90, 40);
        b.Rect(Trim, -10, 90, 1100, 50);
        b.Rect(b.Shade(Trim, 0.3f), -10, 130, 1100, 10);
    }

    private static void Posts(Brush b)
    {
        foreach (float x in (float[])[70, 1010])
        {
            b.Rect(Ink.Across(x - 26, x + 26, Trim, b.Shade(Trim, 0.3f)), x - 26, 140, 52, Deck - 140);
            CornStalks(b, x, Deck);
        }
        // The two railings run off the sides of the picture and stop at 140 and 940, leaving the
        // middle open for the door and steps.
        b.Railing(-10, 140, Deck - 10, 200, Trim);
        b.Railing(940, 1090, Deck - 10, 200, Trim);
    }

    // A sheaf of dried corn stalks tied round a post.
    private static void CornStalks(Brush b, float x, float foot)
    {
        Rgb stalk = 0xD8B878;
        for (int i = 0; i < 9; i++)
        {
            // With i - 4 running from -4 to 4, the sheaf is even about the post: 24 either side at
            // the foot, about 11 near the tie and 58 at the top.
            float lean = (i - 4) * 9;
            b.Taper(
                b.Vary(stalk, 0.15f),
                12,
                3,
                x + (i - 4) * 6,
                foot,
                x + lean * 0.3f,
                foot - 300,
                x + lean * 1.6f,
                foot - 560 + b.Jitter(30)
            );
            Foliage.Leaf(
                b,
                x + lean * 0.5f,
                foot - b.Rand(200, 420),
                b.Rand(120, 170),
                lean * 4 + b.Jitter(30),
                b.Vary(stalk, 0.2f),
                0.18f
            );
        }
        // The tie is painted last and lies just above the stalks' middle points at foot - 300,
        // where the sheaf is narrowest.
        b.Rect(0x9A4A2A, x - 36, foot - 330, 72, 14, 5);
    }

    private static void Boards(Brush b)
    {
        Rgb wood = 0x9A6A44;
        b.Rect(wood.Darker(0.3f), 0, Deck, 1080, 60);
        // Boards are 56 wide at every 60, so 4 of the dark base shows between them. They are 50
        // deep on a base of 60, which leaves the last 10 as the floor's front edge.
        for (float x = 0; x < 1080; x += 60)
            b.Rect(b.Vary(wood, 0.12f), x, Deck, 56, 50);
    }

    private static void Steps(Brush b)
    {
        Rgb wood = 0x9A6A44;
        float top = Deck + 60;
        for (int step = 0; step < 3; step++)
        {
            float y = top + step * 110;
            // Each step is 90 wider on both sides than the one above: half widths are 280, 370 and
            // 460. The risers are 110 high, so the last ends at 1510, just short of the picture's
            // foot.
            float half = 280 + step * 90;
            b.Rect(b.Shade(wood, 0.4f), 540 - half, y, half * 2, 110);
            // The tread overhangs its riser by 10 at each end, and the dark strip after it marks
            // the lip's shadow.
            b.Rect(b.Vary(wood, 0.1f), 540 - half - 10, y, half * 2 + 20, 34, 4);
            b.Rect(wood.Darker(0.35f), 540 - half - 10, y + 30, half * 2 + 20, 6);
        }
        // The panels fill the space on either side of the top step, from 0 to 260 and from 820 to
        // 1080. Their width follows from the 280 half width above, so change the two together.
        foreach (float left in (float[])[0, 540 + 280])
            Lattice(b, left, top, 540 - 280, 220);
        Terrain.Meadow(b, new(-10, top + 200, 180, top + 180, 320, top + 200), 1520, 0.8f, 0);
        Terrain.Meadow(b, new(760, top + 200, 900, top + 185, 1090, top + 200), 1520, 0.8f, 0);
    }

    // The criss-cross boarding that closes the gap under the porch.
    private static void Lattice(Brush b, float left, float top, float width, float height)
    {
        using var _ = b.Clip(left, top, width, height);
        b.Rect(0x3A2E30, left, top, width, height);
        // Each slat moves sideways by the panel's height as it falls, so the loop starts one
        // height to the left to fill the lower left corner. A panel at 0 with height 220 starts at
        // -220; the clip removes what falls outside.
        for (float x = left - height; x < left + width; x += 44)
        {
            b.Line(Trim.Darker(0.15f), 9, x, top, x + height, top + height);
            b.Line(Trim.Darker(0.05f), 9, x + height, top, x, top + height);
        }
        b.Rect(Trim, left, top, width, 14);
    }

    // Carved faces on the steps; by day they are only pumpkins with holes.
    private static void Lanterns(Brush b)
    {
        // A random start, then one higher for each lantern, gives the five a run of different face
        // numbers. The run can pass the limit of this draw, so Gourds.Lantern has to accept larger
        // numbers.
        int face = b.Dice.Range(0, 6);
        foreach (
            var (x, y, radius) in new[]
            {
                (330f, 1290f, 80f),
                (760f, 1285f, 70f),
                (230f, 1410f, 110f),
                (860f, 1400f, 120f),
                (540f, 1500f, 90f),
            }
        )
            Gourds.Lantern(b, x + b.Jitter(10), y, radius, face++);
        Gourds.Pumpkin(b, 420, 1280, 46, Pale(b));
        Gourds.Pumpkin(b, 650, 1400, 50, Gourds.Orange);
        Gourds.Gourd(b, 680, 1275, 50, 0xF2C640, 0x4C8A48);
    }

    private static void HangingBasket(Brush b, float x, float top)
    {
        using var _ = b.At(x, top);
        b.Path(0x4A3A30, 2.5f, "M0 0L-60 150M0 0L60 150M0 0V150");
        for (int i = 0; i < 7; i++)
            Foliage.Vine(
                b,
                22,
                0x4C8A48,
                -60 + i * 20,
                160,
                -70 + i * 24 + b.Jitter(10),
                240,
                -60 + i * 20 + b.Jitter(20),
                300 + b.Rand(0, 60)
            );
        b.Creeper(0, 150, 70, b.Pick(b.Season.Flowers), 9);
        // The bowl goes on last, to cover the upper ends of the vines, which start at 160, just
        // inside its rim at 150.
        b.Path(Ink.Across(-70, 70, 0xC8954E, 0x9A6A34), "M-70 150H70Q60 210 0 214Q-60 210 -70 150Z");
    }

    private static void Mums(Brush b, float x, float y, Rgb bloom)
    {
        b.ClayPot(x, y, 150, 0xA8582E);
        b.Creeper(x, y - 190, 95, bloom, 11);
    }

    private static void Wreath(Brush b, float x, float y, float radius)
    {
        // The ring takes x and y directly, so it must come before At moves the origin there; after
        // it, the offset would count twice.
        b.Ring(0x7A5236, radius * 0.3f, x, y, radius, radius);
        using var _ = b.At(x, y);
        // Eighteen leaves, each turned 20 degrees more than the last, make one full turn. The
        // colours repeat through the first four entries of Season.Leaves, so a season needs at
        // least that many.
        b.Around(18, i => Foliage.Maple(b, 0, -radius, radius * 0.5f, 40 + i * 20, b.Season.Leaves[i % 4]));
        b.Around(6, i => b.Circle(0xB8342E, radius * 0.2f, -radius * 0.95f, radius * 0.12f));
        b.Poly(0xC8382E, -20, radius - 10, 0, radius + 10, -30, radius + 50);
        b.Poly(0xC8382E, 20, radius - 10, 0, radius + 10, 30, radius + 50);
    }
}
