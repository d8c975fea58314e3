/*
 * Draws farm animals, water birds and a dog from fixed outlines. Except for Horse, which uses the
 * caller's frame as it stands, each method opens a frame scaled by size over the drawing's own
 * height, so the numbers inside never depend on size. Tails, legs and other far parts are painted
 * first, then the body that hides their roots, then the features on top. Keep that order when
 * adding parts. Hoof, Comb and Beak are shared colours that also serve for eyeliner-like marks,
 * collars and feet.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>The animals that live among people, standing on (x, y), <c>size</c> tall, and facing right unless flipped.</summary>
internal static class Livestock
{
    private static readonly Rgb Hoof = 0x3A2C34;
    private static readonly Rgb Comb = 0xE2332E;
    private static readonly Rgb Beak = 0xF5A028;

    /// <summary>A horse 130 high about the origin, whose saddle would rest on (-4, -80).</summary>
    public static void Horse(this Brush b, Rgb coat, Rgb mane, bool prancing = false)
    {
        // Each row is one leg as three x, y joints from the top down. The order counts, because
        // the loop below reads it: the two far legs come first, and hind legs take the even
        // places.
        float[][] legs = prancing
            ?
            [
                [-30, -58, -38, -30, -54, -10],
                [28, -56, 52, -38, 68, -22],
                [-38, -62, -56, -38, -76, -22],
                [32, -60, 62, -58, 60, -34],
            ]
            :
            [
                [-28, -58, -31, -30, -26, -3],
                [22, -56, 21, -28, 19, -3],
                [-38, -62, -45, -30, -44, -2],
                [33, -58, 36, -28, 37, -2],
            ];
        // The tail goes in first so that the body covers where it joins.
        b.Path(mane, "M-48 -78C-78 -88 -70 -56 -84 -36Q-70 -36 -64 -46L-64 -32C-50 -46 -60 -64 -48 -70Z");
        foreach (var (i, leg) in legs.Index())
        {
            // Far legs are darkened more, which sets them back, and hind legs start thicker, at 21
            // against 15. Row 0 is therefore a dark, thick leg.
            b.Taper(coat.Darker(i < 2 ? 0.35f : 0.12f), i % 2 == 0 ? 21 : 15, 5.5f, leg);
            // The last two numbers of a row are the foot, so a hoof follows its leg when the pose
            // changes: standing, row 0 puts it at (-26, -3).
            b.Oval(Hoof, leg[^2], leg[^1], 5, 4);
        }
        // The body covers the tops of the legs, so it has to come after them.
        b.Solid(
            coat,
            "M-52 -66C-54 -84 -34 -86 -18 -81Q2 -78 14 -85C22 -104 34 -122 50 -124L53 -135L59 -122Q68 -112 80 -95Q83 -84 72 -84Q62 -90 54 -96Q46 -84 46 -66C46 -50 36 -44 24 -44Q0 -40 -22 -47C-40 -40 -52 -50 -52 -66Z"
        );
        b.Path(
            mane,
            "M62 -116Q58 -130 44 -127C26 -126 14 -104 4 -82L18 -86L18 -80L27 -94L29 -88L36 -106L39 -100L48 -119Z"
        );
        b.Eye(61, -108, 2.4f);
        b.Circle(coat.Darker(0.6f), 76, -92, 1.4f);
    }

    public static void Cow(this Brush b, float x, float y, float size, Rgb patches, bool flip = false)
    {
        // Kept as a constant because it is used twice, to fill the body and to clip the patches;
        // the two must match.
        const string Body =
            "M-66 -72Q-66 -92 -40 -90Q0 -86 30 -92Q56 -92 58 -66Q58 -36 36 -34Q-6 -24 -48 -34Q-68 -40 -66 -72Z";
        Rgb hide = 0xFFF8EE;
        // The cow is drawn 115 units tall, so a size of 230 doubles it.
        using var _ = b.At(x, y, size / 115, flip: flip);
        b.Footing(4, 0, 86, 11);
        b.Path(hide.Darker(0.2f), 3.5f, "M-64 -80Q-78 -66 -74 -42");
        b.Oval(patches, -74, -38, 4.5f, 8);
        b.Oval(0xF4A4A4, -26, -30, 14, 10);
        // The two far legs lead the list with the deeper shade, so the near pair is painted over
        // them.
        foreach (var (leg, shade) in new[] { (-38, 0.4f), (24, 0.4f), (-53, 0.2f), (40, 0.2f) })
        {
            b.Taper(hide.Darker(shade), 20, 11, leg, -48, leg - 1, -24, leg, -4);
            b.Rect(Hoof, leg - 6.5f, -7, 13, 8, 2);
        }
        b.Solid(hide, Body);
        // The clip lets the patches run past the edge of the hide and be cut off by it, as
        // markings would be.
        using (b.Inside(Body))
            foreach (
                var (across, level, radius) in new[] { (-48, -76, 23), (-2, -54, 18), (26, -88, 20), (-62, -40, 10) }
            )
                b.Puff(patches, across, level, radius * 1.15f, radius, 5);
        b.Path(0xF2BE3A, "M52 -56H64L68 -40H48Z");
        // The head has a frame of its own, tilted by 6 degrees, so it can be moved or turned as
        // one piece.
        using (b.At(60, -82, angle: 6))
        {
            // Only one horn and ear are given, and they are repeated on the other side. They
            // precede the head, which hides their roots.
            b.Mirrored(() =>
            {
                b.Taper(0xE9CF9A, 7, 2, 10, -20, 19, -27, 18, -37);
                b.Lens(patches, 14, -14, 40, -14, 15);
            });
            b.Ball(hide, 0, -2, 20, 25);
            b.Oval(patches, 9, -9, 10, 13);
            b.Ball(0xF6ACA8, 0, 17, 20, 14);
            // The eyes and nostrils wait until the patch and muzzle are down, or those would cover
            // them.
            b.Mirrored(() =>
            {
                b.Eye(9, -6, 3.2f);
                b.Oval(0xB0585E, 8, 15, 2.4f, 3.2f);
            });
            b.Path(0xB0585E, 1.2f, "M-7 23Q0 27 7 23");
        }
    }

    public static void Pig(this Brush b, float x, float y, float size, bool flip = false)
    {
        Rgb skin = 0xF8AEAA;
        using var _ = b.At(x, y, size / 80, flip: flip);
        b.Footing(2, 0, 64, 9);
        b.Path(skin.Darker(0.15f), 3, "M-50 -50q-14 -2 -12 -12q6 -6 6 4q-2 8 -14 4");
        // Four separate strokes in one path make the legs. The body drawn next reaches down to -11
        // and hides their tops at -24.
        b.Path(skin.Darker(0.25f), 12, "M-34 -24V-5M-18 -24V-6M14 -24V-6M29 -24V-5");
        b.Ball(skin, -2, -42, 52, 31);
        // Partly see-through, so the skin tints the patch.
        b.Puff(Rgb.Hex(0x8A5A48, 0.55f), -26, -46, 12, 9, 5);
        b.Ball(skin.Lighter(0.1f), 38, -47, 26, 25);
        b.Path(0xE8848C, "M18 -58Q12 -74 18 -82Q32 -78 35 -68ZM44 -70Q52 -80 62 -78Q64 -68 58 -60Z");
        b.Oval(0xEE8C94, 53, -40, 12, 9.5f);
        b.Path(0x9A4450, 3, "M49 -42v3M57 -42v3");
        b.Eye(35, -52, 2.8f);
        b.Eye(53, -55, 2.6f);
    }

    public static void Hen(
        this Brush b,
        float x,
        float y,
        float size,
        Rgb feathers,
        bool flip = false,
        bool cock = false
    )
    {
        using var _ = b.At(x, y, size / 100, flip: flip);
        b.Footing(0, 0, 40, 7);
        b.Path(Beak, 3, "M-6 -22V-1H4M8 -22L10 -1H20");
        // Five tail feathers fan out before the body is drawn. A cock's are long, bent tapers in
        // two colours whose tips drop from -80 to -20; a hen's are short blades in darker shades
        // of her own feathers.
        for (int i = 0; i < 5; i++)
            if (cock)
                b.Taper(
                    i % 2 == 0 ? 0x1C6A62 : 0x24385E,
                    15,
                    2,
                    -22,
                    -48,
                    -42 - i * 4,
                    -98 + i * 13,
                    -74 + i * 3,
                    -80 + i * 15
                );
            else
                b.Lens(feathers.Darker(0.15f + i % 2 * 0.2f), -16, -40, -36 - i * 5, -86 + i * 9, 14);
        // The comb is set behind the head, so only its upper part stands clear once the body is
        // filled.
        b.Puff(Comb, 24, -93, 12, 9, 6);
        b.Oval(Comb, 35, -66, 4.5f, 8);
        b.Poly(Beak, 36, -83, 50, -77, 36, -72);
        b.Solid(feathers, "M-38 -62Q-14 -54 6 -60C8 -98 40 -96 39 -74Q36 -64 39 -50C42 -10 -40 -4 -38 -62Z");
        // Each pass lays one neck feather and one wing feather, so later pairs overlap earlier
        // ones. The neck is gold on a cock and a lighter body colour on a hen.
        for (int i = 0; i < 4; i++)
        {
            b.Lens(cock ? 0xF8C040 : feathers.Lighter(0.35f), 16 + i * 5, -72, 6 + i * 10, -48, 7);
            b.Lens(feathers.Darker(0.2f + i % 2 * 0.15f), 14, -42, -26 + i * 3, -50 + i * 7, 11);
        }
        b.Eye(29, -80, 2.6f);
    }

    public static void Chick(this Brush b, float x, float y, float size, bool flip = false)
    {
        using var _ = b.At(x, y, size / 40, flip: flip);
        b.Path(Beak, 1.8f, "M-4 -8V0H0M4 -8V0H8");
        // The beak starts inside the circle of the head, which is drawn later and hides its base.
        b.Poly(Beak, 16, -33, 24, -29, 16, -26);
        b.Ball(0xFFDC48, -1, -17, 15, 12);
        b.Ball(0xFFE260, 8, -30, 10, 10);
        b.Eye(12, -32, 1.7f);
    }

    /// <summary>Afloat, with its waterline at <paramref name="y"/>.</summary>
    public static void Swan(this Brush b, float x, float y, float size, bool flip = false)
    {
        // Reflection and rings are drawn before the frame opens, in the caller's coordinates. That
        // is why they multiply by size themselves and are untouched by flip.
        Water.Glitter(b, x, y, y + size * 0.5f, size * 0.45f, Rgb.White);
        Water.Rings(b, x, y - size * 0.02f, size * 0.6f);
        using var _ = b.At(x, y, size / 100, flip: flip);
        // The outline ends 2 units below y = 0, so the body sits slightly in the water.
        b.Solid(
            0xFFFFFF,
            "M-66 -36Q-30 -22 24 -28C40 -44 14 -62 20 -86C26 -106 54 -102 55 -82L48 -78C42 -88 32 -92 31 -78C32 -60 60 -40 50 -14Q46 2 24 2H-30Q-56 -6 -66 -36Z"
        );
        // Six feathers fan from one root near the breast. Every second one is a tenth darker,
        // without which white on white would not show.
        for (int i = 0; i < 6; i++)
            b.Lens(Rgb.White.Darker(i % 2 * 0.1f), 24, -14, -26 - i * 6, -62 + i * 8, 19);
        b.Poly(0xF07A28, 48, -80, 55, -85, 66, -70);
        b.Poly(Hoof, 45, -89, 55, -85, 49, -78);
    }

    public static void Gull(this Brush b, float x, float y, float size, bool flip = false)
    {
        using var _ = b.At(x, y, size / 80, flip: flip);
        // Legs and beak share a path because they share colour and thickness; the body then covers
        // their inner ends.
        b.Path(Beak, 2.4f, "M0 -22V-1H8M9 -22V-1H17M34 -68L48 -65");
        b.Solid(0xFFFFFF, "M-44 -36Q-10 -44 10 -54C10 -82 38 -82 37 -64Q30 -56 31 -42C28 -14 -14 -16 -44 -36Z");
        b.Lens(Hoof, -20, -35, -54, -38, 9);
        // The grey wing follows the dark tail feather and overlaps its root.
        b.Lens(0xA4B0C6, 20, -46, -38, -35, 21);
        b.Eye(28, -68, 2);
    }

    /// <summary>Sitting, and looking up hopefully.</summary>
    public static void Dog(this Brush b, float x, float y, float size, Rgb coat, bool flip = false)
    {
        using var _ = b.At(x, y, size / 100, flip: flip);
        b.Footing(0, 0, 46, 7);
        // The tail comes before the body so that it seems to grow from behind.
        b.Taper(coat.Darker(0.15f), 10, 3, -28, -10, -46, -18, -50, -40);
        b.Solid(coat, "M-2 -70C-10 -50 -36 -38 -34 -10Q-32 0 -20 0H18L24 -44L22 -70Z");
        b.Path(0xFFF4E2, "M22 -66Q30 -46 20 -28Q8 -44 12 -64Z");
        b.Path(coat.Darker(0.3f), 1.6f, "M-18 -32Q2 -28 -2 -6");
        b.Path(0xFFF4E2, 8.5f, "M19 -30V-4H25M9 -24V-4H13M-12 -4H-2");
        // The collar goes between body and head, so the head can overlap its upper edge.
        b.Line(Comb, 5, -2, -66, 22, -62);
        b.Solid(coat, "M-4 -80C-4 -102 22 -102 27 -90L43 -89Q46 -74 28 -69Q-2 -60 -4 -80Z");
        // The ear hangs over the side of the head and must therefore come after it.
        b.Path(coat.Darker(0.5f), "M8 -95C-10 -98 -14 -70 -4 -66Q10 -70 8 -95Z");
        b.Path(Hoof, 1.2f, "M36 -75Q28 -73 23 -77");
        b.Circle(Hoof, 42, -87, 4);
        b.Eye(20, -87, 2.5f);
    }
}
