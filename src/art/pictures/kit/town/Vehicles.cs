/*
 * Draws a bicycle, a hand cart and a tractor, in local frames where the ground is y 0 and parts
 * above it have negative y. Wheel is the spoked wheel that Cart uses, TractorWheel the treaded
 * one; Bicycle draws its own thin wheels in place. Wheel centres are set one radius above the
 * ground, so a change of radius needs a change of height.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Things on wheels, facing right and standing with their middle on (x, y).</summary>
internal static class Vehicles
{
    private static readonly Rgb Tyre = 0x2A2838;

    public static void Wheel(this Brush b, float x, float y, float radius, Rgb colour, int spokes = 12)
    {
        // Twelve spokes repeat every 30 degrees, so a random turn of up to 30 covers the positions
        // they can take.
        using var _ = b.At(x, y, radius / 50, b.Rand(0, 30));
        // Spokes thin as their number grows, 44 / 12 being about 3.7, and end at 43, under the rim
        // painted next.
        for (int i = 0; i < spokes; i++)
            b.Line(colour, 44f / spokes, 0, 0, 43 * float.CosPi(2f * i / spokes), 43 * float.SinPi(2f * i / spokes));
        b.Ring(colour, 7, 0, 0, 44, 44);
        b.Ring(Tyre, 3.5f, 0, 0, 48.5f, 48.5f);
        b.Circle(colour.Darker(0.25f), 0, 0, 10);
        b.Circle(0xF0C050, 0, 0, 4.5f);
    }

    /// <summary>200 long at scale 1, with a basket whose rim is centred on (66, -108).</summary>
    public static void Bicycle(this Brush b, float x, float y, float scale, Rgb colour, bool flip = false)
    {
        using var _ = b.At(x, y, scale, flip: flip);
        b.Soft(b.Light.Shadow.Alpha(0.45f), 0, 0, 115, 9);
        foreach (float hub in (float[])[-60, 60])
        {
            for (int i = 0; i < 16; i++)
                b.Line(0xD5D8E2, 0.7f, hub, -38, hub + 35 * float.CosPi(i / 8f), -38 + 35 * float.SinPi(i / 8f));
            b.Ring(Tyre, 5, hub, -38, 36, 36);
            b.Arc(colour, 3.5f, hub, -38, 42, 42, 185, 125);
        }
        b.Path(colour, 4.5f, "M-60 -38L-26 -88L-10 -36ZM-10 -36Q24 -50 42 -90M-16 -56Q16 -66 40 -98M60 -38L37 -108");
        b.Path(0xC5C8D4, 3, "M37 -108Q36 -122 16 -117M-26 -88L-29 -98M-10 -36L0 -22H8");
        b.Circle(Tyre, -10, -36, 7);
        b.Path(0x6B3B24, "M-44 -104Q-30 -106 -12 -101Q-36 -90 -44 -104Z");
        b.Crate(66, -84, 40, 24, 0xD9A868);
        // Flowers fill the basket except in snowy seasons, when it is left empty.
        if (!b.Season.Snowy)
            b.WindowBox(66, -110, 40);
    }

    /// <summary>A hand cart 300 long at scale 1, whose load rests 150 above the ground.</summary>
    public static void Cart(this Brush b, float x, float y, float scale, Rgb colour, bool flip = false)
    {
        using var _ = b.At(x, y, scale, flip: flip);
        b.Soft(b.Light.Shadow.Alpha(0.5f), 10, 0, 190, 18);
        b.Path(0x8A5630, 9, "M110 -84L116 -3M140 -96L215 -118");
        b.Planks(colour, -150, -150, 300, 74, 25);
        b.Rect(colour.Lighter(0.45f), -158, -156, 316, 11, 4);
        b.Rect(colour.Darker(0.35f), -154, -82, 308, 10, 4);
        // Radius 62 at y -62 rests the wheel on the ground; it is painted last to stand in front
        // of the cart's side.
        b.Wheel(-50, -62, 62, 0xE9B040);
    }

    /// <summary>300 long at scale 1.</summary>
    public static void Tractor(this Brush b, float x, float y, float scale, Rgb colour, bool flip = false)
    {
        using var _ = b.At(x, y, scale, flip: flip);
        b.Soft(b.Light.Shadow.Alpha(0.55f), 0, 0, 190, 20);
        // Cuts the driver off below y -100, where the chassis begins, so no legs show. The Serving
        // pose holds nothing and its hand lands on the steering wheel.
        using (b.Clip(-200, -300, 400, 200))
            b.Person(-62, -62, 170, Doing.Serving);
        b.Path(Tyre, 7, "M92 -140V-206L100 -212M-4 -136L-22 -162M-34 -154L-12 -174");
        b.Rect(0x45465C, -60, -100, 185, 48, 8);
        b.Path(
            Ink.Down(-150, -80, colour.Lighter(0.35f), colour, colour.Darker(0.3f)),
            "M-8 -146H118Q142 -146 142 -120V-68H112V-92H-60V-112H-14Z"
        );
        b.Line(0xFFF6E4, 4, 4, -130, 112, -130);
        for (int i = 0; i < 5; i++)
            b.Line(colour.Darker(0.6f), 3, 60 + i * 10, -120, 60 + i * 10, -102);
        b.Bulb(142, -124, 7);
        TractorWheel(b, -78, 70);
        TractorWheel(b, 104, 40);
        // The mudguard's radius of 82 clears the rear treads, which reach 52 * 1.4 = 72.8 from the
        // same centre.
        b.Arc(colour, 12, -78, -70, 82, 82, 195, 145);
    }

    private static void TractorWheel(Brush b, float x, float radius)
    {
        using var _ = b.At(x, -radius, radius / 50);
        // Eighteen lugs at 20 degrees make a full turn. They span 42 to 52 from the hub, and the
        // tyre of radius 47 then covers their inner half.
        for (int tread = 0; tread < 18; tread++)
            using (b.At(0, 0, angle: tread * 20))
                b.Rect(Tyre, -5, -52, 10, 10, 2);
        b.Circle(Tyre, 0, 0, 47);
        b.Ring(Tyre.Lighter(0.16f), 3, 0, 0, 38, 38);
        b.Circle(Ink.Radial(6, 6, 36, 0xFFD866, 0xF2B030, 0xA86A20), 0, 0, 29);
        b.Circle(0xB8362F, 0, 0, 9);
    }
}
