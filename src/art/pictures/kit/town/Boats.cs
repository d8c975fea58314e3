/*
 * Paints four kinds of boat as extension methods on the brush. Each opens a placed, scaled and
 * optionally mirrored frame, in which the waterline is near y = 0 and negative y is up; the frame
 * closes when the method returns. Order matters inside it: Wash lays the shadow and reflection,
 * then come masts, cabins and people, and Hull goes over them to hide their feet and lower edges.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Boats about 200 long at scale 1, with the bow to the right and the middle of the waterline on (x, y).</summary>
internal static class Boats
{
    private static readonly Rgb Cream = 0xFFF6E4;
    private static readonly Rgb Spar = 0x6B4430;

    public static void Sailboat(this Brush b, float x, float y, float scale, Rgb hull, Rgb sail, bool flip = false)
    {
        using var _ = b.At(x, y, scale, flip: flip);
        Wash(b, hull, Cream);
        // One shape serves as both fill and clip, so the stripes can run past the edges of the
        // sail and still end exactly on them.
        using var main = Shape.Svg("M4 -252C-30 -200 -72 -120 -88 -54L4 -50Z");
        b.Fill(Ink.Across(-88, 4, Cream, Cream, b.Shade(Cream, 0.25f)), main);
        using (b.Clip(main))
        {
            b.Path(sail, 13, "M-90 -96Q-40 -102 6 -92M-90 -122Q-40 -128 6 -118");
            b.Path(b.Shade(Cream, 0.2f), 1, "M-90 -160L6 -156M-90 -196L6 -192");
        }
        b.Path(
            Ink.Across(14, 96, sail.Darker(0.25f), sail, sail.Lighter(0.3f)),
            "M13 -232C60 -170 92 -100 100 -42Q56 -58 18 -48Q34 -140 13 -232Z"
        );
        b.Path(Spar, 4, "M8 -30V-256M8 -48L-92 -52");
        b.Poly(0xE2433A, 7, -268, 7, -254, -20, -259);
        b.Person(-58, -4, 56, Doing.Waving);
        Hull(b, hull, "M-96 -28Q10 -20 108 -38Q94 -8 68 2H-80Z", "M-96 -28Q10 -20 108 -38");
    }

    public static void FishingBoat(this Brush b, float x, float y, float scale, Rgb hull, bool flip = false)
    {
        using var _ = b.At(x, y, scale, flip: flip);
        Wash(b, hull, hull);
        b.Path(Spar, 3.5f, "M30 -30V-178M30 -62L84 -112M16 -150H44");
        b.Pennants(30, -174, 104, -62, 8, 10);
        b.Pennants(-96, -44, 30, -174, 10, 10);
        b.Rect(0xE2433A, -52, -120, 13, 30);
        b.Rect(0x2A2A40, -52, -122, 13, 7);
        b.Planks(Cream, -66, -92, 68, 66, 8.5f);
        b.Rect(b.Shade(Cream, 0.35f), -66, -92, 68, 7);
        b.Rect(hull.Darker(0.3f), -72, -99, 82, 8, 3);
        b.Window(-14, -70, 16, 18, Spar);
        b.Window(-38, -70, 16, 18, Spar);
        b.Crate(72, -38, 26, 20, 0xD9A868);
        b.Person(46, -18, 56, Doing.Waving);
        Hull(b, hull, "M-100 -38Q10 -22 108 -62Q102 -16 76 2H-84Q-98 -14 -100 -38Z", "M-100 -38Q10 -22 108 -62");
        // The seams, ring and floats lie on the boat's side, so they must follow Hull, whose fill
        // would cover them.
        b.Path(hull.Darker(0.3f), 1, "M-96 -24Q10 -10 102 -42M-90 -12Q10 0 94 -22");
        b.Ring(Cream, 5, -52, -20, 8, 8);
        for (int i = 0; i < 4; i++)
            b.Arc(0xE8502F, 5, -52, -20, 8, 8, i * 90, 8);
        // Each oval sits 28 further right and 3.5 higher than the last, in keeping with the hull's
        // rise towards the bow.
        for (int i = 0; i < 3; i++)
            b.Oval(0xF28A30, i * 28 - 10, -20 - i * 3.5f, 4.5f, 7);
    }

    public static void Rowboat(
        this Brush b,
        float x,
        float y,
        float scale,
        Rgb hull,
        bool flip = false,
        bool manned = false
    )
    {
        using var _ = b.At(x, y, scale, flip: flip);
        Wash(b, hull, hull);
        b.Path(0x9A6238, "M-92 -36Q0 -70 104 -46Q10 -8 -92 -36Z");
        b.Path(0xE0B070, 8, "M-40 -46L-50 -30M30 -50L22 -30");
        b.Path(Cream, 4, "M-92 -36Q0 -70 104 -46");
        // The clip lasts only for the statement under it, so the hull painted afterwards stays
        // whole. The person's base is at y = 14, below the waterline, so the lower part has to be
        // hidden.
        if (manned)
            using (b.Clip(-100, -200, 200, 180))
                b.Person(-8, 14, 124, Doing.Serving);
        Hull(b, hull, "M-92 -36Q10 -10 104 -46Q90 -6 56 4Q-20 12 -78 0Z", "M-92 -36Q10 -10 104 -46");
        b.Path(hull.Darker(0.35f), 1.2f, "M-87 -22Q10 2 96 -28M-82 -10Q10 10 84 -12");
        b.Taper(0xE0B070, 3, 9, 18, -60, -14, -22, -48, 16);
    }

    /// <summary>A long, low houseboat with a garden on its roof.</summary>
    public static void Barge(this Brush b, float x, float y, float scale, Rgb hull, Rgb cabin, bool flip = false)
    {
        using var _ = b.At(x, y, scale, flip: flip);
        Wash(b, hull, cabin);
        b.Planks(cabin, -76, -50, 132, 36, 6);
        b.Rect(0x2A2A40, -60, -72, 6, 22);
        b.Rect(Cream, -80, -54, 140, 5, 2);
        for (int i = 0; i < 5; i++)
            b.Window(i * 25 - 60, -35, 14, 13, Cream);
        // The season is tested in the loop condition, so no boxes are drawn in snow; otherwise
        // they stand at -26, 4 and 34.
        for (int i = 0; i < 3 && !b.Season.Snowy; i++)
            b.WindowBox(i * 30 - 26, -60, 24);
        b.Flag(-98, -22, 30, 0xE2433A);
        b.Person(72, -18, 40, Doing.Waving);
        Hull(
            b,
            hull,
            "M-104 -24Q0 -14 84 -22L108 -30Q106 -6 90 2H-92Q-104 -8 -104 -24Z",
            "M-104 -24Q0 -14 84 -22L108 -30"
        );
    }

    /// <summary>
    /// The gunwale string repeats the upper edge of the outline so that the cream line can be
    /// stroked along it; a change to that curve must be made in both. The shading is fixed to y =
    /// -40 to 6, and parts of an outline beyond that range take the end colours.
    /// </summary>
    private static void Hull(Brush b, Rgb colour, string outline, string gunwale)
    {
        b.Path(Ink.Down(-40, 6, colour.Lighter(0.15f), colour, colour.Darker(0.45f)), outline);
        b.Path(Cream, 4, gunwale);
        b.Lens(Rgb.White.Alpha(0.7f), -104, 3, -10, 5, 3.5f);
        b.Lens(Rgb.White.Alpha(0.7f), 10, 5, 104, 1, 4);
    }

    /// <summary>
    /// Nine lenses make up the reflection, from y = 10 down to 66. Before jitter their half width
    /// shrinks from 92 to 28, while their opacity falls from 0.6 to 0.2. The first four take the
    /// hull's colour and the other five that of what stands above it, since a reflection shows the
    /// boat upside down.
    /// </summary>
    private static void Wash(Brush b, Rgb hull, Rgb above)
    {
        b.Soft(b.Light.Shadow.Alpha(0.6f), 0, 8, 124, 20);
        for (int i = 0; i < 9; i++)
        {
            float half = 92 - i * 8 + b.Jitter(10);
            float middle = b.Jitter(10);
            b.Lens(
                (i < 4 ? hull : above).Alpha(0.6f - i * 0.05f),
                middle - half,
                10 + i * 7,
                middle + half,
                10 + i * 7,
                6
            );
        }
    }
}
