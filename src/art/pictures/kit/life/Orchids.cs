/*
 * Draws single orchid flowers and whole potted plants. Plant lays out a curved spray, sets flowers
 * and a bud along it with Shape.Along, and calls Flower for the open ones. Flower works in a local
 * space where 100 units equal its radius, while Plant works in the caller's coordinates and takes
 * its sizes from height.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Orchids grown in pots: broad flat flowers on arching sprays above a few glossy leaves.</summary>
internal static class Orchids
{
    private static readonly Rgb Leaf = 0x3E7A44;
    private static readonly Rgb Callus = 0xF6C830;

    /// <summary>One flower about its centre, <paramref name="radius"/> from the middle to a petal's rim.</summary>
    public static void Flower(
        Brush b,
        float x,
        float y,
        float radius,
        Rgb colour,
        Rgb lip,
        float angle = 0,
        bool spotted = false
    )
    {
        using var _ = b.At(x, y, radius / 100, angle);
        var sepal = colour.Mix(0xFFFFFF, 0.12f);
        // The three narrow sepals come first, because the broad petals and lip must cover their
        // inner ends.
        b.Lens(sepal.Darker(0.08f), 0, 0, 0, -92, 30);
        b.Lens(sepal.Darker(0.16f), 0, 0, -58, 72, 26);
        b.Lens(sepal.Darker(0.16f), 0, 0, 58, 72, 26);
        // The sign of side mirrors position, tilt and gradient centre, so both petals are
        // brightest near the middle of the flower.
        foreach (int side in (int[])[-1, 1])
            b.Oval(
                Ink.Radial(side * 14, -4, 100, colour.Lighter(0.4f), colour, colour.Darker(0.22f)),
                side * 50,
                -4,
                52,
                46,
                side * -18
            );
        if (spotted)
            for (int i = 0; i < 14; i++)
                b.Circle(lip.Darker(0.2f).Alpha(0.7f), b.Jitter(80), b.Rand(-40, 30), b.Rand(3, 6));
        else
            b.Path(lip.Alpha(0.45f), 3, "M-6 -6L-60 -20M-6 0L-66 8M6 -6L60 -20M6 0L66 8");
        b.Path(lip, "M0 6C-26 6 -30 40 -12 54Q0 64 12 54C30 40 26 6 0 6Z");
        b.Path(lip.Darker(0.3f), 2, "M-8 22Q0 40 8 22");
        b.Oval(Callus, 0, 6, 11, 8);
        b.Circle(0xFFF6E4, 0, -4, 7);
    }

    /// <summary>A plant whose leaves sit on the rim of its pot at (x, y), with a spray about <paramref name="height"/> tall.</summary>
    public static void Plant(
        Brush b,
        float x,
        float y,
        float height,
        Rgb colour,
        Rgb lip,
        bool spotted = false,
        bool flip = false
    )
    {
        // Multiplying the sideways offsets by this sign mirrors the plant without a flipped
        // canvas.
        float side = flip ? -1 : 1;
        float[] spray =
        [
            x,
            y,
            x + side * height * 0.05f,
            y - height * 0.55f,
            x + side * height * 0.3f,
            y - height * 0.95f,
            x + side * height * 0.62f,
            y - height * 0.88f,
        ];
        b.Curve(0x5A6A3A, Math.Max(1.5f, height * 0.012f), spray);
        b.Line(
            0x8A7A5A,
            Math.Max(1, height * 0.008f),
            x - side * height * 0.02f,
            y,
            x - side * height * 0.03f,
            y - height * 0.6f
        );
        const int Blooms = 6;
        // Drawing runs from the tip back, so the larger flowers lower on the spray overlap the
        // smaller ones beyond.
        for (int i = Blooms - 1; i >= 0; i--)
        {
            // With six blooms t runs from 0.5 to 0.925; a seventh would reach 1.01, past the end
            // of the curve.
            float t = 0.5f + i * 0.085f;
            var at = Shape.Along(spray, t);
            // Size falls from 0.15 of the height to 0.09 at the tip, where the last bloom is a
            // closed bud.
            float radius = height * (0.15f - i * 0.012f);
            if (i >= Blooms - 1)
                b.Ball(colour.Mix(Leaf, 0.3f), at.X, at.Y + radius * 0.2f, radius * 0.35f, radius * 0.45f);
            else
                Flower(b, at.X, at.Y + radius * 0.55f, radius, b.Vary(colour, 0.05f), lip, side * b.Jitter(8), spotted);
        }
        // The leaves come last to cover the foot of the stem.
        foreach (var (angle, length) in new[] { (-72f, 0.38f), (76f, 0.42f), (-100f, 0.3f), (110f, 0.33f) })
            Foliage.Leaf(b, x, y + 4, height * length, angle * side, b.Vary(Leaf, 0.1f), 0.42f);
    }
}
