/*
 * Draws books standing, stacked and open, and the recesses and boards that hold them. A shelf is
 * built back to front: Recess, then Row or Stack, then any upright Board that should hide the ends
 * of a row. Row and Stack both draw their books with Spine, and Stack varies them with ForeEdge.
 * Colours come from the look's palette: entry 0 backs the recess, entry 1 is the timber and the
 * rest are bindings, so a palette needs at least three entries.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Books, and the shelves that hold them. Bindings take the colours of the palette after its first two.</summary>
internal static class Books
{
    public static readonly Rgb Gilt = 0xF6D27A;
    public static readonly Rgb Paper = 0xFCF0D6;

    public static Rgb Wood(Brush b) => b.Look.Palette[1];

    /// <summary>
    /// The range starts at 2 to skip the wall and the timber, and its upper end is left out, which
    /// keeps the index inside the palette.
    /// </summary>
    public static Rgb Binding(Brush b) => b.Vary(b.Look.Palette[b.Dice.Range(2, b.Look.Palette.Length)], 0.2f);

    /// <summary>The shadowy space above a shelf whose top is at <paramref name="y"/>.</summary>
    public static void Recess(Brush b, float left, float right, float y, float height)
    {
        b.Planks(b.Look.Palette[0].Darker(0.3f), left, y - height, right - left, height, 46);
        var gloom = Wood(b).Darker(0.95f);
        // The gloom fades from 0.8 to nothing over the upper half, as if cast by the shelf above.
        b.Rect(
            Ink.Down(y - height, y - height / 2, gloom.Alpha(0.8f), gloom.Alpha(0)),
            left,
            y - height,
            right - left,
            height / 2
        );
    }

    /// <summary>A moulded length of timber, level or upright.</summary>
    public static void Board(Brush b, float x, float y, float width, float height)
    {
        var wood = Wood(b);
        // Three overlapping slabs make the moulding: the dark one is left showing 4 wide at the
        // right and 5 at the bottom, the light one 4 at the left and 6 at the top.
        b.Rect(wood.Darker(0.5f), x, y, width, height);
        b.Rect(wood.Lighter(0.35f), x, y, width - 4, height - 5);
        b.Rect(wood, x + 4, y + 6, width - 8, height - 11);
        // The grain follows the longer side; a square piece counts as upright.
        if (width > height)
            b.Line(wood.Darker(0.25f), 2, x + 12, y + height * 0.55f, x + width - 12, y + height * 0.55f);
        else
            b.Line(wood.Darker(0.25f), 3, x + width / 2, y + 12, x + width / 2, y + height - 12);
    }

    /// <summary>Upright books, some in matching sets, and none taller than <paramref name="tallest"/>.</summary>
    public static void Row(Brush b, float left, float right, float y, float tallest)
    {
        float x = left;
        // Stops once the space left is no more than 8% of the tallest book, as a narrower spine
        // would be a sliver. For a tallest of 220 that is 17.6, while books are 28.6 to 50.6 wide.
        while (right - x > tallest * 0.08f)
        {
            var (cloth, style) = (Binding(b), b.Dice.Range(0, 5));
            var (width, height) = (tallest * b.Rand(0.13f, 0.23f), tallest * b.Rand(0.7f, 1));
            // One time in five, three volumes share cloth, style and size; the set is cut short if
            // the shelf fills up.
            for (int volumes = b.Chance(0.2f) ? 3 : 1; volumes > 0 && right - x > tallest * 0.08f; volumes--)
            {
                // The last book is narrowed to the space left, so no spine crosses the right end
                // even though x may step past it.
                Spine(b, x, y, Math.Min(width, right - x), height, cloth, style);
                x += width + 1;
            }
        }
    }

    /// <summary>Books lying one on another. Answers the height of the top cover.</summary>
    public static float Stack(Brush b, float x, float y, float width, int count)
    {
        b.Footing(x + 10, y, width * 0.65f, 14);
        float thickness = width * 0.16f;
        // y climbs by one thickness for each book and ends on the top cover, where callers stand
        // other things. Four books of width 220 are 35.2 thick each, so a stack on 1440 answers
        // 1299.2. A count of zero answers y unchanged.
        for (int i = 0; i < count; i++, y -= thickness)
        {
            float length = width * b.Rand(0.85f, 1.05f);
            // A quarter turn lays an upright book on its side, so thickness is passed as its width
            // and length as its height.
            using var _ = b.At(x - length / 2 + b.Jitter(width * 0.05f), y - thickness, 1, 90);
            if (i % 3 == 1)
                ForeEdge(b, thickness, length);
            else
                Spine(b, 0, 0, thickness, length, Binding(b), b.Dice.Range(0, 5));
        }
        return y;
    }

    /// <summary>A book lying open on (x, y), with a flower pictured on one page.</summary>
    public static void Open(Brush b, float x, float y, float scale, float angle)
    {
        using var _ = b.At(x, y, scale, angle);
        b.Footing(6, 0, 150, 30);
        var cover = Binding(b).Darker(0.2f);
        // Draws the right half and its mirror image; what follows is drawn once, with the writing
        // on the left page and the flower on the right.
        b.Mirrored(() =>
        {
            b.Path(cover, "M0 12L128 4L104 -88H0Z");
            b.Path(Paper.Darker(0.22f), "M0 6L120 -2L98 -92H0Z");
            b.Path(Ink.Across(0, 60, Paper.Darker(0.2f), Paper, Paper), "M0 4Q40 -26 116 -14L94 -98Q34 -112 0 -86Z");
        });
        for (int line = 0; line < 6; line++)
            b.Curve(0x8A7468, 2.4f, -14, -80 + line * 11, -44, -89 + line * 11, -84 - line * 3, -87 + line * 12);
        Flowers.Stem(b, Bloom.Poppy, 56, -26, 48, 17, 0xE8402F);
        b.Path(0xD8303A, 6, "M0 -84Q-2 -10 12 28");
    }

    private static void ForeEdge(Brush b, float width, float height)
    {
        b.Rect(Binding(b), 0, -height, width, height, 5);
        // The paper covers the middle 68% of the width, leaving a cover showing on both sides.
        b.Rect(Paper, width * 0.16f, -height, width * 0.68f, height - 9);
        for (int leaf = 1; leaf < 4; leaf++)
            b.Rect(Paper.Darker(0.25f), width * (0.14f + leaf * 0.17f), -height, 1.4f, height - 14);
    }

    /// <summary>
    /// Draws one book standing on y with its left edge at x. Callers pass a style from 0 to 4: 0, 1
    /// and 3 have a title label, 2 has a column of four gilt lozenges, 4 has a gilt bar, and 0 and
    /// 4 have a ring lower down.
    /// </summary>
    private static void Spine(Brush b, float x, float y, float width, float height, Rgb cloth, int style)
    {
        var (top, middle) = (y - height, x + width / 2);
        b.Rect(cloth.Darker(0.42f), x, top, width, height, 4);
        b.Rect(cloth, x, top, width * 0.8f, height - 2, 4);
        b.Rect(cloth.Lighter(0.22f), x + width * 0.14f, top + 2, width * 0.2f, height - 6);
        // Bands are fractions of the height. Both sets leave 0.2 to 0.42 free, which is where the
        // label goes.
        foreach (float band in style % 2 == 0 ? (float[])[0.06f, 0.09f, 0.89f, 0.92f] : [0.08f, 0.62f, 0.76f, 0.9f])
            b.Rect(Gilt, x + 1, top + height * band, width - 3, height * 0.013f);
        if (style is 0 or 1 or 3)
        {
            b.Rect(
                style == 3 ? cloth.Darker(0.75f) : Paper,
                x + width * 0.16f,
                top + height * 0.2f,
                width * 0.66f,
                height * 0.22f,
                3
            );
            for (int line = 0; line < 3; line++)
                b.Rect(
                    style == 3 ? Gilt : cloth.Darker(0.5f),
                    x + width * 0.28f,
                    top + height * (0.25f + line * 0.05f),
                    width * 0.42f,
                    2.4f
                );
        }
        for (int i = 0; i < (style == 2 ? 4 : 0); i++)
            b.Lens(
                Gilt,
                middle,
                top + height * (0.19f + i * 0.155f),
                middle,
                top + height * (0.33f + i * 0.155f),
                width * 0.36f
            );
        if (style is 0 or 4)
            b.Ring(Gilt, 2.4f, middle, top + height * 0.68f, width * 0.22f, width * 0.3f);
        if (style == 4)
            b.Line(Gilt, width * 0.12f, middle, top + height * 0.18f, middle, top + height * 0.52f);
    }
}
