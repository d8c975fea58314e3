/*
 * Draws the food and flowers seen from the side, along with the cloth and the loose litter, and
 * holds the food colours and season test that the other views share. Vase, Centrepiece, Fancy,
 * Scone and Sandwich take the point they stand on, move the origin there and build upwards through
 * negative y. Each piece is painted from back to front, and the season chooses its form.
 * Centrepiece builds its spring, summer and winter cakes from Drum, passing the height of each
 * layer's foot.
 */
namespace Jigsaw.Art.Pictures;

// What is served, and what the season puts on the table: each piece stands on (x, y).
internal sealed partial class TeaParty
{
    /// <summary>
    /// A whole number converts to Rgb by itself. Keep these as plain literals: C# sets no order
    /// between static fields declared in different files of a partial class, so a colour built from
    /// a field elsewhere could read it before it is set.
    /// </summary>
    private static readonly Rgb Cream = 0xFFF8EA;
    private static readonly Rgb Sponge = 0xF0C878;
    private static readonly Rgb Pastry = 0xE0A050;
    private static readonly Rgb Jam = 0xC8202E;
    private static readonly Rgb Holly = 0x1F6A42;

    /// <summary>
    /// The season chains built on this end in a plain else, and what that else stands for differs:
    /// winter in Fancy and Centrepiece, spring in TreatAbove, summer for PlateAbove's icing. Check
    /// each chain before adding or reordering a case.
    /// </summary>
    private static bool Is(Brush b, Season season) => b.Season == season;

    /// <summary>The colour the season gives a tree's crown: blossom, leaf or turning leaf.</summary>
    private static Rgb Leaf(Brush b) => Is(b, Season.Spring) ? 0xF6B0C8 : b.Season.Leaves[0];

    private static void Cloth(Brush b, float top)
    {
        // The oak strip runs from 16 above the cloth's top to 4 below it and is painted first, so
        // the cloth can overlap it without a gap.
        b.Rect(Oak.Darker(0.2f), 0, top - 16, 1080, 20);
        Confections.Gingham(b, top, 44);
        // The shade fades to alpha 0 exactly where its rectangle ends, 200 down, so no lower edge
        // shows.
        b.Rect(Ink.Down(top, top + 200, b.Light.Shadow.Alpha(0.25f), b.Light.Shadow.Alpha(0)), 0, top, 1080, 200);
    }

    /// <summary>A jug of the season's flowers, or of holly in winter, 200 high at scale 1.</summary>
    private static void Vase(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 8, 0, 90, 14);
        if (b.Season.Snowy)
            for (int i = 0; i < 9; i++)
            {
                // Nine sprigs fan from -150 to -30 degrees. With y growing downwards -90 points
                // straight up, so the middle one (i = 4) stands upright, give or take the jitter.
                float angle = -150 + i * 15 + b.Jitter(5);
                // MathF.SinCos takes radians and returns the sine first, so the names must stay in
                // this order. For the upright sprig sin is -1: its leaf starts at (0, -170) and
                // its berry sits at (0, -230).
                var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
                Foliage.Leaf(b, cos * 20, -150 + sin * 20, 90, angle, Holly.Lighter(b.Rand(0, 0.2f)), 0.45f);
                b.Ball(Jam, cos * 80, -150 + sin * 80, 9, 9);
            }
        else
            Flowers.Bouquet(b, 0, -200, 100, b.Season.Flowers, Bloom(b), 9);
        // The jug follows the flowers or holly so that its body hides the lower ends of the stems.
        b.Path(
            Ink.Across(-60, 60, Glaze(b).Lighter(0.3f), Glaze(b), Glaze(b).Darker(0.35f)),
            "M-40 -150H40Q34 -120 52 -80Q64 -30 40 0H-40Q-64 -30 -52 -80Q-34 -120 -40 -150Z"
        );
        b.Path(Rgb.White.Alpha(0.8f), 4, "M-50 -70Q0 -56 50 -70");
    }

    /// <summary>The big cake of the season on its plate, 300 wide at scale 1.</summary>
    private static void Centrepiece(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 10, 6, 180, 24);
        b.Path(Tableware.China.Darker(0.15f), "M-30 0H30L16 -30H-16Z");
        b.Oval(Tableware.China, 0, -34, 160, 24);
        b.Ring(Glaze(b), 4, 0, -34, 140, 19);
        if (Is(b, Season.Spring))
        {
            // The cakes stand at -40, a little below the middle of the plate's oval at -34, so
            // they look set on its surface. This one is 80 high, which puts its top at -120, where
            // the blossoms lie.
            Drum(b, -40, 120, 80, Sponge, 0xFFD8E4);
            for (int i = 0; i < 6; i++)
                Flowers.Head(
                    b,
                    Pictures.Bloom.Blossom,
                    -90 + i * 36,
                    -122 + (i % 2) * 8,
                    18,
                    i % 2 == 0 ? 0xF8A0C0 : Rgb.White
                );
        }
        else if (Is(b, Season.Summer))
        {
            Drum(b, -40, 120, 46, Sponge, Sponge);
            b.Rect(Cream, -118, -92, 236, 12, 5);
            b.Rect(Jam, -118, -84, 236, 7, 3);
            // The upper layer's foot is the lower layer's top: -40 - 46 = -86. Change one height
            // and the other must follow, as must the strawberries above -130.
            Drum(b, -86, 120, 44, Sponge, 0xFFF4F0);
            // The middle strawberry is highest, at -134, and the end ones drop to -126. Their
            // turns spread from 156 to 204 degrees, so the row fans out evenly.
            for (int i = -2; i <= 2; i++)
                Fruit.Draw(b, Produce.Strawberry, i * 40, -134 + Math.Abs(i) * 4, 16, 180 + i * 12);
        }
        else if (Is(b, Season.Autumn))
        {
            b.Rect(Ink.Across(-130, 130, Pastry.Lighter(0.25f), Pastry, Pastry.Darker(0.35f)), -130, -82, 260, 42, 8);
            b.Oval(Pastry.Darker(0.2f), 0, -82, 130, 30);
            b.Oval(Ink.Radial(-30, -90, 140, 0xF0A040, 0xD8702A, 0xB05420), 0, -84, 112, 24);
            for (int i = 0; i < 18; i++)
            {
                // Eighteen beads, 20 degrees apart, follow an ellipse of 122 by 27 rather than a
                // circle, to match the pie's rim seen at a slant.
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 18);
                b.Circle(Pastry.Lighter(0.2f), cos * 122, -84 + sin * 27, 9);
            }
            b.Blob(Cream, -30, -86, -10, -112, 14, -104, 30, -88, 0, -80);
            foreach (int side in (int[])[-1, 1])
                Foliage.Leaf(b, side * 60, -90, 44, side < 0 ? 200 : -20, Pastry.Lighter(0.15f), 0.4f);
            Fruit.Draw(b, Produce.Pumpkin, 165, -60, 50);
            Fruit.Draw(b, Produce.Apple, -160, -56, 30);
        }
        else
        {
            Drum(b, -40, 110, 120, Rgb.White, Rgb.White);
            b.Rect(Jam, -110, -100, 220, 24);
            b.Rect(b.Look.Palette[2], -110, -92, 220, 6);
            // The five leaves turn from -160 to -20 degrees in steps of 35, even on both sides of
            // straight up, and start just above the cake's top at -160.
            for (int i = 0; i < 5; i++)
                Foliage.Leaf(b, -20 + i * 8, -162, 46, -160 + i * 35, Holly, 0.45f);
            for (int i = 0; i < 3; i++)
                b.Ball(Jam, -8 + i * 9, -166 - (i % 2) * 6, 7, 7);
        }
    }

    /// <summary>A round cake: its side from <paramref name="foot"/> up, and its top.</summary>
    private static void Drum(Brush b, float foot, float half, float height, Rgb side, Rgb top)
    {
        b.Rect(
            Ink.Across(-half, half, side.Lighter(0.2f), side, side.Darker(0.3f)),
            -half,
            foot - height,
            half * 2,
            height
        );
        // The side is painted again after this oval and hides its upper half, so only the lower
        // curve shows and rounds the base. The top oval comes last, to cover the side's straight
        // upper edge. For half = 120 each curve adds 18 beyond the foot and the top.
        b.Oval(side.Darker(0.2f), 0, foot, half, half * 0.15f);
        b.Rect(
            Ink.Across(-half, half, side.Lighter(0.2f), side, side.Darker(0.3f)),
            -half,
            foot - height,
            half * 2,
            height
        );
        b.Oval(top, 0, foot - height, half, half * 0.15f);
    }

    /// <summary>A small cake of the season, or a macaron.</summary>
    private static void Fancy(Brush b, float x, float y, float size)
    {
        // The shapes are drawn for a size of 50, so a size of 26 gives a scale of 0.52.
        using var _ = b.At(x, y, size / 50);
        // About three in ten are macarons whatever the season. The early return still undoes b.At,
        // because the using disposes it on every way out.
        if (b.Chance(0.3f))
        {
            var shell = b.Pick(b.Season.Flowers).Mix(0xF8C8D8, 0.5f);
            b.Oval(shell.Darker(0.2f), 0, -10, 24, 10);
            b.Rect(Cream, -21, -22, 42, 7, 3);
            b.Oval(shell, 0, -26, 24, 10);
            return;
        }
        if (Is(b, Season.Spring))
        {
            b.Rect(Ink.Across(-22, 22, 0xFFD8E4, 0xF8A8C4, 0xD880A0), -22, -36, 44, 34, 4);
            b.Oval(0xFFE8F0, 0, -36, 22, 6);
            b.Circle(0xFFD23C, 0, -42, 5);
        }
        else if (Is(b, Season.Summer))
        {
            b.Path(Ink.Down(-22, 0, Pastry.Lighter(0.2f), Pastry.Darker(0.2f)), "M-24 -20H24L16 0H-16Z");
            b.Oval(Cream, 0, -20, 24, 6);
            Fruit.Draw(b, Produce.Strawberry, 0, -36, 14, 180);
        }
        else if (Is(b, Season.Autumn))
        {
            b.Path(0xF0E2D0, "M-20 -24H20L15 0H-15Z");
            b.Path(0xD8702A, 4, "M-16 -22L-12 0M-6 -24L-4 0M6 -24L4 0M16 -22L12 0");
            b.Blob(0xF2A040, -24, -22, 0, -50, 24, -22);
            b.Circle(0x3E7D44, 0, -50, 4);
        }
        else
        {
            b.Path(
                Ink.Down(-24, 0, Pastry.Lighter(0.2f), Pastry.Darker(0.3f)),
                "M-24 -18Q-24 -26 0 -26Q24 -26 24 -18L18 0H-18Z"
            );
            b.Path(Pastry.Lighter(0.35f), "M0 -34L5 -27L13 -27L7 -22L10 -14L0 -19L-10 -14L-7 -22L-13 -27L-5 -27Z");
            b.Circle(Rgb.White.Alpha(0.7f), -10, -24, 2);
            b.Circle(Rgb.White.Alpha(0.7f), 12, -20, 2);
        }
    }

    /// <summary>
    /// Stands on (x, y) and stacks upwards: the body ends at -30, cream lies at -32, jam at -38,
    /// and a last dab of cream overlaps the jam.
    /// </summary>
    private static void Scone(Brush b, float x, float y, float size)
    {
        using var _ = b.At(x, y, size / 50);
        b.Path(
            Ink.Down(-30, 0, Pastry.Lighter(0.25f), Pastry, Pastry.Darker(0.3f)),
            "M-24 0Q-28 -24 -20 -30H20Q28 -24 24 0Z"
        );
        b.Oval(Cream, 0, -32, 20, 8);
        b.Oval(Jam, 0, -38, 14, 6);
        b.Blob(Cream, -10, -40, 0, -54, 10, -40);
    }

    private static void Sandwich(Brush b, float x, float y, float size)
    {
        using var _ = b.At(x, y, size / 50);
        b.Poly(0xF8F0DC, -24, 0, 24, 0, 0, -40);
        // The filling is slightly wider than the bread: at y = -10 the triangle is 18 to each
        // side, but the filling reaches 21, so it peeps out at both edges.
        b.Poly(Is(b, Season.Winter) ? 0xE8B0A0 : 0x8CC653, -22, -6, 22, -6, 21, -10, -21, -10);
        b.Line(0xE8D0A0, 2, -24, 0, 0, -40, 24, 0);
    }

    /// <summary>Petals, berries or leaves let fall on the cloth.</summary>
    private static void Scatter(Brush b, SKRect area, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Only the starting point is kept inside the area. A spring petal runs 18 to the right
            // of it, so leave a margin if nothing may cross the edge.
            var (x, y) = (b.Rand(area.Left, area.Right), b.Rand(area.Top, area.Bottom));
            if (Is(b, Season.Spring))
                b.Lens(b.Pick<Rgb>([0xF8A8C4, 0xFFE0EA]), x, y, x + 18, y + b.Jitter(8), 8);
            else if (Is(b, Season.Summer))
                Fruit.Draw(b, Produce.Strawberry, x, y, 14, b.Rand(0, 360));
            else if (Is(b, Season.Autumn))
                Foliage.Maple(b, x, y, 40, b.Rand(0, 360), b.Pick(b.Season.Leaves));
            else
                b.Ball(Jam, x, y, 7, 7);
        }
    }
}
