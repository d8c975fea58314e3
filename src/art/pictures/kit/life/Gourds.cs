/*
 * Paints pumpkins, carved lanterns, small gourds and the leaves and runners that go with them.
 * Pumpkin takes the ground point and works upwards, choosing flat ovals when small and shaded
 * lobes when large. Lantern calls Pumpkin first, then cuts a face over it in a frame centred on
 * the body, so the two must agree on its height. Whether the lantern glows depends on the brush's
 * lamp level. Runner lays the vine, and Leaf hands its blade to Vines.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Pumpkins and gourds sitting on (x, y), and the sprawling vines they grow on.</summary>
internal static class Gourds
{
    public static readonly Rgb Orange = 0xF08424;
    public static readonly Rgb Stalk = 0x6A6A34;
    private static readonly Rgb Flame = 0xFFC247;

    /// <summary>A ribbed pumpkin <paramref name="radius"/> wide each side of its middle; lower squat is rounder.</summary>
    public static void Pumpkin(Brush b, float x, float y, float radius, Rgb colour, float squat = 0.72f)
    {
        // Half the body's height, so the base rests on y. A radius of 50 at squat 0.72 gives 36,
        // with the middle 36 above the ground and the top 72 above. A squat of 1 makes the body as
        // tall as it is wide.
        float height = radius * squat;
        float middle = y - height;
        if (radius < 26)
        {
            // Far off, flat tones read as well as modelled ones and cost far less.
            b.Oval(b.Light.Shadow.Alpha(0.3f), x + radius * 0.1f, y, radius * 1.1f, radius * 0.16f);
            b.Line(
                Stalk,
                Math.Max(1.5f, radius * 0.16f),
                x,
                middle - height * 0.8f,
                x + radius * 0.15f,
                middle - height * 1.25f
            );
            // Three ovals, each smaller, lighter and further up and left, stand in for round
            // shading.
            b.Oval(colour.Darker(0.3f), x, middle, radius, height);
            b.Oval(colour, x - radius * 0.08f, middle - height * 0.06f, radius * 0.84f, height * 0.88f);
            b.Oval(colour.Lighter(0.3f), x - radius * 0.3f, middle - height * 0.3f, radius * 0.26f, height * 0.34f);
            return;
        }
        b.Footing(x + radius * 0.1f, y, radius * 1.2f, radius * 0.18f);
        // A first, thicker stalk. The lobes cover its foot, and its edges show as a dark rim
        // behind the lighter stalk painted later.
        b.Taper(
            Stalk,
            radius * 0.2f,
            radius * 0.12f,
            (x, middle - height * 0.7f),
            (x + radius * 0.04f, middle - height * 1.1f),
            (x + radius * 0.22f, middle - height * 1.3f)
        );
        // Goes from the outer pairs to the centre so that the middle lobe lies on top. At 0.58 out
        // a lobe is about 0.417 wide each side, which brings the edge to 0.997 of the radius, so
        // the whole body keeps the width asked for.
        foreach (float lobe in (float[])[-0.58f, 0.58f, -0.3f, 0.3f, 0])
            b.Ball(
                colour.Darker(Math.Abs(lobe) * 0.18f),
                x + lobe * radius,
                middle + Math.Abs(lobe) * height * 0.06f,
                radius * (0.44f - Math.Abs(lobe) * 0.04f),
                height * (1 - Math.Abs(lobe) * 0.12f)
            );
        // A dark hollow where the stalk meets the body. It must follow the lobes and come before
        // the second stalk.
        b.Oval(Stalk.Darker(0.3f), x, middle - height * 0.82f, radius * 0.14f, height * 0.08f);
        b.Taper(
            Stalk.Lighter(0.1f),
            radius * 0.16f,
            radius * 0.09f,
            (x, middle - height * 0.75f),
            (x + radius * 0.03f, middle - height * 1.08f),
            (x + radius * 0.2f, middle - height * 1.28f)
        );
    }

    /// <summary>A pumpkin with a face cut in it, lit from inside once lamps are lit.</summary>
    public static void Lantern(Brush b, float x, float y, float radius, int face = 0)
    {
        Pumpkin(b, x, y, radius, Orange, 0.76f);
        // Must use the same 0.76 as the call above, or the face would slide off the body's centre.
        float height = radius * 0.76f;
        // Above this lamp level the cuts turn yellow and glow; at or below it they are dark brown
        // holes.
        bool lit = b.Light.Lamps > 0.3f;
        var hollow = lit ? Rgb.Hex(0xFFE07A).Mix(Flame, 0.5f) : Rgb.Hex(0x4A2414);
        using var _ = b.At(x, y - height, radius / 100);
        // This wide glow lies under the cuts, while the small one at the end goes over the mouth.
        if (lit)
            b.Glow(Flame.Alpha(0.6f * b.Light.Lamps), 0, 10, 260);
        // With the lamps off, a frame at (0, 0) changes nothing and simply gives the using
        // something to end.
        using (lit ? b.Unlit() : b.At(0, 0))
        {
            // Eyes depend on face modulo 2 and the mouth on face modulo 3, so numbers 0 to 5 give
            // six different faces and then repeat. Face 4 has the triangular eyes with the jagged
            // mouth.
            b.Path(
                hollow,
                face % 2 == 0
                    ? "M-50 -34L-18 -36L-34 -4ZM50 -34L18 -36L34 -4Z"
                    : "M-48 -10Q-34 -44 -16 -10ZM48 -10Q34 -44 16 -10Z"
            );
            b.Path(hollow, "M-8 -4L8 -4L0 10Z");
            b.Path(
                hollow,
                face % 3 == 0
                    ? "M-62 18Q0 48 62 18Q48 64 0 66Q-48 64 -62 18ZM-30 28V44H-16V30ZM16 30V44H30V28Z"
                    : "M-58 20L-40 30L-28 20L-14 32L0 22L14 32L28 20L40 30L58 20Q40 60 0 62Q-40 60 -58 20Z"
            );
        }
        if (lit)
            b.Glow(Flame.Alpha(0.35f), 0, 30, 70);
    }

    /// <summary>A small ornamental gourd, bottle-shaped and two-coloured.</summary>
    public static void Gourd(Brush b, float x, float y, float size, Rgb colour, Rgb tip)
    {
        using var _ = b.At(x, y, size / 100, b.Jitter(20));
        b.Footing(0, 0, 50, 10);
        b.Path(Stalk, 8, "M0 -96Q2 -110 12 -116");
        b.Solid(colour, "M0 -100C20 -100 18 -70 26 -54C48 -34 44 0 0 0C-44 0 -48 -34 -26 -54C-18 -70 -20 -100 0 -100Z");
        // Clips to the same outline as the body above, so change both paths together. Without the
        // clip the second colour, an oval 50 wide each side, would spill past the base.
        using (b.Inside("M0 -100C20 -100 18 -70 26 -54C48 -34 44 0 0 0C-44 0 -48 -34 -26 -54C-18 -70 -20 -100 0 -100Z"))
        {
            b.Oval(tip, 0, 4, 50, 30);
            b.Path(tip.Darker(0.25f), 3, "M-8 -96Q-16 -50 -20 -4M8 -96Q16 -50 20 -4");
        }
        b.Oval(Rgb.White.Alpha(0.45f), -14, -60, 6, 16, 12);
    }

    /// <summary>A broad leaf on its stalk, rising from (x, y) and turning brown as the autumn goes on.</summary>
    public static void Leaf(Brush b, float x, float y, float size, float angle, Rgb colour)
    {
        // The stalk runs to 0.35 of the size but the leaf starts at 0.3, and this overlap keeps
        // them joined.
        b.Line(colour.Darker(0.3f), size * 0.06f, x, y, x + size * 0.1f, y - size * 0.35f);
        Vines.Leaf(b, x + size * 0.1f, y - size * 0.3f, size, angle, colour);
    }

    /// <summary>A creeping vine along the ground, with its curling tendrils.</summary>
    public static void Runner(Brush b, float width, Rgb colour, params ReadOnlySpan<float> xy)
    {
        b.Curve(colour.Darker(0.3f), width, xy);
        // Gives three tendrils, at 0.15, 0.45 and 0.75 of the way, however long the vine is.
        for (float t = 0.15f; t < 1; t += 0.3f)
        {
            var at = Shape.Along(xy, t);
            // Tendrils scale with the vine's thickness, so a width of 4 gives a curl of radius 12.
            float r = width * 3;
            b.Arc(colour.Darker(0.1f), width * 0.35f, at.X + r, at.Y - r, r, r, 90, 270);
            b.Arc(colour.Darker(0.1f), width * 0.3f, at.X + r * 1.4f, at.Y - r * 1.3f, r * 0.5f, r * 0.5f, 180, 240);
        }
    }
}
