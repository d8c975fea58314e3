/*
 * Paints a canal-side palace whose details are sized from the height of one storey. The wall, its
 * stains and the roofline come first, then the upper floors one by one from the water upwards, and
 * last the gate and its lamps on the ground floor. Windows are built from pointed paths that are
 * filled once and disposed at once. Random choices that must match across a front, such as
 * shutters, are made before the loops, while those for single windows are made inside them.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Palaces that rise straight out of the water, with pointed windows, balconies and funnel chimneys.</summary>
internal static class Palazzi
{
    public static Rgb[] Plasters { get; } = [0xE8A27A, 0xF2C98A, 0xD9715A, 0xF4DCC0, 0xE8B8B0, 0xC8684A, 0xF0D49A];
    private static readonly Rgb Stone = 0xF6EEE0;

    /// <summary>
    /// A front from <paramref name="left"/> to <paramref name="left"/> + <paramref name="width"/>, from its cornice at
    /// <paramref name="top"/> down to the water at <paramref name="waterline"/>, in storeys of about 150.
    /// </summary>
    public static void Palazzo(this Brush b, float left, float top, float width, float waterline, Rgb wall, int storeys)
    {
        // There must be at least one storey, as the height is divided by their number. A storey of
        // 150 gives a scale of 1, and the details below are written for that size.
        float storey = (waterline - top) / storeys;
        float scale = storey / 150;
        b.Rect(
            Ink.Down(top, waterline, b.Shine(wall, 0.12f), wall, b.Shade(wall, 0.25f)),
            left,
            top,
            width,
            waterline - top
        );
        // The number of patches follows the wall's area: 300 by 600 gives 69. The right limit is
        // drawn in by a patch's width to keep them on the front.
        for (int i = (int)(width * (waterline - top) / 2600); i > 0; i--)
            b.Rect(
                b.Vary(wall, 0.2f),
                b.Rand(left, left + width - 20 * scale),
                b.Rand(top, waterline),
                20 * scale,
                7 * scale
            );
        // The green stain fades in over the lowest half storey. It follows the patches so that it
        // tints them as well.
        b.Rect(
            Ink.Down(waterline - storey * 0.5f, waterline, Rgb.Hex(0x4A6A5A, 0), Rgb.Hex(0x3A5A4A, 0.6f)),
            left,
            waterline - storey * 0.5f,
            width,
            storey * 0.5f
        );
        Roofline(b, left, top, width, scale);
        // Bays are about 70 wide at scale 1, with no fewer than two: a width of 300 gives 4 bays
        // of 75.
        int bays = Math.Max(2, (int)(width / (70 * scale)));
        float bay = width / bays;
        bool shutters = b.Chance(0.5f);
        var shutter = b.Pick<Rgb>([0x2E6E4A, 0x3E7D44, 0x6B3F2E]);
        // Counting starts at 1 because floor 0 holds the water gate. With one storey the loop does
        // not run and the front has no windows.
        for (int floor = 1; floor < storeys; floor++)
        {
            float sill = waterline - floor * storey - storey * 0.18f;
            // The first floor gets taller windows and a balcony, but not in a house of one or two
            // storeys. It also goes without shutters and window boxes.
            bool noble = floor == 1 && storeys > 2;
            if (noble)
                b.Rect(Stone, left + bay * 0.3f, sill + 4 * scale, width - bay * 0.6f, 8 * scale, 2);
            for (int i = 0; i < bays; i++)
            {
                float x = left + (i + 0.5f) * bay;
                // At scale 1 the shutters reach from 16 to 28 off the window's middle. The
                // window's frame reaches 19.2 and is drawn next, so it covers their inner edge and
                // leaves no gap.
                if (shutters && !noble)
                    foreach (int side in (int[])[-1, 1])
                        b.Rect(
                            shutter,
                            x + side * 22 * scale - 6 * scale,
                            sill - storey * 0.46f,
                            12 * scale,
                            storey * 0.44f,
                            2
                        );
                b.PointedWindow(x, sill, 30 * scale, storey * (noble ? 0.6f : 0.48f));
                if (!noble && !b.Season.Snowy && b.Chance(0.25f))
                    b.WindowBox(x, sill + 2 * scale, 40 * scale);
            }
            // The balcony waits until the floor's windows are done, so that its balusters stand in
            // front of them.
            if (noble)
                Balcony(b, left + bay * 0.4f, left + width - bay * 0.4f, sill + 4 * scale, 26 * scale);
            b.Rect(b.Shade(wall, 0.3f).Alpha(0.5f), left, waterline - floor * storey - 3 * scale, width, 6 * scale);
        }
        WaterGate(b, left + width / 2, waterline, 54 * scale, storey * 0.62f);
        // Lamps hang 70 either side of the gate at scale 1, so a front of 300 or less goes without
        // them.
        if (width > 300 * scale)
            foreach (int side in (int[])[-1, 1])
                b.CoachLamp(left + width / 2 + side * 70 * scale, waterline - storey * 0.62f, 36 * scale);
    }

    /// <summary>A window whose head rises to a point, its sill centred on (x, y).</summary>
    public static void PointedWindow(this Brush b, float x, float y, float width, float height)
    {
        float half = width / 2;
        float frame = width * 0.14f;
        bool lit = b.Chance(b.Light.Lamps * 0.75f);
        // The stone shape is larger than the pane by the frame's width on each side, at the sill
        // and at the tip. The pane then covers its middle.
        b.FillOnce(Stone, Pointed(x, y + frame, half + frame, height + frame * 2));
        using (b.Unlit())
            b.FillOnce(
                lit
                    ? Rgb.Hex(0xFFE08A).Mix(0xFFAE45, b.Rand(0, 1))
                    : Rgb.Hex(0x2A3050).Mix(b.Light.Sky[1], b.Rand(0.05f, 0.35f)),
                Pointed(x, y, half, height)
            );
        b.Rect(lit ? 0x9A5630 : Stone, x - frame * 0.2f, y - height * 0.8f, frame * 0.4f, height * 0.8f);
        if (!lit)
            b.Rect(b.Light.Sky[2].Alpha(0.3f), x - half, y - height * 0.45f, half, height * 0.4f);
        if (b.Season.Snowy)
            b.Rect(Snow.White, x - half - frame, y, width + frame * 2, frame * 1.2f, frame * 0.5f);
    }

    /// <summary>
    /// Two mirrored curves rise from the shoulders and meet at the tip. Their control points lie
    /// 0.4 of a half width below it, which makes them meet at an angle. For half 15 and height 72
    /// on a sill at 0, the shoulders are at -52.5, the controls at -66 and the tip at -72. The
    /// height should exceed 1.3 half widths, to keep the shoulders above the sill. The caller owns
    /// the path.
    /// </summary>
    private static SKPath Pointed(float x, float y, float half, float height)
    {
        float shoulder = y - height + half * 1.3f;
        using var path = new SKPathBuilder();
        path.MoveTo(x - half, y);
        path.LineTo(x - half, shoulder);
        path.QuadTo(x - half, shoulder - half * 0.9f, x, y - height);
        path.QuadTo(x + half, shoulder - half * 0.9f, x + half, shoulder);
        path.LineTo(x + half, y);
        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// Takes over the path and disposes it even if the fill throws, so a caller can pass a new path
    /// inline and must not use it afterwards.
    /// </summary>
    private static void FillOnce(this Brush b, Ink ink, SKPath shape)
    {
        using (shape)
            b.Fill(ink, shape);
    }

    /// <summary>
    /// The slab hangs below y and the balusters stand above it. The handrail is drawn last, across
    /// y - height, and closes the top.
    /// </summary>
    private static void Balcony(Brush b, float left, float right, float y, float height)
    {
        b.Rect(b.Light.Shadow.Alpha(0.3f), left, y + height * 0.2f, right - left, height * 0.3f);
        b.Rect(Stone.Darker(0.05f), left, y, right - left, height * 0.22f);
        for (float x = left + height * 0.2f; x < right - height * 0.1f; x += height * 0.36f)
            b.Oval(Stone, x, y - height * 0.45f, height * 0.1f, height * 0.45f);
        b.Rect(
            b.Season.Snowy ? Snow.White : Stone.Lighter(0.3f),
            left - height * 0.1f,
            y - height,
            right - left + height * 0.2f,
            height * 0.2f,
            2
        );
    }

    private static void Roofline(Brush b, float left, float top, float width, float scale)
    {
        // The first chimney stands at least 20 in from the left and the last more than 20 from the
        // right, which is half the funnel's width, so no funnel overhangs the front. The tile
        // strip drawn afterwards covers their feet.
        for (float x = left + b.Rand(20, 60) * scale; x < left + width - 20 * scale; x += b.Rand(90, 150) * scale)
        {
            using var at = b.At(x, top, scale);
            b.Rect(0xB8583C, -6, -40, 12, 40);
            b.Path(b.Season.Snowy ? Snow.White : 0xC8684A, "M-14 -40L-20 -64H20L14 -40Z");
        }
        b.Rect(
            b.Season.Snowy ? Snow.White : 0xB8583C,
            left - 6 * scale,
            top - 12 * scale,
            width + 12 * scale,
            14 * scale
        );
        b.Rect(Stone, left - 8 * scale, top, width + 16 * scale, 10 * scale);
        b.Rect(b.Light.Shadow.Alpha(0.35f), left, top + 10 * scale, width, 6 * scale);
    }

    // The door that opens straight onto the canal, with its steps going down into the water.
    private static void WaterGate(Brush b, float x, float waterline, float width, float height)
    {
        b.Archway(Stone, x, waterline, width * 1.25f, height + width * 0.12f);
        using (b.Unlit())
            b.Archway(Rgb.Hex(0x2A2438).Mix(0xFFB050, b.Light.Lamps * 0.5f), x, waterline, width, height);
        // Steps go from the top down, each darker than the one above, and the third ends exactly
        // at the waterline. For a gate 54 wide each is 3.24 high.
        for (int step = 0; step < 3; step++)
            b.Rect(
                Stone.Darker(0.1f + step * 0.1f),
                x - width * 0.55f,
                waterline - (3 - step) * width * 0.06f,
                width * 1.1f,
                width * 0.06f
            );
        b.LampGlow(x, waterline - height * 0.6f, width * 1.8f, 0.5f);
    }
}
