/*
 * Builds trees from a few shared parts: Crown makes the leafy masses of Round and Bush, Skirt the
 * tiers of Pine, Frond the leaves of Palm, and Bough the branches of Bare by calling itself.
 * Forest plants Pine and Round along a ridge. Colour, season, light and chance come from the
 * brush, and nothing is kept between calls. Parts are painted back to front, so the order of the
 * loops matters. Some trees are drawn on a scaled brush and others in the caller's own units,
 * which decides whether a size must be multiplied by hand.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Trees that stand on (x, y), lit from the left. They take the season's colours unless given one.</summary>
internal static class Trees
{
    /// <summary>
    /// Trunk colour for Round and Poplar, darkened for Pine, and the default for Bare. Palm has its
    /// own.
    /// </summary>
    public static readonly Rgb Bark = 0x6B4636;
    /// <summary>
    /// The default for Pine, also mixed into the leaves of Poplar to darken them.
    /// </summary>
    public static readonly Rgb Needles = 0x27705A;

    // Below this radius a crown is too small to show single leaves.
    private const float LeafyRadius = 26;

    /// <summary>
    /// Drawn on a grid where the tree is 100 units tall. Only the trunk uses the scaled brush; the
    /// crowns are placed by hand with unit, because Crown judges its detail by the radius it is
    /// given. Inside the scaled brush the radii of 20 to 25 would fall below LeafyRadius at any
    /// height.
    /// </summary>
    public static void Round(Brush b, float x, float y, float height, Rgb? colour = null)
    {
        var leaves = b.Vary(colour ?? b.Pick(b.Season.Leaves));
        float unit = height / 100;
        b.Oval(b.Light.Shadow.Alpha(0.24f), x + 16 * unit, y, 36 * unit, 6 * unit);
        using (b.At(x, y, unit, flip: b.Chance(0.5f)))
            b.Path(Bark, "M-7 1Q-3 -5 -3 -24L-18 -46L-15 -47L-1 -32L1 -55L4 -55L4 -30L17 -44L19 -42L4 -22Q3 -5 8 1Z");
        // A small tree gets one crown instead of four, enough at this size and much cheaper in a
        // forest. Above this, single leaves appear crown by crown: at a height of 120 the radii
        // are 30, 27.6, 28.8 and 24, so the lowest crown stays plain.
        if (height < 70)
        {
            Crown(b, x, y - 60 * unit, 38 * unit, leaves);
            return;
        }
        foreach (
            var (dx, dy, radius, shade) in new[]
            {
                (2, -77, 25, 0f),
                (23, -58, 23, 0.2f),
                (-22, -57, 24, 0),
                (3, -52, 20, 0.08f),
            }
        )
            Crown(
                b,
                x + (dx + b.Jitter(4)) * unit,
                y + (dy + b.Jitter(4)) * unit,
                radius * unit,
                b.Shade(leaves, shade)
            );
    }

    /// <summary>A rounded mass of leaves or blossom about (x, y).</summary>
    public static void Crown(Brush b, float x, float y, float radius, Rgb colour, float leafSize = 0)
    {
        // Ordered from deepest shade to brightest sun. The puffs pick single entries, and the
        // leaves blend along the whole row, so the order must hold.
        Rgb[] tones =
        [
            b.Shade(colour, 0.42f),
            b.Shade(colour, 0.18f),
            colour,
            Sunlit(b, colour, 0.25f),
            Sunlit(b, colour, 0.55f),
        ];
        int bumps = radius < LeafyRadius ? 8 : 14;
        // Three masses, each smaller and further to the upper left, leave the shade showing at the
        // lower right. Small crowns stop here.
        b.Puff(tones[0], x, y, radius * 1.05f, radius * 0.92f, bumps);
        b.Puff(tones[2], x - radius * 0.14f, y - radius * 0.17f, radius * 0.84f, radius * 0.7f, bumps);
        b.Puff(tones[3], x - radius * 0.3f, y - radius * 0.38f, radius * 0.48f, radius * 0.36f, bumps - 2);
        if (radius < LeafyRadius)
            return;
        // Zero means a leaf size fitted to the crown; a radius of 60 gives 8.2.
        float size = leafSize > 0 ? leafSize : 4 + radius * 0.07f;
        // The number of leaves goes by area over leaf area, so smaller leaves cost more. A radius
        // of 60 with leaves of 8.2 takes 46.
        for (int i = 0; i < radius * radius / (size * size) * 0.85f; i++)
        {
            var (sin, cos) = MathF.SinCos(b.Rand(0, MathF.Tau));
            // The square root spreads leaves evenly by area instead of crowding the middle. The
            // reach runs from about 0.22 to 1.12 of the radius, so some leaves break the outline.
            float reach = MathF.Sqrt(b.Rand(0.05f, 1.25f));
            var (dx, dy) = (cos * reach, sin * reach * 0.88f);
            // Leaves to the upper left take brighter tones. Before jitter, one at (-0.7, -0.6)
            // lands at 0.87 along the tones, and its opposite at 0.13.
            var tone = Rgb.Along(tones, 0.5f - dx * 0.2f - dy * 0.38f + b.Jitter(0.22f));
            var (leafX, leafY) = (x + dx * radius, y + dy * radius);
            // Half the length of the leaf. It points outwards from the middle, and the added
            // downward part makes it droop.
            var (tipX, tipY) = ((cos + b.Jitter(0.7f)) * size, (sin * 0.6f + b.Rand(0, 0.8f)) * size);
            b.Lens(tone, leafX - tipX, leafY - tipY, leafX + tipX, leafY + tipY, size);
        }
    }

    /// <summary>
    /// Two crowns, together about as wide as asked, with the smaller, shaded one in front on the
    /// right. They sink slightly below y so that the bush seems to sit in the grass. Single leaves
    /// show on the left crown from a width of about 73, and on the right one from about 97.
    /// </summary>
    public static void Bush(Brush b, float x, float y, float width, Rgb? colour = null)
    {
        var leaves = b.Vary(colour ?? b.Pick(b.Season.Leaves));
        Crown(b, x - width * 0.12f, y - width * 0.28f, width * 0.36f, leaves);
        Crown(b, x + width * 0.24f, y - width * 0.17f, width * 0.27f, b.Shade(leaves, 0.12f));
    }

    /// <summary>
    /// Without a given colour it takes the season's first leaf colour, darkened by the needles,
    /// rather than a random one as Round does.
    /// </summary>
    public static void Poplar(Brush b, float x, float y, float height, Rgb? colour = null)
    {
        var leaves = b.Vary(colour ?? b.Season.Leaves[0].Mix(Needles, 0.35f));
        // The whole tree is drawn in units of a hundredth of its height, so all the numbers below
        // scale with it.
        using var at = b.At(x, y, height / 100);
        b.Oval(b.Light.Shadow.Alpha(0.24f), 12, 0, 20, 3);
        b.Rect(Bark, -2, -14, 4, 14);
        // The full outline in shade goes first; the lit shape laid over it leaves a dark strip
        // along the right.
        b.Path(b.Shade(leaves, 0.38f), "M0 -100C10 -80 22 -10 0 -8C-22 -10 -10 -80 0 -100Z");
        b.Path(b.Shine(leaves, 0.1f), "M0 -100C5 -70 8 -22 -4 -10C-20 -16 -10 -80 0 -100Z");
        // Dabs are added only above a height of 50; a tree of 150 gets 25.
        for (int i = 0; i < (height - 50) / 4; i++)
        {
            float up = b.Rand(16, 82);
            // The spread shrinks as the crown tapers, from 12.2 near the foot to about 5 near the
            // top. Dabs left of the middle are lit and the others shaded.
            float across = b.Jitter(14 - up * 0.11f);
            b.Lens(
                across < 0 ? b.Shine(leaves, 0.35f) : b.Shade(leaves, 0.15f),
                across,
                -up,
                across * 1.15f,
                -up - 8,
                2.6f
            );
        }
    }

    public static void Pine(Brush b, float x, float y, float height, Rgb? colour = null)
    {
        var needles = b.Vary(colour ?? Needles);
        // A taller pine has more tiers, between 3 and 12: a height of 160 gives 7, and from 320 on
        // it stays at 12.
        int tiers = Math.Clamp((int)(height / 32) + 2, 3, 12);
        b.Rect(Bark.Darker(0.25f), x - height * 0.018f, y - height * 0.2f, height * 0.036f, height * 0.2f);
        // Tiers are painted from the bottom up, so each hangs over the one below.
        for (int tier = tiers; tier > 0; tier--)
        {
            // The share is 1 for the lowest tier, whose hem is 0.11 of the height above the foot.
            // With seven tiers the hems are 0.12 of the height apart while each tier is 0.3 tall,
            // so they overlap well. The apex is held at the top of the tree.
            float share = tier / (float)tiers;
            float hem = y - height * (0.97f - 0.86f * share);
            float apex = Math.Max(y - height, hem - height * 2.1f / tiers);
            float half = height * (0.025f + 0.2f * share) * b.Rand(0.9f, 1.1f);
            // The least value is 3, so the smaller counts passed on below stay at 2 or more; Skirt
            // divides by this number.
            int points = height > 150 ? 5 + tier / 2 : 3;
            // The dark full tier goes first. The lighter ones stop short of its hem, so a dark
            // fringe remains under each.
            Skirt(b, b.Shade(needles, 0.45f), x, apex, hem, -half, half, points);
            if (b.Season.Snowy)
                Skirt(b, 0xB4C6E8, x, apex, float.Lerp(apex, hem, 0.8f), -half * 0.8f, half * 0.8f, points - 1);
            // The sunlit part reaches far to the left but little to the right. Its gain grows
            // towards the top, from 0.06 on the lowest tier.
            var lit = b.Season.Snowy ? 0xF6FAFF : Sunlit(b, needles, 0.2f * (1 - share) + 0.06f);
            Skirt(
                b,
                lit,
                x,
                apex,
                float.Lerp(apex, hem, b.Season.Snowy ? 0.8f : 0.88f),
                -half * 0.9f,
                half * 0.22f,
                points * 2 / 3
            );
        }
    }

    /// <summary>A belt of pines along a ridge.</summary>
    public static void Forest(Brush b, Ridge ridge, float height, float broadleaves = 0)
    {
        // The height must be positive, or x would not advance. Trees stand 0.16 to 0.34 of it
        // apart, close enough to merge.
        for (float x = ridge.Left; x < ridge.Right; x += height * b.Rand(0.16f, 0.34f))
        {
            // Feet are set below the ridge line, so the trunks rise from the ground and not from
            // its edge.
            float y = ridge.At(x) + height * b.Rand(0.08f, 0.3f);
            if (b.Chance(broadleaves))
                Round(b, x, y, height * b.Rand(0.55f, 0.85f));
            else
                Pine(b, x, y, height * b.Rand(0.7f, 1.2f));
        }
    }

    /// <summary>A leafless tree. Answers the ends of its boughs, on which to hang leaves or blossom.</summary>
    public static List<SKPoint> Bare(Brush b, float x, float y, float height, float lean = 0, Rgb? bark = null)
    {
        List<SKPoint> ends = [];
        // Zero degrees points right and y grows downwards, so -90 is straight up. Four forkings
        // give 1, 2, 4, 8 and 16 boughs; the last two generations report their ends, 24 points in
        // all, in the same coordinates as x and y.
        Bough(b, new(x, y), lean - 90, height * 0.33f, height * 0.075f, 4, bark ?? Bark, ends);
        return ends;
    }

    public static void Palm(Brush b, float x, float y, float height, float lean = 0.15f)
    {
        // Past a certain height a palm grows only its trunk.
        float unit = Math.Min(height / 100, 5.6f);
        using var at = b.At(x, y, unit);
        // The trunk stops 20 units short of the full height, about as far as the fronds rise above
        // it. Up to a height of 560 the top is at -80; at 840 the scale is held at 5.6 and the top
        // moves to -130.
        var (topX, topY) = (lean * height / unit, 20 - height / unit);
        float[] trunk = [0, 0, topX * 0.25f, topY / 2, topX, topY];
        b.Taper(0x8A5E3C, 6.5f, 3.6f, trunk);
        // The top is negative, so subtracting makes t grow. Rings come about every 4 units of
        // height: with the top at -80 the step is 0.05.
        for (float t = 0.04f; t < 1; t -= 4 / topY)
        {
            var ring = Shape.Along(trunk, t);
            b.Lens(0xC2925C, ring.X - 3.2f + t * 1.4f, ring.Y, ring.X + 1.5f, ring.Y + 0.6f, 1.6f);
        }
        // Angles are in degrees, positive ones pointing down, and are listed in the order of
        // painting. Colours go from dark to light over the first eight, then start again from dark
        // for the two that hang in front.
        foreach (var (i, angle) in new[] { 160, 20, -110, -70, -172, -8, -140, -40, 125, 55 }.Index())
            Frond(
                b,
                topX,
                topY,
                (angle + b.Jitter(8)) * MathF.PI / 180,
                b.Rand(30, 40),
                Rgb.Along([0x1F6248, 0x3C9048, 0x7DB648], i % 8 / 7f)
            );
        for (int i = 0; i < 5; i++)
            b.Circle(b.Vary(0xC8702A, 0.3f), topX + b.Jitter(3.5f), topY + b.Rand(1, 5), 1.8f);
    }

    // Sun shining through green leaves turns them yellow rather than pale.
    private static Rgb Sunlit(Brush b, Rgb colour, float amount) =>
        colour.B < 0.5f ? colour.Mix(b.Light.Sun * 0xF8FF70, amount) : b.Shine(colour, amount * 1.3f);

    /// <summary>
    /// The angle is in radians here, unlike in Bough. The square of t in Rib bends the frond
    /// downwards more and more towards its tip.
    /// </summary>
    private static void Frond(Brush b, float x, float y, float angle, float length, Rgb colour)
    {
        var (sin, cos) = MathF.SinCos(angle);
        SKPoint Rib(float t) => new(x + cos * length * t, y + sin * length * t * 0.85f + t * t * length * 0.36f);
        for (float t = 0.08f; t < 1; t += 0.08f)
        {
            // The step along the rib, turned a quarter either way, gives the tips of a pair of
            // leaflets. The spread is widest at about t 0.42 and narrows towards the tip, which
            // gives the frond its outline.
            var (at, ahead) = (Rib(t), Rib(t + 0.14f));
            var step = ahead - at;
            float spread = 1.35f * MathF.Sin(t * 2.3f + 0.6f);
            b.Lens(colour, at.X, at.Y, ahead.X + step.Y * spread, ahead.Y - step.X * spread + 1.5f, 1.9f);
            b.Lens(colour.Darker(0.18f), at.X, at.Y, ahead.X - step.Y * spread, ahead.Y + step.X * spread + 1.5f, 1.9f);
        }
        // The rib goes last, to cover the roots of the leaflets.
        b.Curve(colour.Lighter(0.25f), 0.6f, x, y, Rib(0.5f).X, Rib(0.5f).Y, Rib(1.05f).X, Rib(1.05f).Y);
    }

    private static void Bough(
        Brush b,
        SKPoint from,
        float angle,
        float length,
        float width,
        int forks,
        Rgb bark,
        List<SKPoint> ends
    )
    {
        // The angle is in degrees. The random bend of the middle point keeps boughs from being
        // straight.
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
        var to = from + new SKPoint(cos * length, sin * length);
        var (bendX, bendY) = (
            (from.X + to.X) / 2 + b.Jitter(length * 0.08f),
            (from.Y + to.Y) / 2 + b.Jitter(length * 0.08f)
        );
        // Children are painted before their parent, so the thicker bough covers the joints. Each
        // call passes one fork fewer, and zero ends the recursion.
        if (forks > 0)
            foreach (int side in (int[])[-1, 1])
                Bough(
                    b,
                    to,
                    angle + side * b.Rand(16, 42),
                    length * b.Rand(0.62f, 0.82f),
                    width * 0.6f,
                    forks - 1,
                    bark,
                    ends
                );
        b.Taper(bark, width, width * 0.68f, from.X, from.Y, bendX, bendY, to.X, to.Y);
        // Rounds off the tip: the radius is half of the 0.68 to which the bough has tapered.
        b.Circle(bark, to.X, to.Y, width * 0.34f);
        // Only thick boughs get a lit or snowy streak, set towards the left. On a bare tree the
        // trunk has one above a height of 80.
        if (width > 6)
            b.Taper(
                b.Season.Snowy ? 0xF6FAFF : b.Shine(bark, 0.25f),
                width * 0.24f,
                width * 0.12f,
                (from.X - width * 0.3f, from.Y),
                (bendX - width * 0.26f, bendY - width * 0.1f),
                (to.X - width * 0.2f, to.Y)
            );
        // Added after the children, so a bough's own end follows those of its twigs in the list.
        if (forks <= 1)
            ends.Add(to);
    }

    // One tier of a pine: swept down from the apex to a ragged hem.
    private static void Skirt(Brush b, Rgb colour, float x, float apex, float hem, float left, float right, int points)
    {
        float drop = hem - apex;
        // The outline runs from the right shoulder over the apex to the left shoulder, then along
        // the hem from left to right, where the polygon closes.
        List<float> outline = [x + right * 0.42f, apex + drop * 0.58f, x, apex, x + left * 0.42f, apex + drop * 0.58f];
        for (int i = 0; i <= points * 2; i++)
        {
            // Even points are tips and odd ones are notches, drawn in to 0.85 and lifted by a
            // random part of the drop. Three points make four tips and three notches. The sine
            // lets the middle of the hem hang lowest.
            float t = i / (points * 2f);
            float across = float.Lerp(left, right, t) * (i % 2 == 0 ? 1 : 0.85f);
            outline.AddRange([
                x + across,
                hem + drop * (0.14f * MathF.Sin(t * MathF.PI) - (i % 2 == 0 ? 0 : b.Rand(0.1f, 0.22f))),
            ]);
        }
        b.Poly(colour, [.. outline]);
    }
}
