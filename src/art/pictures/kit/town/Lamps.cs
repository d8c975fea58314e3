/*
 * Draws street lamps, glass lamps and paper lanterns with the light they give off, governed by the
 * brush's Light.Lamps level. A street lamp is a pool of light, then a post, then a CoachLamp,
 * which adds its own LampGlow. Glow and pool vanish at low levels, while the lamps themselves are
 * drawn at any hour.
 */
namespace Jigsaw.Art.Pictures;

internal static class Lamps
{
    private static readonly Rgb Iron = 0x2A2A40;

    /// <summary>Warm light that shows only as far as the hour calls for lamps.</summary>
    public static void LampGlow(this Brush b, float x, float y, float radius, float strength = 0.7f)
    {
        // At 0.25 or below nothing is drawn. Just above it the glow starts at about a quarter of
        // its strength, not from zero.
        if (b.Light.Lamps > 0.25f)
            b.Glow(Rgb.Hex(0xFFC560, strength * b.Light.Lamps), x, y, radius);
    }

    /// <summary>The patch of ground that a lamp or a shop window lights.</summary>
    public static void LampPool(this Brush b, float x, float y, float radius)
    {
        // Flattened to 0.28 of its width so that it seems to lie on the ground.
        if (b.Light.Lamps > 0.25f)
            using (b.Unlit())
                b.Soft(Rgb.Hex(0xFFC560, 0.45f * b.Light.Lamps), x, y, radius, radius * 0.28f);
    }

    public static void StreetLamp(this Brush b, float x, float y, float height)
    {
        using var _ = b.At(x, y, height / 200);
        // The pool comes first so that the post stands on top of it.
        b.LampPool(0, 0, 80);
        b.Path(Iron, "M-10 0V-6L-6 -10L-5 -42L-2.5 -48L-2 -160H2L2.5 -48L5 -42L6 -10L10 -6V0Z");
        b.Path(Iron, 2, "M-14 -148H14M-6 -44H6M0 -130C-16 -134 -14 -146 -7 -143M0 -130C16 -134 14 -146 7 -143");
        b.Line(Iron.Lighter(0.35f), 1, -3, -12, -2.5f, -40);
        b.CoachLamp(0, -176, 44);
    }

    /// <summary>A four-sided glass lamp centred on (x, y).</summary>
    public static void CoachLamp(this Brush b, float x, float y, float height)
    {
        using var _ = b.At(x, y, height / 44);
        b.LampGlow(0, 0, 70, 0.85f);
        using (b.Unlit())
        {
            // The glass shifts from pale to yellow as the lamp level rises.
            b.Path(Rgb.Hex(0xE6EEDC).Mix(0xFFD978, b.Light.Lamps), "M-12 -10H12L7 14H-7Z");
            b.Oval(0xFFFDF0, 0, 3, 3.5f, 6);
        }
        b.Path(Iron, 1.5f, "M-12 -10H12L7 14H-7ZM-4.5 -10L-3 14M4.5 -10L3 14");
        b.Path(Iron, "M-16 -9L-4 -20L0 -28L4 -20L16 -9ZM-8 13H8L3 19H-3Z");
        if (b.Season.Snowy)
            b.Path(Snow.White, "M-17 -11Q0 -33 17 -11Q0 -16 -17 -11Z");
    }

    /// <summary>A ribbed paper lantern centred on (x, y). It is a globe at a <paramref name="plump"/> of 1.</summary>
    public static void PaperLantern(this Brush b, float x, float y, float radius, Rgb colour, float plump = 1.1f)
    {
        // Each lantern hangs at a slight random tilt.
        using var _ = b.At(x, y, radius / 50, b.Jitter(4));
        using var unlit = b.Unlit();
        float rx = 50 * plump;
        b.Glow(colour.Mix(0xFFC060, 0.5f).Alpha(0.5f * b.Light.Lamps), 0, 0, 115);
        b.Oval(Ink.Radial(0, 6, 64, 0xFFF0B0, colour.Mix(0xFFD070, 0.45f), colour, colour.Darker(0.4f)), 0, 0, rx, 50);
        // Small lanterns go without ribs. Larger ones get three, at 0.22, 0.54 and 0.86 of the
        // half-width; sharing one height, they appear to curve round the globe.
        if (radius > 11)
            for (float rib = 0.22f; rib < 1; rib += 0.32f)
                b.Ring(colour.Darker(0.4f).Alpha(0.45f), 1.5f, 0, 0, rx * rib, 49);
        b.Rect(0x6B3020, -19, -55, 38, 10, 2);
        b.Rect(0xE5A83A, -17, 45, 34, 9, 2);
        b.Poly(colour.Darker(0.1f), -2, 54, 2, 54, 8, 96, -8, 96);
        b.Circle(0xF7C844, 0, 65, 5);
    }
}
