/*
 * Paints a koi pond in three compositions: from overhead, along an arched bridge, and cut through
 * at the water's surface. Each composition is a method that receives the brush and paints from
 * back to front, so the order of its calls decides what covers what. Coordinates are absolute on a
 * canvas treated as 1080 by 1512. The four water and plant colours come from the current look's
 * palette, which ties the order of each palette to the accessors that index it. The smaller
 * helpers are shared between compositions and take a position, size or tilt to suit the view.
 */
namespace Jigsaw.Art.Pictures;

internal sealed class KoiPond : Subject
{
    private static readonly Rgb Lacquer = 0xDC3C2A;
    private static readonly Rgb[] Pebbles = [0xC8B896, 0x8A9A9C, 0xE4DCC4, 0x9A7A5C, 0x5C7078];

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("circle", Circle), new("bridge", Bridge), new("waterline", Waterline)];

    // Palettes: shallow water, deep water, lilies, their leaves.
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("summer", Light.Noon, Season.Summer, 6, 7, 8) { Palette = [0x22A8A0, 0x0A4660, 0xF8709E, 0x62B048] },
        new("blossom", Light.Dawn, Season.Spring, 3, 4, 5) { Palette = [0x58A8D4, 0x24448C, 0xFFE4EE, 0x7CC068] },
        new("maple", Light.Golden, Season.Autumn, 9, 10, 11) { Palette = [0x348A78, 0x0E3440, 0xFFD860, 0x94AC3C] },
        new("lanterns", Light.Night with { Tint = 0xC4C4F0 }, Season.Summer, 7, 8, 9)
        {
            Palette = [0x34509C, 0x10164A, 0xD8A0F8, 0x3C9470],
        },
    ];

    /// <summary>
    /// The four accessors read the palette by position, so a new look must supply four colours in
    /// the same order; a shorter palette fails on indexing.
    /// </summary>
    private static Rgb Shallow(Brush b) => b.Look.Palette[0];

    private static Rgb Deep(Brush b) => b.Look.Palette[1];

    private static Rgb Lily(Brush b) => b.Look.Palette[2];

    /// <summary>
    /// Goes through Vary, so callers ask again for each leaf or stem instead of holding one colour
    /// for a whole group.
    /// </summary>
    private static Rgb Pad(Brush b) => b.Vary(b.Look.Palette[3], 0.22f);

    private static void Circle(Brush b)
    {
        b.Fill(Ink.Radial(540, 740, 950, Shallow(b), Shallow(b).Mix(Deep(b), 0.55f), Deep(b)));
        // The bed has to follow the fill, which would otherwise cover it. Its stones darken away
        // from (540, 740), the same centre as the radial fill, so the two gradients agree; move
        // both together.
        Bed(b, new(0, 0, 1080, 1512), 330, 0.74f);
        for (int i = 0; i < 9; i++)
            using (b.Fade(0.5f))
                Fish.Minnow(b, b.Rand(100, 980), b.Rand(200, 1300), 70, Deep(b), angle: b.Rand(0, 360));
        // Three fish stand 120 degrees apart and five stand 72 apart, so random starts up to 120
        // and 72 reach every distinct spacing of each ring.
        Wheel(b, 3, 185, 310, b.Rand(0, 120));
        Wheel(b, 5, 385, 420, b.Rand(0, 72));
        Fish.Koi(b, 560, 1350, 300, 200, -0.6f, Livery.Koi[1]);
        Fish.Koi(b, 640, 170, 280, -15, 0.7f, Livery.Koi[0]);
        // Light patterns go on after the koi so that they play over the fish, and before the pads,
        // which float above the water.
        Caustics(b);
        Ripple(b, 540, 760, 120, 1);
        Foliage.LilyPad(b, 520, 770, 86, Pad(b));
        Centrepiece(b, 545, 755, 84);
        Raft(b, 90, 1390, 260, 9, 1);
        Raft(b, 1010, 1380, 230, 7, 1);
        Raft(b, 1020, 110, 210, 6, 1);
        Foliage.LilyPad(b, 280, 1290, 88, Pad(b));
        Animals.Frog(b, 280, 1320, 96, 0xA4D03C);
        Boughs.Windfall(b, new(0, 100, 1080, 1400), 20, 52);
        Boughs.InSeason(b, 82, -40, 60, 140, 130, 300, 110, 440, 60);
        Boughs.InSeason(b, 76, -30, 110, 50, 250, 60, 400);
        Insects.Dragonfly(b, 880, 1190, 170, 0x30C4F0, -40);
    }

    private static void Bridge(Brush b)
    {
        const float Shore = 730;
        // Recording the garden once lets the same picture serve as the scene and as its
        // reflection. Calling Garden twice would draw new random rocks and trees, and the two
        // would no longer match. The recording stays alive until the method returns, after Reflect
        // has used it.
        using var garden = b.Record(() => Garden(b, Shore));
        b.Canvas.DrawPicture(garden);
        // The water must be laid before the reflection and ripples, which go over it. Starting at
        // 730 with a height of 790, it ends at 1520, just past the lower edge.
        b.Rect(Ink.Down(Shore, 1512, Shallow(b), Shallow(b).Mix(Deep(b), 0.6f), Deep(b)), 0, Shore, 1080, 790);
        Water.Reflect(b, garden, Shore, 1512, 1, 0.3f);
        Water.Ripples(b, Shore, 1512, 0.5f);
        (float X, float Y, float Angle)[] koi =
        [
            (640, 990, 170),
            (330, 1060, 20),
            (720, 1150, 150),
            (400, 1250, -25),
            (680, 1380, 195),
        ];
        // Later fish lie lower on the canvas and grow from 220 to 420, which reads as nearness.
        // The bend alternates between -0.5 and 0.5, and the liveries run 3, 4, 0, 1, 2, so no two
        // fish match.
        for (int i = 0; i < koi.Length; i++)
            using (b.Squashed(koi[i].X, koi[i].Y, 1, 0.72f))
                Fish.Koi(b, 0, 0, 220 + i * 50, koi[i].Angle, i % 2 - 0.5f, Livery.Koi[(i + 3) % 5]);
        // Tilt rises with y, from 0.4 at 900 to 0.5 at 1250, because nearer rafts are seen from
        // more above.
        Raft(b, 900, 900, 150, 7, 0.4f);
        Raft(b, 110, 960, 170, 7, 0.42f);
        Raft(b, 1020, 1250, 200, 7, 0.5f);
        Birds.Duck(b, 420, 850, 70);
        Terrain.Rock(b, 70, 1480, 360);
        StoneLantern(b, 120, 1370, 3.3f);
        Foliage.FernClump(b, 240, 1530, 200, Pad(b));
        Flowers.Drift(b, new(860, 1500, 1080, 1560), 9, 260, [0x8A62E0, 0xB48CF4], Bloom.Lupin);
        Boughs.InSeason(b, 70, 1110, 40, 930, 120, 760, 110, 620, 60);
        Boughs.Windfall(b, new(0, 200, 1080, 1450), 16, 40);
    }

    private static void Waterline(Brush b)
    {
        const float Surface = 620;
        Sky.Paint(b, Surface, 560, 190);
        using (b.Haze(0.35f))
            Treeline(b, Surface - 20, 250);
        // This pale strip of far water runs from 560 to 650, overlapping the surface at 620 so
        // that no gap shows; the underwater fill then covers the excess.
        b.Rect(Shallow(b).Lighter(0.3f), 0, Surface - 60, 1080, 90);
        Water.Ripples(b, Surface - 60, Surface, 2);
        b.Rect(Ink.Down(Surface, 1512, Shallow(b), Shallow(b).Mix(Deep(b), 0.6f), Deep(b)), 0, Surface, 1080, 900);
        // The clip keeps the rays below the surface, since they start from a point at y 300, up in
        // the sky.
        using (b.Clip(0, Surface, 1080, 900))
            Sky.Rays(b, 560, 300, 1200, 90, 70, 0.3f);
        for (int i = 0; i < 12; i++)
            using (b.Fade(0.3f))
                Corals.Weed(b, i * 98, 1440, b.Rand(250, 420), Deep(b));
        // Laid after the dark weed, whose feet at 1440 fall inside the bed's span of 1370 to 1530
        // and so look rooted among the stones.
        Bed(b, new(0, 1370, 1080, 1530), 170, 0.25f);
        LotusStand(b, Surface);
        SeaLife.Shoal(b, 22, 46, 50, 0xFFE2A0, 1000, 760, 700, 720, 380, 760);
        Fish.Side(b, 830, 1180, 300, Livery.Koi[3], true, 10);
        Fish.Side(b, 270, 1260, 320, Livery.Koi[1], false, 8);
        Fish.Side(b, 200, 800, 230, Livery.Koi[4], false, -6);
        Fish.Side(b, 560, 950, 500, Livery.Koi[0], false, -24);
        SeaLife.Bubbles(b, 790, 830, 190, 6);
        Corals.Weed(b, 60, 1520, 260, Pad(b));
        Corals.Weed(b, 1000, 1520, 300, Pad(b));
        Animals.Snail(b, 600, 1450, 70);
        // The bright water edge comes after the fish and stems so that it crosses in front of
        // them. It wavers a few units around Surface and runs from -10 to 1090, leaving its ends
        // out of view.
        b.Curve(
            Rgb.White.Alpha(0.75f),
            5,
            -10,
            Surface,
            200,
            Surface + 7,
            420,
            Surface - 4,
            700,
            Surface + 6,
            1090,
            Surface
        );
        Terrain.Rock(b, 960, Surface + 14, 380);
        Cats.Sitting(b, 930, Surface - 110, 330, b.Pick(Coat.All));
        Insects.Dragonfly(b, 660, 350, 150, 0xF05A3C, 50);
        Boughs.InSeason(b, 62, 1110, 20, 960, 70, 800, 50);
    }

    private static void LotusStand(Brush b, float surface)
    {
        // Stems root at 1420 and pass through the surface on their way to the flower. The tops,
        // 230 to 400, must stay smaller than the surface's 620 for the blooms to stand in the air.
        foreach (var (x, top, size) in ((int, int, int)[])[(90, 230, 105), (440, 400, 90), (260, 310, 135)])
        {
            b.Curve(Pad(b).Darker(0.2f), 9, x - 30, 1420, x + 26, 1000, x - 10, surface, x, top);
            Flowers.Head(b, Bloom.Lotus, x, top, size, Lily(b).Mix(0xF8508E, 0.4f), b.Jitter(10));
        }
        foreach (var (x, top) in ((int, int)[])[(40, 440), (200, 500), (370, 590), (600, 600)])
        {
            b.Curve(Pad(b).Darker(0.3f), 6, x + 40, 1420, x - 24, 950, x, top);
            Foliage.LilyPad(b, x, top, 120, Pad(b), 0.3f);
        }
        // The frog sits on the last pad of the list, at (600, 600); move the two together.
        Animals.Frog(b, 600, 600, 100, 0x9CCC3C);
    }

    /// <summary>
    /// Runs inside the recording made by Bridge, so whatever is drawn here also appears in the
    /// reflection. Haze falls from 0.5 on the peak to 0.25 on the trees and then to none, which
    /// sets the depth.
    /// </summary>
    private static void Garden(Brush b, float shore)
    {
        Sky.Paint(b, shore - 150, 250, 190);
        using (b.Haze(0.5f))
            Mountains.Peak(b, 520, 250, shore - 100, 480);
        using (b.Haze(0.25f))
        {
            Pagoda(b, 830, shore - 190);
            Treeline(b, shore - 40, 240);
        }
        b.Rect(b.Season.Grass.Darker(0.3f), 0, shore - 44, 1080, 46);
        for (int x = 200; x < 920; x += 60)
            Terrain.Rock(b, x + b.Jitter(16), shore, b.Rand(50, 90));
        Trees.Round(b, 70, shore - 20, 440, b.Season.Leaves[3]);
        ArchedBridge(b, shore);
        foreach (int x in (int[])[20, 130, 960, 1060])
        {
            Trees.Bush(b, x, shore - 20, 190);
            Terrain.Rock(b, x + b.Jitter(30), shore + 2, 130);
        }
    }

    private static void Treeline(Brush b, float foot, float height)
    {
        for (int x = -20; x < 1150; x += 115)
            Trees.Round(b, x, foot + 10, height * b.Rand(0.7f, 1.1f));
        for (int x = 30; x < 1150; x += 140)
            Trees.Bush(b, x, foot + 4, 190);
    }

    /// <summary>
    /// Builds four floors from the ground up, each 74 higher and 20 narrower: widths 130, 110, 90
    /// and 70. Going upwards lets each wall cover part of the roof beneath it.
    /// </summary>
    private static void Pagoda(Brush b, float x, float y)
    {
        for (int floor = 0; floor < 4; floor++)
        {
            var (width, top) = (130 - floor * 20, y - floor * 74);
            b.Rect(Lacquer, x - width / 2, top - 50, width, 76);
            b.Rect(0xFFE6A8, x - width / 4, top - 36, width / 2, 26);
            b.SweptRoof(x, top - 46, width * 1.7f, 36, 0x3C4C64);
        }
    }

    private static void ArchedBridge(Brush b, float shore)
    {
        // One list of x, y pairs shapes the deck, the rails and the line of posts, so changing the
        // arch here moves them together. The pillars, the walker and the lamps' fixed offsets rest
        // on the same heights.
        float[] deck = [130, shore - 24, 320, shore - 136, 540, shore - 176, 760, shore - 136, 950, shore - 24];
        foreach (int x in (int[])[300, 780])
            b.Rect(Lacquer.Darker(0.5f), x - 11, shore - 120, 22, 120);
        // The walker is painted before the deck and rails, which then pass in front of the legs.
        b.Person(500, shore - 186, 130, Doing.WithUmbrella);
        b.Curve(Lacquer.Darker(0.45f), 42, deck);
        // The same curve is drawn three times, lifted by 12, 52 and 84. Each lift also lightens
        // the lacquer by rise / 700, so the top rail gains 0.12.
        foreach (var (rise, width) in ((int, int)[])[(12, 22), (52, 7), (84, 12)])
            using (b.At(0, -rise))
                b.Curve(Lacquer.Lighter(rise / 700f), width, deck);
        for (int i = 0; i <= 8; i++)
        {
            // Nine posts divide the curve into eighths, both ends included. The float divisor
            // matters: with whole numbers, i / 8 would be 0 until the last post.
            var at = Shape.Along(deck, i / 8f);
            b.Rect(
                Ink.Across(at.X - 8, at.X + 8, Lacquer.Lighter(0.2f), Lacquer.Darker(0.3f)),
                at.X - 8,
                at.Y - 100,
                16,
                104
            );
            b.LampGlow(at.X, at.Y - 106, 50);
            b.Ball(0xF6C648, at.X, at.Y - 106, 10, 12);
        }
    }

    private static void StoneLantern(Brush b, float x, float y, float scale)
    {
        Rgb stone = 0xB0ACA4;
        // Moves the origin to the lantern's foot until the method returns, so y runs negative
        // upwards in the shapes below. They reach about 92 units, roughly 300 on the canvas at
        // scale 3.3.
        using var _ = b.At(x, y, scale);
        b.Solid(stone, "M-18 0L-8 -8V-30L-20 -36V-41H20V-36L8 -30V-8L18 0Z");
        b.Solid(stone, "M-14 -41V-64H14V-41Z");
        b.Rect(0xFFD070, -8, -59, 16, 14, 2);
        b.Path(stone.Darker(0.5f), 1.2f, "M0 -59V-45M-8 -52H8");
        b.Solid(stone.Darker(0.12f), "M-32 -68Q-12 -68 -4 -82H4Q12 -68 32 -68L26 -62H-26Z");
        b.Ball(stone, 0, -86, 5, 6);
        b.LampGlow(0, -52, 50);
    }

    private static void Wheel(Brush b, int count, float radius, float length, float start)
    {
        for (int i = 0; i < count; i++)
        {
            // Spreads the fish evenly around (540, 760); the bearing gives both position and
            // heading. The 1.12 stretches the ring downwards, so a radius of 385 reaches 431
            // vertically. Rings under 200 bend their fish fully to follow the tighter turn.
            float bearing = start + i * 360f / count;
            var at = Modelling.Polar(bearing, radius);
            Fish.Koi(
                b,
                540 + at.X,
                760 + at.Y * 1.12f,
                length,
                bearing,
                radius < 200 ? 1 : 0.65f,
                Livery.Koi[(i + count) % 5]
            );
        }
    }

    private static void Bed(Brush b, SKRect area, int count, float murk)
    {
        for (int i = 0; i < count; i++)
        {
            // Stones descend in even steps of y with a random x, so each lower stone overlaps
            // those above it and the area fills without bare bands.
            var (x, y, size) = (b.Rand(area.Left, area.Right), area.Top + area.Height * i / count, b.Rand(14, 40));
            // Water deepens with distance from (540, 740) and is capped at 1, which a corner such
            // as (0, 1512) needs at about 942 / 900. Murk is the share of that colour mixed into
            // the stone: 0.74 from overhead, 0.25 close up.
            var water = Shallow(b).Mix(Deep(b), Math.Min(1, float.Hypot(x - 540, y - 740) / 900));
            var stone = b.Pick(Pebbles).Mix(water, murk);
            using var _ = b.At(x, y, size, b.Jitter(30));
            b.Oval(water.Darker(0.3f), 0.1f, 0.18f, 1.04f, 0.74f);
            b.Oval(stone, 0, 0, 1, 0.7f);
            b.Oval(stone.Lighter(0.09f), -0.2f, -0.2f, 0.6f, 0.34f);
        }
    }

    private static void Caustics(Brush b)
    {
        for (int i = 0; i < 70; i++)
            using (b.At(b.Rand(0, 1080), b.Rand(0, 1512), b.Rand(0.6f, 1.5f), b.Jitter(25)))
                b.Path(Rgb.Hex(0xE4FFFA, b.Rand(0.1f, 0.28f)), "M-70 6Q-36 -16 0 -2T70 -8Q36 20 0 4T-70 6Z");
    }

    private static void Ripple(Brush b, float x, float y, float radius, float tilt)
    {
        // Rings widen by 22 percent of the radius while their opacity falls from 0.3 to 0.22 and
        // 0.14. A tilt of 1 gives circles, less gives flat ovals.
        for (int ring = 0; ring < 3; ring++)
            b.Ring(
                Rgb.White.Alpha(0.3f - ring * 0.08f),
                2.5f,
                x,
                y,
                radius * (1 + ring * 0.22f),
                radius * (1 + ring * 0.22f) * tilt
            );
    }

    // A lily by day, with a candle in its heart by night.
    private static void Centrepiece(Brush b, float x, float y, float radius, float tilt = 1)
    {
        // Tilt stands for the viewing angle: at 1 the flower is seen from above and may be turned
        // freely, below 1 it is seen from the side and stays upright.
        Flowers.Head(b, tilt < 1 ? Bloom.Lotus : Bloom.WaterLily, x, y, radius, Lily(b), tilt < 1 ? 0 : b.Rand(0, 90));
        if (!b.Light.Starry)
            return;
        b.Glow(Rgb.Hex(0xFFC060, 0.75f), x, y - 6, radius * 2.4f);
        b.Glow(0xFFFBE0, x, y - 6, radius * 0.7f);
    }

    /// <summary>
    /// Scatters pads on a spiral scaled by the radius, with vertical offsets flattened by tilt.
    /// Three flowers follow on a spiral drawn in to 0.75, so they lie on top of the pads and within
    /// the raft.
    /// </summary>
    private static void Raft(Brush b, float x, float y, float radius, int pads, float tilt)
    {
        Ripple(b, x, y, radius * 1.05f, tilt);
        foreach (var at in Modelling.Spiral(pads))
            Foliage.LilyPad(b, x + at.X * radius, y + at.Y * radius * tilt, radius * b.Rand(0.34f, 0.5f), Pad(b), tilt);
        foreach (var at in Modelling.Spiral(3))
            Centrepiece(
                b,
                x + at.X * radius * 0.75f,
                y + at.Y * radius * 0.75f * tilt,
                radius * b.Rand(0.22f, 0.3f),
                tilt
            );
    }
}
