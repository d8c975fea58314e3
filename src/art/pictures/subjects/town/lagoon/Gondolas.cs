/*
 * Declares the lagoon subject with its five compositions and five looks, and paints the side canal
 * and the grand canal. It also holds what all the compositions draw on: the pole and stone
 * colours, the fog test with the effects that depend on it, and the seated passengers. Any scenery
 * that is to be mirrored is recorded as a picture, drawn, and then handed to Water.Reflect, so the
 * random house colours agree in both. Fog effects can be called without a check, since each does
 * nothing in other looks.
 */
namespace Jigsaw.Art.Pictures;

internal sealed partial class Gondolas : Subject
{
    /// <summary>
    /// Callers index this with a remainder of 4 written out as a number, so shortening the list
    /// would break them and a longer one would leave the extra colours unused.
    /// </summary>
    private static readonly Rgb[] PoleColours = [0x2C5FA8, 0xD8303A, 0x1E7F6A, 0xE9B040];
    private static readonly Rgb Istrian = 0xEDE4D4;

    public override int Edition => 2;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [
        new("canal", SideCanal),
        new("basin", GrandCanal),
        new("square", Carnival),
        new("quay", Quay),
        new("bridge", GrandBridge),
    ];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("spring", Light.Noon, Season.Spring, 3, 4, 5),
        new("summer", Light.Golden, Season.Summer, 6, 7, 8),
        new(
            "fog",
            new Light(
                [0x8C98AC, 0xAEB6C2, 0xCCD0D2, 0xE4E0D6],
                0xE6E6EA,
                0xFFF0D8,
                0x454A66,
                0xCDD0D2,
                0xF2F0EA,
                0xA8AEBC,
                0x587280,
                0.75f
            ),
            Season.Autumn,
            10,
            11
        ),
        new("carnival", Light.Frost, Season.Winter, 12, 1, 2),
        new("night", Light.Night, Season.Summer, 7, 8, 9),
    ];

    /// <summary>
    /// Compares with the name given in Looks, so renaming that look would switch off the fog
    /// effects without any error.
    /// </summary>
    private static bool Foggy(Brush b) => b.Look.Name == "fog";

    // How far the distance fades: in fog the far bank is little more than a shape.
    private static float Far(Brush b) => Foggy(b) ? 0.6f : 0.3f;

    // Fog hangs over the sky and whatever stands far off, and thins towards the viewer.
    private static void Veil(Brush b, float top, float bottom)
    {
        if (!Foggy(b))
            return;
        var mist = b.Light.Haze.Lighter(0.2f);
        // The mist is 0.3 opaque at the top, thickens to 0.5 and fades to nothing at the bottom,
        // so the lower edge leaves no visible line.
        using (b.Unlit())
            b.Rect(
                Ink.Down(top, bottom, mist.Alpha(0.3f), mist.Alpha(0.5f), mist.Alpha(0)),
                -10,
                top,
                1100,
                bottom - top
            );
    }

    // The sun breaks through the fog in shafts.
    private static void SunThroughFog(Brush b, float x, float y)
    {
        // The two angles mirror each other about 90, so the shafts lean inwards from whichever
        // half the sun is in: x 300 gives 65, x 780 gives 115.
        if (Foggy(b))
            Sky.Rays(b, x, y, 1100, x > 540 ? 115 : 65, 90, 0.3f);
    }

    // Billows of fog lying low on the water, hiding the foot of what stands beyond.
    private static void FogBank(Brush b, float y, float height, float opacity)
    {
        if (!Foggy(b))
            return;
        using (b.Fade(opacity))
            Clouds.Bank(b, y, height);
    }

    private static void SideCanal(Brush b)
    {
        var view = new Perspective(780, 760, 200, 520);
        Sky.Paint(b, 760, 860, 170);
        Veil(b, 0, 800);
        Water.Body(b, 780, 1512);
        using (
            var far = b.Record(() =>
            {
                using (b.Haze(Far(b) + 0.1f))
                {
                    b.Campanile(640, 790, 0.52f);
                    b.Row(new(430, 788, 760, 788, 1000, 788), 0.6f, () =>
                        House.Seaside(b, 2, 4) with
                        {
                            Wall = b.Pick(Palazzi.Plasters),
                            Side = 0,
                        }
                    );
                    b.Rect(Istrian, 430, 784, 600, 10);
                }
                using (b.Haze(Far(b)))
                    view.Terrace(b, 260, 1.25f, 6, 2.1f, () =>
                        House.Seaside(b, b.Dice.Range(2, 4), 4) with
                        {
                            Wall = b.Pick(Palazzi.Plasters),
                        }
                    );
                using (b.Haze(Far(b) * 0.6f))
                {
                    b.HumpBridge(760, 790, 420, 70, Istrian);
                    b.Crowd(4, new(640, 760, 880, 790), 50, 56, Doing.Strolling, Doing.WithUmbrella);
                }
            })
        )
        {
            b.Canvas.DrawPicture(far);
            // The clip holds the far scene's reflection to x 470 and beyond, leaving the water by
            // the palace for the palace's own. It surrounds this call alone, so later layers are
            // not cut.
            using (b.Clip(470, 780, 700, 740))
                Water.Reflect(b, far, 930, 1512, 1, 0.5f);
        }
        // Recorded apart from the distance because it stands nearer and meets the water lower, at
        // 980, so it needs its own mirror line.
        using (
            var palace = b.Record(() =>
            {
                b.Palazzo(-20, 110, 520, 980, b.Pick(Palazzi.Plasters), 5);
                b.Creeper(470, 700, 60, 0xE8364A);
            })
        )
        {
            b.Canvas.DrawPicture(palace);
            Water.Reflect(b, palace, 980, 1512, 1, 0.55f);
        }
        // A second veil, laid after the palace and its reflection but before the boats, softens
        // the middle distance and leaves the foreground clear.
        Veil(b, 600, 1000);
        Water.Ripples(b, 800, 1512, 0.9f);
        Washing(b, 480, 430, 1080, 330);
        // All three x values divide evenly by 4, so these poles share the first colour.
        foreach (var (x, top) in new[] { (40f, 820f), (120f, 840f), (420f, 830f) })
            b.MooringPole(x, top, 1030, 22, PoleColours[(int)x % 4]);
        b.Gondola(250, 1010, 0.55f, rowed: false);
        b.Gondola(640, 1330, 1.5f);
        Passengers(b, 640, 1330, 1.5f);
        b.Weather();
    }

    // A line of washing strung across the canal from window to window.
    private static void Washing(Brush b, float x0, float y0, float x1, float y1)
    {
        // No washing hangs out in snow or under the stars.
        if (b.Season.Snowy || b.Light.Starry)
            return;
        foreach (var at in b.Cord(x0, y0, x1, y1, 40, 46))
        {
            var colour = b.Pick<Rgb>([0xFFFFFF, 0xE2433A, 0x3B74CC, 0xF7B92E, 0xEE6FA0]);
            // The origin sits on the cord, so both garments start at y 0 and hang down from it,
            // each turned a little at random.
            using (b.At(at.X, at.Y, 1, b.Jitter(6)))
                if (b.Chance(0.5f))
                    b.Path(colour, "M-14 0H14L18 10L11 12V34H-11V12L-18 10Z");
                else
                    b.Rect(colour, -12, 0, 24, 30);
        }
    }

    // Two seated figures under the boatman, only their upper halves showing above the gunwale.
    private static void Passengers(Brush b, float x, float y, float scale)
    {
        using var at = b.At(x, y, scale);
        // The clip is in the boat's own units and ends at -42. The figures stand at 10 and are 90
        // tall, so only the part from -80 to -42 shows, a little under half.
        using (b.Clip(-80, -140, 160, 98))
        {
            b.Person(-26, 10, 90);
            b.Person(22, 10, 90, Doing.Waving, flip: true);
        }
    }

    private static void GrandCanal(Brush b)
    {
        Sky.Paint(b, 760, 260, 210);
        SunThroughFog(b, 260, 210);
        using (
            var bank = b.Record(() =>
            {
                using (b.Haze(Far(b) + 0.15f))
                    b.Palazzo(-20, 660, 460, 880, Palazzi.Plasters[1], 4);
                using (b.Haze(Far(b)))
                {
                    b.Campanile(940, 880, 0.72f);
                    b.DomedChurch(640, 880, 0.72f);
                    b.Palazzo(960, 700, 140, 880, Palazzi.Plasters[4], 3);
                    b.Rect(Istrian, -10, 872, 1100, 12);
                }
            })
        )
        {
            b.Canvas.DrawPicture(bank);
            // The water goes over the drawn bank and under its reflection; painted later, it would
            // cover the reflection.
            Water.Body(b, 880, 1512);
            Water.Reflect(b, bank, 882, 1512, 1.2f, 0.6f);
        }
        Water.Ripples(b, 884, 1512);
        Water.Glitter(b, 260, 886, 1200, 60);
        FogBank(b, 890, 100, 0.6f);
        // Listed from far to near, with scales rising to match. Only the boat at x 800 is flipped,
        // so it faces the other way from the two on the left.
        foreach (var (x, y, scale) in new[] { (260f, 950f, 0.3f), (800f, 990f, 0.4f), (420f, 1110f, 0.62f) })
            b.Gondola(x, y, scale, flip: x > 500);
        // Colour comes from the listed x, not the jittered one, so it stays fixed: remainders 0,
        // 2, 0, 2 alternate two colours.
        foreach (float x in (float[])[820, 890, 960, 1030])
            b.MooringPole(x + b.Jitter(8), 980 + b.Jitter(20), 1440, 30, PoleColours[(int)x % 4]);
        b.Gondola(880, 1400, 0.9f, rowed: false, flip: true);
        b.Gondola(420, 1380, 1.45f);
        Passengers(b, 420, 1380, 1.45f);
        Sky.Birds(b, 600, 400, 6);
        b.Weather();
    }
}
