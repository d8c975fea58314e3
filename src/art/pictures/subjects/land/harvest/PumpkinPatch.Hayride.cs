/*
 * Paints the hayride scene from the sky down to the pumpkins nearest the viewer. Hayride is the
 * entry point, reached through the "hayride" entry in Compositions, and calls the helpers here in
 * turn; each paints straight onto the shared Brush and returns nothing. What is painted later
 * covers what is already there, so moving a call changes what stands in front. Wagon and Stand
 * move the origin for their own parts, while Stubble, Lane and Stook work in picture coordinates.
 */
namespace Jigsaw.Art.Pictures;

// A hayride down the lane: the tractor and its wagon of riders, stooks in the stubble and a stand of pumpkins.
internal sealed partial class PumpkinPatch
{
    private static void Hayride(Brush b)
    {
        const float Horizon = 660;
        Sky.Paint(b, Horizon, 260, 230);
        Sky.Birds(b, 760, 180, 7, 36);
        Fields.Paint(b, 640, 900, 4);
        if (Misty(b))
            Terrain.Mist(b, 820, 120, 0.9f);
        var stubble = new Ridge(-10, 900, 540, 880, 1090, 905);
        Terrain.Hill(b, stubble, 0xC8A856);
        Stubble(b, 900, 1512);
        // Returns without painting unless the light is Light.Frost. It comes after the stubble and
        // before the lane, so frost whitens the field but not the track.
        Rime(b, 900, 1512);
        Lane(b);
        for (int i = 0; i < 5; i++)
            Stook(b, 660 + i * 95 + b.Jitter(14), 930 + i * 8, 90 + i * 6);
        foreach (var (x, y, height) in new[] { (90f, 960f, 120f), (230f, 990f, 140f), (60f, 1080f, 170f) })
            Stook(b, x + b.Jitter(10), y, height);
        for (float x = b.Rand(-30, 0); x < 1100; x += b.Rand(120, 180))
            Trees.Round(b, x, 890 + b.Jitter(6), b.Rand(150, 210));
        Wagon(b, 420, 1140);
        b.Tractor(800, 1120, 0.95f, b.Look.Palette[0]);
        Stand(b, 830, 1400);
        Stook(b, 1000, 1320, 330);
        // Lowers the smaller pumpkins slightly: radius 110 sits at 1478, radius 60 at 1488.
        foreach (var (x, radius) in new[] { (130f, 110f), (310f, 80f), (470f, 60f) })
            Gourds.Pumpkin(b, x, 1500 - radius * 0.2f, radius, Pumpkin(b));
        b.Person(600, 1420, 240, Doing.WithBalloon, flip: true);
    }

    // Cut stalks in rows across the field, coming nearer.
    private static void Stubble(Brush b, float top, float bottom)
    {
        Rgb straw = b.Season.Snowy ? 0xE8E4DA : 0xD8B868;
        for (float y = top + 6; y < bottom; y += 6 + (y - top) * 0.05f)
        {
            // Stalk size and row spacing both grow with the distance below top, which gives the
            // depth: size is about 3 in the first row and 21 by 600 further down.
            float size = 3 + (y - top) * 0.03f;
            for (float x = b.Rand(-10, 10); x < 1090; x += size * b.Rand(1.6f, 3))
                b.Line(b.Vary(straw, 0.3f), size * 0.35f, x, y, x + b.Jitter(size * 0.3f), y - size * 1.8f);
        }
    }

    // The farm track, bending away to the horizon.
    private static void Lane(Brush b)
    {
        Rgb earth = b.Season.Snowy ? 0xDCD6D0 : 0xB89068;
        // A darker strip under the track shows as its verge. It is 10 wider than the earth at the
        // far end and 40 wider at the near end, so both calls need the same points.
        b.Taper(earth.Darker(0.15f), 40, 560, 620, 890, 560, 1040, 300, 1240, 200, 1560);
        b.Taper(earth, 30, 520, 620, 890, 560, 1040, 300, 1240, 200, 1560);
        for (int i = 0; i < 40; i++)
        {
            // One t sets place, length and thickness, so marks grow towards the viewer: half is 7
            // at t = 0.1 and 34 at t = 1.
            float t = b.Rand(0.1f, 1);
            var at = Shape.Along([620, 890, 560, 1040, 300, 1240, 200, 1560], t);
            float half = 4 + t * 30;
            b.Lens(
                earth.Darker(0.2f).Alpha(0.5f),
                at.X - half + b.Jitter(t * 200),
                at.Y,
                at.X + half + b.Jitter(t * 200),
                at.Y + 2,
                2 + t * 4
            );
        }
    }

    /// <summary>Corn stalks stood together in a cone to dry, tied round the waist.</summary>
    private static void Stook(Brush b, float x, float y, float height)
    {
        Rgb stalk = 0xD8B878;
        b.Footing(x + height * 0.1f, y, height * 0.4f, height * 0.06f);
        // Small, distant stooks get fewer stalks. The far row, 90 to 114 high, has 7 each; a
        // height of exactly 120 already gets 13.
        int count = height < 120 ? 7 : 13;
        for (int i = 0; i < count; i++)
        {
            // Runs evenly from -0.35 to 0.35 of the height; the 1f keeps the division from
            // rounding down to whole numbers. Each stalk then draws in to 0.3 of its spread at the
            // waist and 0.2 at the top, which makes the cone.
            float spread = (i / (count - 1f) - 0.5f) * height * 0.7f;
            var colour = b.Vary(i % 2 == 0 ? stalk : stalk.Darker(0.2f), 0.1f);
            b.Taper(
                colour,
                height * 0.06f,
                height * 0.02f,
                x + spread,
                y,
                x + spread * 0.3f,
                y - height * 0.55f,
                x + spread * 0.2f + b.Jitter(height * 0.05f),
                y - height
            );
        }
        b.Rect(0x9A4A2A, x - height * 0.14f, y - height * 0.62f, height * 0.28f, height * 0.05f, 2);
    }

    // A flat wagon of bales with riders on board.
    private static void Wagon(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Footing(0, 0, 260, 24);
        b.Path(0x5A3628, 8, "M240 -60L320 -40");
        for (int i = 0; i < 3; i++)
        {
            float at = -180 + i * 140;
            // The clip ends at -90, above the riders' feet at -60, so their lower legs are cut off
            // and they seem to sit among the bales painted next.
            using (b.Clip(at - 80, -300, 160, 210))
                b.Person(at + b.Jitter(20), -60, 190, i == 1 ? Doing.Waving : Doing.Strolling, b.Chance(0.5f));
        }
        for (int i = -1; i <= 1; i++)
            Bale(b, i * 172, -70);
        b.Line(0x3A3040, 5, -250, -70, -250, -250);
        b.CoachLamp(-250, -262, 60);
        b.Planks(0x9A6238, -260, -70, 520, 40, 40);
        b.Rect(0x6A4430, -270, -34, 540, 10, 4);
        b.Wheel(-170, -30, 46, 0x8A5A3A);
        b.Wheel(170, -30, 46, 0x8A5A3A);
    }

    // A roadside table of pumpkins for sale.
    private static void Stand(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Footing(0, 0, 200, 20);
        b.Path(0x6A4430, 10, "M-160 0V-120M160 0V-120M-150 0V-110");
        b.Planks(0xB08048, -180, -130, 360, 24, 60);
        for (int i = 0; i < 4; i++)
            Gourds.Pumpkin(b, -130 + i * 86, -130, 40, i == 2 ? Pale(b) : Gourds.Orange);
        Gourds.Gourd(b, -60, -200, 44, 0xF2C640, 0x4C8A48);
        Gourds.Pumpkin(b, 40, -200, 34, Gourds.Orange);
        // The crate is 60 high, so the apples heaped at -70 start just over its rim.
        b.Crate(-60, 0, 110, 60, 0xC89A5A);
        Fruit.Heap(b, Produce.Apple, -60, -70, 14, 4, 1);
    }
}
