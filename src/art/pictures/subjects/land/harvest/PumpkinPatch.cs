/*
 * Defines the harvest subject: its scenes, its looks, and the colours and weather helpers that the
 * scenes share. Compositions ties each name to a method that paints a whole picture on a Brush,
 * and those methods read the chosen look back through b.Look, b.Light and b.Season. Misty and Rime
 * tie weather to one particular Light object each, so a scene can call Rime freely and ask Misty
 * before adding fog. Field, the pumpkin patch itself, is painted here with Patch, Barn and the
 * colour pickers Pale, Pumpkin and Leafage.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>
/// The autumn harvest on a farm. A look's palette is the barn's paint, the scarecrow's shirt, his hat and the pale
/// pumpkins grown among the orange ones.
/// </summary>
internal sealed partial class PumpkinPatch : Subject
{
    private static readonly Rgb Trim = 0xFFF6E4;
    private static readonly Rgb Hay = 0xE9BE54;

    /// <summary>A grey, still morning with the mist lying in the hollows.</summary>
    private static readonly Light Mist = new(
        [0x7E8A9C, 0xA2ACB8, 0xC6CAC8, 0xDEDAD0],
        0xE8E8EA,
        0xFFF0DA,
        0x3C4258,
        0xC4C8CC,
        0xF0F0F0,
        0x9CA4B2,
        0x5E7488,
        0.45f
    );

    public override int Edition => 2;

    /// <summary>
    /// Each entry pairs a name with a method taking a Brush. A new scene needs its own entry here
    /// as well as its method.
    /// </summary>
    public override IReadOnlyList<Composition> Compositions { get; } =
    [
        new("field", Field),
        new("fair", Fair),
        new("porch", Porch),
        new("orchard", Orchard),
        new("hayride", Hayride),
        new("stand", FarmStand),
    ];

    /// <summary>
    /// Palette order matters, because the scenes read it by index: 0 is the barn, 1 and 2 go to the
    /// scarecrow, and 3 is the pale pumpkin. Each look therefore needs four colours.
    /// </summary>
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("morning", Light.Noon, Season.Autumn, 9, 10) { Palette = [0xC0302C, 0x3A7ACC, 0x6A4A34, 0xF4E8C8] },
        new("golden", Light.Golden, Season.Autumn, 9, 10, 11) { Palette = [0xB8402E, 0xD8A030, 0x4A3A5A, 0xE8D8A8] },
        new("mist", Mist, Season.Autumn, 10, 11) { Palette = [0x9A3A32, 0x5A8A5A, 0x3A3040, 0xDDE4D8] },
        new("lanterns", Light.Night, Season.Autumn, 10) { Palette = [0x8A2E38, 0x8A4FA8, 0x2A2434, 0xE8E0C8] },
        new("frost", Light.Frost, Season.Autumn, 11) { Palette = [0xA8302E, 0x6A4A8A, 0x3A3A4A, 0xE8ECF0] },
    ];

    /// <summary>
    /// Compares the object, not its values, so a copy of Mist with the same colours would not count
    /// as misty. The "mist" look passes this very field.
    /// </summary>
    private static bool Misty(Brush b) => ReferenceEquals(b.Light, Mist);

    /// <summary>The white of a frosty morning over the ground, thicker in the shade near the foot of the picture.</summary>
    private static void Rime(Brush b, float top, float bottom)
    {
        // Also a test for the same object: looks with another light leave here, which lets scenes
        // call Rime without a check of their own.
        if (!ReferenceEquals(b.Light, Light.Frost))
            return;
        // Stays in force until the method returns, so both the wash and the streaks are painted
        // without the scene's light.
        using var unlit = b.Unlit();
        b.Rect(Ink.Down(top, bottom, Rgb.Hex(0xF4F8FF, 0.1f), Rgb.Hex(0xF4F8FF, 0.3f)), 0, top, 1080, bottom - top);
        for (int i = 0; i < 280; i++)
        {
            // One number sets both height and size, so streaks grow towards the foot: half length
            // 5 and thickness 1.5 at the top, 23 and 3.5 at the bottom.
            float near = b.Rand(0, 1);
            var (x, y, half) = (b.Rand(0, 1080), float.Lerp(top, bottom, near), 5 + near * 18);
            b.Lens(
                Rgb.Hex(i % 3 == 0 ? 0xDDE8F8 : 0xFFFFFF, b.Rand(0.4f, 0.8f)),
                x - half,
                y,
                x + half,
                y + b.Jitter(3),
                1.5f + near * 2
            );
        }
    }

    private static Rgb Pale(Brush b) => b.Look.Palette[3];

    // A pumpkin of the patch: mostly orange, now and then pale or green.
    private static Rgb Pumpkin(Brush b) =>
        b.Dice.Range(0, 7) switch
        {
            0 => Pale(b),
            1 => b.Vary(0x7A9A4A, 0.1f),
            _ => b.Vary(Gourds.Orange, 0.1f),
        };

    // The patch from the fence to the viewer, with the barn beyond and the scarecrow keeping watch.
    private static void Field(Brush b)
    {
        const float Horizon = 640;
        Sky.Paint(b, Horizon, 820, 200);
        Sky.Birds(b, 300, 200, 5, 40);
        Fields.Paint(b, 620, 940, 3);
        if (Misty(b))
        {
            Terrain.Mist(b, 860, 140, 0.9f);
            Terrain.Mist(b, 640, 60, 0.7f);
        }
        Trees.Round(b, 380, 960, 330);
        Barn(b, 620, 960, 0.9f);
        Trees.Round(b, 1040, 980, 380);
        Terrain.Fence(b, 8, 70, 90, -10, 990, 500, 1000, 1090, 985);
        Patch(b, 980, 1512);
        Rime(b, 980, 1512);
        // Follows the patch, so this mist veils its far rows, while the scarecrow, magpies and
        // cart painted next stay clear of it.
        if (Misty(b))
            Terrain.Mist(b, 1010, 60, 0.6f);
        b.Scarecrow(230, 1190, 640, b.Look.Palette[1], b.Look.Palette[2]);
        b.Magpie(440, 770, 70, flip: true);
        b.Magpie(90, 1080, 60);
        // Inside this block positions count from the cart's foot at three quarters size. A pumpkin
        // at (-110, -150) lands at about (738, 1138) in the picture.
        using (b.At(820, 1250, 0.75f))
        {
            b.Cart(0, 0, 1, 0x9A6238, flip: true);
            for (int i = 0; i < 4; i++)
                Gourds.Pumpkin(b, -110 + i * 70, -150, 44, Pumpkin(b));
            Gourds.Pumpkin(b, -60, -200, 40, Gourds.Orange);
            Gourds.Pumpkin(b, 20, -205, 42, Pale(b));
        }
        // A carved lantern takes the place of the plain pumpkin when the lamps are bright; place
        // and size are the same in both cases.
        if (b.Light.Lamps > 0.8f)
            Gourds.Lantern(b, 560, 1470, 170, b.Dice.Range(0, 6));
        else
            Gourds.Pumpkin(b, 560, 1470, 170, Gourds.Orange);
        Gourds.Pumpkin(b, 880, 1500, 130, Pale(b), 0.66f);
        Gourds.Gourd(b, 330, 1480, 90, 0xF2C640, 0x4C8A48);
        Gourds.Leaf(b, 120, 1512, 180, -30, Leafage(b));
    }

    private static Rgb Leafage(Brush b) => b.Vary(Rgb.Hex(0x5C8A3C).Mix(0xA89A3A, b.Dice.Range(0, 3) * 0.3f), 0.1f);

    /// <summary>Pumpkins in their leaves from <paramref name="top"/> down, larger as they come nearer.</summary>
    private static void Patch(Brush b, float top, float bottom)
    {
        Terrain.Hill(b, new Ridge(-10, top + 10, 540, top, 1090, top + 12), 0x8A8A3A, bottom);
        // The step down depends on the row's radius, so y moves on at the end of the body and not
        // in the loop header. Running 40 past bottom lets the last row be cut by the picture's
        // edge.
        for (float y = top + 12, row = 0; y < bottom + 40; row++)
        {
            // 0 at top and 1 at bottom, so bottom must be greater than top. It goes a little over
            // 1 in the last rows.
            float near = (y - top) / (bottom - top);
            // Squaring keeps the far rows small for longer: halfway down the radius is 29, where a
            // straight rise would give 46. Lerp does not stop at 1, so rows below bottom can pass
            // 80.
            float radius = float.Lerp(12, 80, near * near);
            Gourds.Runner(
                b,
                2 + radius * 0.06f,
                0x5C7A34,
                -20,
                y,
                300,
                y + b.Jitter(10),
                700,
                y + b.Jitter(10),
                1100,
                y
            );
            // Odd rows start one radius further along, so pumpkins do not line up in columns. The
            // gap between plants scales with the radius too, which keeps near rows as full as far
            // ones.
            for (float x = b.Rand(-20, 20) + row % 2 * radius; x < 1100; x += radius * b.Rand(2.8f, 4f))
            {
                Gourds.Leaf(b, x - radius * 0.8f, y, radius * 1.4f, b.Jitter(40), Leafage(b));
                if (b.Chance(0.7f))
                    Gourds.Pumpkin(b, x, y + radius * 0.2f, radius * b.Rand(0.8f, 1.15f), Pumpkin(b));
                else
                    Gourds.Leaf(b, x + radius * 0.4f, y + radius * 0.1f, radius * 1.2f, b.Jitter(40), Leafage(b));
            }
            // Rows spread out as they grow: about 24 apart at the top and 72 where the radius is
            // 80.
            y += 16 + radius * 0.7f;
        }
    }

    /// <summary>A red barn with a gambrel roof, seen from its front corner, standing on (x, y).</summary>
    private static void Barn(Brush b, float x, float y, float scale)
    {
        // The outline of the front wall, used below to clip its planks and shading. The white trim
        // repeats its roofline slightly further out, so the two paths must change together.
        const string Front = "M-180 0V-200L-150 -300L0 -360L150 -300L180 -200V0Z";
        var paint = b.Look.Palette[0];
        using var _ = b.At(x, y, scale);
        b.Footing(130, 0, 360, 30);
        // The side wall shrinks from 200 high at the near corner to 172 at the far end, which
        // gives the depth. It and the roof are painted before the front, whose trim then covers
        // the join.
        using (var side = Shape.Poly(180, -200, 450, -180, 450, -8, 180, 0))
        using (b.Clip(side))
        {
            b.Planks(b.Shade(paint, 0.35f), 180, -210, 280, 220, 24);
            b.Rect(Trim.Darker(0.2f), 180, -210, 280, 14);
        }
        b.Window(260, -110, 40, 50, Trim);
        b.Window(370, -106, 40, 50, Trim);
        b.Poly(0x4A4660, 0, -364, 270, -344, 424, -284, 154, -304);
        b.Poly(b.Shade(0x4A4660, 0.3f), 154, -304, 424, -284, 456, -182, 184, -200);
        b.Path(0x6A6680, 3, "M40 -360L300 -340M90 -340L350 -320M180 -230L446 -212");
        using (b.Inside(Front))
        {
            b.Planks(paint, -180, -360, 360, 360, 26);
            // Sunlight at the ridge fading to shadow at the ground, laid over the planks while the
            // clip still holds it to the front wall.
            b.Fill(Ink.Down(-360, 0, b.Light.Sun.Alpha(0.15f), b.Light.Shadow.Alpha(0.2f)));
        }
        b.Path(Trim, 12, "M-186 -196L-154 -302L0 -366L154 -302L186 -196");
        b.Path(Trim, 8, "M-176 -4V-200M176 -4V-200");
        b.Rect(0x3A2430, -80, -190, 160, 190);
        b.LampGlow(0, -100, 180);
        // Two leaves 80 wide, centred at -40 and 40, exactly close the opening of 160. They follow
        // the glow, so they stand in front of it.
        foreach (int side in (int[])[-1, 1])
            using (b.At(side * 40, 0))
            {
                b.Planks(paint.Darker(0.1f), -40, -190, 80, 190, 20);
                b.Path(Trim, 8, "M-40 -190H40V0H-40ZM-40 -190L40 0M40 -190L-40 0");
            }
        b.Rect(Trim, -52, -310, 104, 90);
        b.Rect(0x3A2430, -42, -300, 84, 70);
        b.Puff(Hay, 0, -240, 44, 18);
    }
}
