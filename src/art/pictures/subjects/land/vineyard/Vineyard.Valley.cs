/*
 * Paints the valley scene in layers from back to front, each covering part of the one before.
 * Valley sets that order and calls the helpers with the same Brush. Reach is the shared geometry:
 * Slope ends its terraces by it and River builds its outline from it, so a change there moves
 * banks and water together. Slope has to run before River, because its terraces reach out beneath
 * the water. Battlements serves Castle, which draws in its own scaled coordinates.
 */
namespace Jigsaw.Art.Pictures;

// A river winding between terraced slopes, under a castle on the height.
internal sealed partial class Vineyard
{
    private static void Valley(Brush b)
    {
        const float Horizon = 520;
        Sky.Paint(b, Horizon, 820, 170);
        using (b.Haze(0.5f))
            Mountains.Range(b, Horizon + 40, 240, 0.3f);
        Terrain.Hill(b, new Ridge(-10, 560, 540, 600, 1090, 560), b.Season.Grass.Darker(0.2f));
        Slope(b, -1);
        Slope(b, 1);
        River(b);
        // The cliff goes in ahead of the castle, whose foot at y 580 lies just below the cliff's
        // top at 560.
        Terrain.Cliff(b, Limestone.Darker(0.25f), 560, 560, 990, 560, 1090, 660, 1090, 730, 720, 740, 520, 700);
        Castle(b, 830, 580, 0.68f);
        b.Rowboat(600, 1300, 1.4f, 0x2C68B8, flip: true, manned: true);
        Water.Rings(b, 600, 1300, 120);
        Sky.Birds(b, 300, 230, 6);
        b.Weather();
    }

    // Where the river runs at height y: its middle and its half width.
    private static (float Middle, float Half) Reach(float y)
    {
        // The clamp holds t at 0 above y 560 and at 1 below 1512. The half width grows with the
        // square of t, from 36 to 366, so the river opens slowly in the distance and fast close
        // by. The middle swings from about 598 at the top to 408 at the bottom.
        float t = Math.Clamp((y - 560) / 952, 0, 1);
        return (540 + 150 * MathF.Sin(t * 3.4f + 0.4f) - 40 * t, 36 + 330 * t * t);
    }

    private static void River(Brush b)
    {
        var left = new List<float>();
        var right = new List<float>();
        // Left points are appended going down and right points put in at the front as whole x, y
        // pairs, so the two lists joined run down one bank and back up the other as a single
        // outline.
        for (float y = 600; y <= 1560; y += 40)
        {
            var (middle, half) = Reach(y);
            left.AddRange([middle - half, y]);
            right.InsertRange(0, [middle + half, y]);
        }
        using var water = Shape.Blob([.. left, .. right]);
        var bank = b.Season.Snowy ? Snow.White : b.Look.Palette[3];
        // Both strokes go down before the water, which hides whatever falls inside the outline and
        // leaves a two-tone rim.
        b.Stroke(bank.Darker(0.2f), 34, water);
        b.Stroke(bank, 20, water);
        using (b.Clip(water))
        {
            Water.Body(b, 560, 1512);
            Water.Ripples(b, 560, 1512, 1.4f);
            if (b.Light.Lamps < 0.5f)
                Water.Glitter(b, 700, 580, 1100, 60);
        }
    }

    /// <summary>The terraces on one bank, from the top of the slope down to the water.</summary>
    private static void Slope(Brush b, int side)
    {
        var stone = Limestone.Darker(0.1f);
        float y = 600 - (side > 0 ? 0 : 40);
        // Terraces go from far to near, so each can overlap the one behind. Starting at 560 on the
        // left and 600 on the right, the growing depths give nine terraces and eight.
        for (int step = 0; y < 1560; step++)
        {
            float depth = 38 + step * step * 3.2f;
            float riser = depth * 0.32f;
            float Edge(float at) => side < 0 ? Reach(at).Middle - Reach(at).Half : Reach(at).Middle + Reach(at).Half;
            float outer = side < 0 ? -20 : 1100;
            // Run each terrace on under the water, which is painted over it, so that no gap shows at the bank.
            float inner =
                side < 0
                    ? Math.Max(Edge(y), Edge(y + depth + riser)) + 40
                    : Math.Min(Edge(y), Edge(y + depth + riser)) - 40;
            // Declared inside the loop, so this haze ends with each pass; it thins from 0.35 to
            // nothing by step 7.
            using var haze = b.Haze(Math.Max(0, 0.35f - step * 0.05f));
            // The flat of the terrace and its planted row, then the wall that holds it, all rising away from the river.
            float lift = depth * 1.3f;
            const int Samples = 9;
            var edge = new float[Samples * 2];
            // The lift falls off with the square of the distance to the water: full at the outer
            // end, a quarter halfway, none at the inner end.
            for (int i = 0; i < Samples; i++)
            {
                float t = i / (Samples - 1f);
                (edge[i * 2], edge[i * 2 + 1]) = (float.Lerp(outer, inner, t), y - lift * (1 - t) * (1 - t));
            }
            var flat = new List<float>(edge);
            var foot = new List<float>();
            for (int i = Samples - 1; i >= 0; i--)
                foot.AddRange([edge[i * 2], edge[i * 2 + 1] + depth]);
            using (var ground = Shape.Poly([.. flat, .. foot]))
                b.Fill(b.Season.Grass, ground);
            float span = Math.Abs(inner - outer);
            // The first left terrace is about 643 long with slots of 26.6, which gives 25 vines,
            // each centred in its share.
            int count = (int)(span / (depth * 0.7f)) + 1;
            for (int i = 0; i < count; i++)
            {
                float t = (i + 0.5f) / count;
                float x = float.Lerp(outer, inner, t);
                float top = y - lift * (1 - t) * (1 - t) + depth * 0.7f;
                // Multiplying by side makes the distance positive on land for both banks, so vines
                // in the water or within 0.2 of a depth from it are skipped.
                if (side * (x - Edge(top)) < depth * 0.2f)
                    continue;
                Vines.Plant(b, x, top, depth * 0.75f, depth * 0.4f, b.Vary(Leaves(b), 0.06f), Grapes(b));
            }
            var face = new List<float>();
            for (int i = 0; i < Samples; i++)
                face.AddRange([edge[i * 2], edge[i * 2 + 1] + depth]);
            // The wall's lower edge is followed backwards to close the shape, with its riverside
            // corner drawn back from the water.
            for (int i = Samples - 1; i >= 0; i--)
                face.AddRange([
                    edge[i * 2] + side * (i == Samples - 1 ? riser * 0.3f : 0),
                    edge[i * 2 + 1] + depth + riser,
                ]);
            using (var wall = Shape.Poly([.. face]))
            using (b.Clip(wall))
            {
                float left = Math.Min(outer, inner) - 30;
                b.Stones(stone, left, y - lift, span + 60, lift + depth + riser + 2, Math.Max(6, riser / 2.5f));
                b.Fill(Ink.Down(y - lift, y + depth + riser, b.Light.Shadow.Alpha(0.1f), b.Light.Shadow.Alpha(0.3f)));
            }
            if (step % 3 == 1)
                Trees.Poplar(b, outer + side * -(30 + depth * 0.3f), y + depth * 0.7f, depth * 1.5f, Cypress);
            // The overlap of 2 keeps a seam from opening between one wall and the next terrace.
            y += depth + riser - 2;
        }
    }

    /// <summary>A keep with a round tower and a curtain wall, crowning the right-hand slope.</summary>
    private static void Castle(Brush b, float x, float y, float scale)
    {
        // The origin is the middle of the castle's foot, so heights are negative.
        using var _ = b.At(x, y, scale);
        var stone = Limestone;
        b.Footing(0, 0, 300, 30);
        b.Stones(stone, -260, -120, 520, 120, 18);
        Battlements(b, -260, -120, 520, stone);
        b.Stones(stone, -120, -360, 170, 260, 20);
        b.Rect(b.Shade(stone, 0.3f), 30, -360, 40, 260);
        Battlements(b, -126, -360, 200, stone);
        // A light-to-dark gradient across a plain rectangle makes the tower look round.
        using (var tower = Shape.Rect(130, -280, 110, 200))
        {
            b.Fill(Ink.Across(130, 240, stone.Lighter(0.25f), stone, b.Shade(stone, 0.45f)), tower);
        }
        b.Poly(b.Look.Palette[2].Mix(0x3A4A7A, 0.5f), 120, -280, 185, -400, 250, -280);
        b.Line(0x3A3040, 3, 185, -400, 185, -450);
        b.Flag(185, -450, 40, 0xD8342E);
        foreach (float wx in (float[])[-80, -20])
            b.Window(wx, -260, 20, 40, stone.Darker(0.3f), arched: true);
        b.Window(185, -200, 20, 40, stone.Darker(0.3f), arched: true);
        b.Archway(0x3A2C3A, -180, 0, 60, 80);
    }

    private static void Battlements(Brush b, float left, float top, float width, Rgb stone)
    {
        // Blocks of 22 every 34 leave gaps of 12. On the curtain wall the last starts at 216,
        // since 250 is already the limit.
        for (float x = left; x < left + width - 10; x += 34)
            b.Rect(b.Shine(stone, 0.2f), x, top - 22, 22, 24, 2);
        if (b.Season.Snowy)
            b.SnowLedge(left, left + width, top, 10);
    }
}
