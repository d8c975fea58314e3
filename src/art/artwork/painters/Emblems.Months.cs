/*
 * Draws the figures as flat layers of paths, from back to front, with y growing downwards.
 * Symmetrical ones are built from one part that Around turns or Mirrored reflects. Where a part
 * takes several passes, each pass finishes all its copies before the next begins, unless the
 * copies are meant to overlap as wholes. Sailboat and Blossom also serve as category icons.
 */
using Jigsaw.Art.Pictures;
using static Jigsaw.Art.Painters.Palette;

namespace Jigsaw.Art.Painters;

/// <summary>Bold little figures for trophies and icons. Each fits a circle of about 100 around the origin.</summary>
internal static partial class Emblems
{
    public static void Snowflake(Brush b)
    {
        const string Arm = "M0 0V-92M-21-80L0-63 21-80M-25-52L0-32 25-52";
        // All the wide blue arms go down before the narrow white ones. In a single pass, a later
        // arm's blue would cut across the white of earlier arms near the centre. The blue shows as
        // a rim of (16 - 9) / 2 = 3.5.
        b.Around(6, _ => b.Path(0x8FD3F4, 16, Arm));
        b.Around(6, _ => b.Path(Rgb.White, 9, Arm));
        b.Circle(Rgb.White, 0, 0, 20);
        b.Circle(Azure, 0, 0, 10);
    }

    public static void Heart(Brush b)
    {
        Rgb red = 0xE83E5C;
        b.Path(red.Lit(-80, 92), "M0 92C-40 60-96 24-96-28C-96-86-22-102 0-46C22-102 96-86 96-28C96 24 40 60 0 92Z");
        // The outer edge repeats the right-hand curves of the heart, so the shade ends exactly on
        // the outline. Change both paths together.
        b.Path(red.Darker(0.2f), "M0 92C40 60 96 24 96-28Q96-52 80-66C90-10 50 40 0 92Z");
        b.Path(Rgb.White.Alpha(0.7f), 10, "M-74-26Q-74-54-48-58");
    }

    public static void Clover(Brush b)
    {
        b.Path(Leaf.Darker(0.35f), 11, "M0 0Q8 60-4 108");
        // Starting at 45° puts the leaves on the diagonals, which leaves the gap straight below
        // for the stem.
        b.Around(
            4,
            _ =>
            {
                b.Path(
                    Leaf.Darker(0.12f),
                    "M0 0C-30-26-50-46-46-72C-42-100-8-102 0-78C8-102 42-100 46-72C50-46 30-26 0 0Z"
                );
                // This is the left half of the leaf above, with the same curves, closed along its
                // middle line.
                b.Path(Leaf.Lighter(0.22f), "M0 0C-30-26-50-46-46-72C-42-100-8-102 0-78Z");
                b.Path(Paper.Alpha(0.55f), 4, "M-22-52Q-10-64 0-52Q10-64 22-52");
            },
            start: 45
        );
    }

    public static void Umbrella(Brush b)
    {
        b.Path(Paper, 9, "M0-98V70C0 96-36 96-36 70");
        // The canopy peaks at about y = -82, so the pole shows 16 above it. The hem has four
        // scallops, each 48 wide, and the two panels that follow repeat the inner ones. A change
        // to the hem must be made in all three paths.
        b.Path(Coral.Lit(-86, 6), "M-96 6C-92-112 92-112 96 6Q72-14 48 6Q24-14 0 6Q-24-14-48 6Q-72-14-96 6Z");
        b.Path(Gold.Lit(-86, 6), "M0-82Q-44-62-48 6Q-24-14 0 6Z");
        b.Path(Paper, "M0-82Q44-62 48 6Q24-14 0 6Z");
        foreach (var (x, y) in new[] { (-62, 38), (36, 62), (64, 36) })
            using (b.At(x, y))
                b.Path(0xBFE8FF, "M0-15C14 4 9 12 0 12C-9 12-14 4 0-15Z");
    }

    public static void Blossom(Brush b)
    {
        const string Petal = "M0 0C-56-36-44-92-12-98L0-86 12-98C44-92 56-36 0 0Z";
        // Petals are 72° apart, so a start of 36° lets the leaves show between them.
        b.Around(5, _ => b.Lens(Leaf, 0, -20, 0, -104, 36), start: 36);
        b.Around(5, _ => b.Path(Ink.Down(-98, 0, 0xFFC9D8, Rose, Rose.Darker(0.2f)), Petal));
        b.Around(10, _ => b.Line(Paper, 3, 0, 0, 0, -36));
        b.Around(10, _ => b.Circle(Gold.Lighter(0.4f), 0, -38, 5));
        b.Circle(Gold.Lit(-18, 18), 0, 0, 18);
    }

    public static void Sun(Brush b)
    {
        // Rays start 56 from the centre, inside the disc of radius 64 that hides their roots. An
        // even count keeps the two colours alternating all the way round.
        b.Around(12, i => b.Path(i % 2 == 0 ? Coral : 0xF7922E, "M-18-56Q-14-84 0-104Q14-84 18-56Z"));
        b.Circle(Ink.Down(-64, 64, 0xFFEB86, 0xFDBB30), 0, 0, 64);
        b.Mirrored(() =>
        {
            b.Path(Walnut, 6, "M-36-8Q-25-22-14-8");
            b.Circle(Coral.Alpha(0.45f), -38, 14, 10);
        });
        b.Path(Walnut, 6, "M-18 20Q0 40 18 20");
    }

    public static void Sailboat(Brush b)
    {
        b.Line(Walnut, 5, 4, -96, 4, 44);
        b.Path(Coral, "M4-100L38-90 4-78Z");
        b.Path(Rgb.White, "M-3-80Q-58-34-68 30H-3Z");
        b.Path(Gold.Lit(-70, 30), "M11-68Q58-24 62 30H11Z");
        // The hull follows the mast and covers its foot, which reaches down to y = 44.
        b.Path(Coral.Lit(38, 80), "M-80 38H82Q68 74 44 76H-48Q-70 68-80 38Z");
        b.Path(Rgb.White, 7, "M-72 80Q-54 66-36 80T0 80T36 80T72 80");
    }

    public static void Shell(Brush b)
    {
        Rgb shell = 0xFA9C7A;
        b.Path(shell.Darker(0.2f), "M-40 60H40L32 94H-32Z");
        // Ribs go from the outside in, so the middle one lies on top. Each is turned by 17° a step
        // about the hinge at (0, 84) and shrinks with the square of its distance: 0.96, 0.84, then
        // 0.64. The parity test below also holds for negative ribs, as -2 % 2 is 0 and -3 % 2 is
        // -1.
        foreach (int rib in new[] { -3, 3, -2, 2, -1, 1, 0 })
            using (b.At(0, 84, 1 - 0.04f * rib * rib, rib * 17))
            {
                const string Rib = "M0 0L-26-146C-26-184 26-184 26-146Z";
                b.Path(Ink.Down(-170, 0, shell.Lighter(rib % 2 == 0 ? 0.7f : 0.3f), shell), Rib);
                b.Path(Coral.Darker(0.05f), 3, Rib);
            }
        b.Circle(Ink.Radial(-6, 62, 28, Rgb.White, 0xD8CFE8), 0, 70, 19);
    }

    public static void Apple(Brush b)
    {
        // The foot of the stalk, at y = -44, lies below the dip in the fruit at -48, so the fruit
        // hides it.
        b.Path(Walnut, 9, "M0-44Q-2-76-16-94");
        b.Lens(Leaf.Lit(-104, -60), 0, -64, 64, -98, 32);
        b.Path(
            Ink.Radial(-30, -20, 130, 0xFF7A52, 0xDD3333, 0x9E1F35),
            "M0-48C40-78 92-52 88 8C84 66 42 108 0 88C-42 108-84 66-88 8C-92-52-40-78 0-48Z"
        );
        b.Path(Rgb.White.Alpha(0.65f), 10, "M-66 4Q-66-28-42-36");
    }

    public static void MapleLeaf(Brush b)
    {
        // The half starts and ends at x = 1, just past the mirror line, so the two halves overlap
        // and leave no seam.
        const string Half = "M1-102L-20-64-38-72-30-16-58-44-66-26-96-30-84 2-96 12-50 46-56 66 1 56Z";
        b.Mirrored(() => b.Path(Ink.Radial(0, 50, 150, Gold, 0xF27A2B, 0xD2372B), Half));
        b.Mirrored(() => b.Path(0x9E3420, 4, "M0 44L-68-10M0 50L-36 52M0-20L-14-40"));
        b.Path(0x9E3420, 6, "M0-66V106");
    }

    public static void Lantern(Brush b)
    {
        b.Glow(Gold.Alpha(0.9f), 0, 10, 110);
        b.Ring(Gold, 6, 0, -84, 16, 16);
        b.Path(Ink.Radial(0, 20, 70, Rgb.White, 0xFFE08A, 0xF7A23A), "M-48-36H48L38 72H-38Z");
        b.Path(Coral, "M0-16C30 22 20 48 0 48C-20 48-30 22 0-16Z");
        b.Path(Gold.Lighter(0.5f), "M0 14C14 34 10 48 0 48C-10 48-14 34 0 14Z");
        b.Path(Metal.Gold.Deep, 7, "M-48-36L-38 72M48-36L38 72");
        // The cap and the base come last, to cover the ends of the frame's bars.
        b.Path(Metal.Gold.Turned(62), "M-14-72H14Q30-48 62-42V-30H-62V-42Q-30-48-14-72Z");
        b.Rect(Metal.Gold.Turned(50), -50, 68, 100, 18, 6);
    }

    public static void Fir(Brush b)
    {
        b.Rect(Walnut, -12, 70, 24, 40, 3);
        // The largest tier is lowest and comes first, so each smaller one overlaps the one beneath
        // it.
        foreach (var (top, size) in new[] { (-14, 1f), (-48, 0.8f), (-80, 0.58f) })
            using (b.At(0, top, size))
                b.Path(Ink.Down(0, 100, 0x1F7A58, 0x2FA06A, 0x17694F), "M0 0Q34 56 82 84Q0 116-82 84Q-34 56 0 0Z");
        foreach (
            var (x, y, colour) in new[]
            {
                (-40, 66, Coral),
                (6, 56, Paper),
                (44, 68, Gold),
                (-22, 14, Gold),
                (24, 12, Coral),
                (2, -34, Rose),
            }
        )
            b.Circle(colour, x, y, 8);
        b.BevelledStar(Metal.Gold, 0, -82, 25);
    }
}
