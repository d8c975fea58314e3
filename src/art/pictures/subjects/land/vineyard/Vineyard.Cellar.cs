/*
 * Paints a vaulted cellar in one-point perspective. Cellar puts up the near wall, clips to its
 * arched mouth and fills the passage from the far door forwards, so that each nearer rank of
 * vault, casks and lamp covers the one behind. Casks, lamps and floor slabs are placed by Deep,
 * which draws an offset in towards the vanishing point by a scale. The rim of the mouth, the
 * tasting table and the cat follow once the clip is gone.
 */
namespace Jigsaw.Art.Pictures;

// Down in the cellar: a vaulted passage lined with casks, running to a door on the vines outside.
internal sealed partial class Vineyard
{
    private const float VanishX = 540;
    private const float VanishY = 720;
    private const float Floor = 720;
    private const float Passage = 520;
    private static readonly Rgb Oak = 0xA8703E;
    private static readonly Rgb Candle = 0xFFC560;

    /// <summary>
    /// Scales run from far to near and must stay in that order, as Cellar paints them one over
    /// another. The first also sets where the end door stands and the floor begins.
    /// </summary>
    private static readonly float[] Ranks = [0.22f, 0.3f, 0.4f, 0.54f, 0.74f, 1];

    /// <summary>
    /// Scale 0 gives the vanishing point itself and 1 the full offset. The lower left cask, offset
    /// (-370, 570), lands on (170, 1290) at scale 1 and about (459, 845) at 0.22.
    /// </summary>
    private static SKPoint Deep(float across, float down, float scale) =>
        new(VanishX + across * scale, VanishY + down * scale);

    private static void Cellar(Brush b)
    {
        var stone = Limestone.Darker(0.35f);
        b.Stones(stone, -10, -10, 1100, 1530, 44);
        using (var mouth = Openings.Arch(VanishX, VanishY + Floor + 160, Passage * 2, Floor + 720))
        using (b.Clip(mouth))
        {
            b.Stones(stone.Darker(0.2f), -10, -10, 1100, 1530, 30);
            b.Fill(
                Ink.Radial(VanishX, VanishY, 700, Rgb.Black.Alpha(0.75f), Rgb.Black.Alpha(0.35f), Rgb.Black.Alpha(0.1f))
            );
            Doorway(b);
            Flags(b);
            foreach (float scale in Ranks)
            {
                Vault(b, scale, stone);
                foreach (int side in (int[])[-1, 1])
                {
                    // The radius, 150, is taken off both the half width and the floor, so the
                    // lower cask touches wall and ground. The upper one sits a diameter higher and
                    // rests on it.
                    Cask(b, Deep(side * (Passage - 150), Floor - 150, scale), 150 * scale);
                    Cask(b, Deep(side * (Passage - 150), Floor - 450, scale), 150 * scale);
                }
                // The chain starts 440 + 120 = 560 above the vanishing point, which is also where
                // the ring in Vault peaks, so the two must change together.
                var lamp = Deep(0, -440, scale);
                b.Line(0x2A2A40, 2, lamp.X, lamp.Y - 120 * scale, lamp.X, lamp.Y - 30 * scale);
                b.Glow(Candle.Alpha(0.5f), lamp.X, lamp.Y, 260 * scale);
                b.CoachLamp(lamp.X, lamp.Y, 70 * scale);
            }
        }
        // The arch is built afresh outside the clip, which would have cut away the outer half of
        // this 40 wide rim.
        using (var mouth = Openings.Arch(VanishX, VanishY + Floor + 160, Passage * 2, Floor + 720))
            b.Stroke(stone.Lighter(0.25f), 40, mouth);
        Tasting(b, 540, 1480);
        Cats.Sleeping(b, 150, 1270, 170, Coat.Tabby, flip: true);
    }

    // The far end of the passage: a door open on the vines in today's weather.
    private static void Doorway(Brush b)
    {
        float scale = Ranks[0];
        using var door = Openings.Arch(VanishX, VanishY + Floor * scale, 300 * scale, 560 * scale);
        // The landscape is laid out at full picture size. The shift below brings its bottom
        // middle, (540, 1512), to the sill at (540, 878.4).
        using (b.Clip(door))
        using (b.At(VanishX - 540 * scale * 0.6f, VanishY + Floor * scale - 1512 * scale * 0.6f, scale * 0.6f))
        {
            Sky.Paint(b, 900, 540, 400);
            Vines.Rows(b, 540, 860, 930, 1512, 0.6f, Leaves(b), Grapes(b), Soil(b));
        }
        using (b.Unlit())
            b.Poly(
                b.Light.Sun.Alpha(0.18f),
                VanishX - 150 * scale,
                VanishY + Floor * scale,
                VanishX + 150 * scale,
                VanishY + Floor * scale,
                760,
                1512,
                320,
                1512
            );
    }

    private static void Flags(Brush b)
    {
        var slab = Rgb.Hex(0x9A8A7A);
        float y = VanishY + Floor * Ranks[0];
        // Each row is an eighth as deep as its distance below the vanishing point, so that
        // distance grows 1.125 times a row: 158.4, then 178.2 and so on. The first scale must be
        // above 0, or the depth would be 0 and the loop would never end.
        for (int row = 0; y < 1512; row++)
        {
            float scale = (y - VanishY) / Floor;
            float depth = 90 * scale;
            for (float across = -Passage - 200 * (row % 2); across < Passage; across += 200)
            {
                var (left, right) = (Deep(across, Floor, scale).X, Deep(across + 196, Floor, scale).X);
                // In spite of the names these are the lower corners on the canvas, nearer the
                // viewer. The 0.98 here and 196 out of 200 across leave thin joints.
                var (farLeft, farRight) = (
                    Deep(across, Floor, scale + depth / Floor * 0.98f),
                    Deep(across + 196, Floor, scale + depth / Floor * 0.98f)
                );
                b.Poly(b.Vary(slab, 0.1f), left, y, right, y, farRight.X, farRight.Y, farLeft.X, farLeft.Y);
            }
            y += depth;
        }
    }

    // One ring of the vault, its stones laid round the arch.
    private static void Vault(Brush b, float scale, Rgb stone)
    {
        using var ring = Openings.Arch(VanishX, VanishY + Floor * scale, Passage * 2 * scale, (Floor + 560) * scale);
        b.Stroke(b.Shade(stone, 0.5f), 54 * scale, ring);
        b.Stroke(stone.Lighter(0.1f), 40 * scale, ring);
        // Centre of the arch's round top: the ring peaks 560 above the vanishing point and its
        // radius is 520, which leaves 40 at scale 1.
        var crown = new SKPoint(VanishX, VanishY + (Floor - (Floor + 560) + Passage) * scale);
        // Each joint is drawn straight up from a turned origin, from radius 500 to 540, which is
        // just the width of the pale band.
        for (int angle = -84; angle <= 84; angle += 12)
            using (b.At(crown.X, crown.Y, scale, angle))
                b.Line(b.Shade(stone, 0.4f), 4, 0, -Passage + 20, 0, -Passage - 20);
    }

    /// <summary>A cask lying on its side, seen end on, about its middle.</summary>
    private static void Cask(Brush b, SKPoint at, float radius)
    {
        var wood = b.Vary(Oak, 0.08f);
        b.Circle(wood.Darker(0.55f), at.X, at.Y, radius);
        b.Circle(
            Ink.Radial(
                at.X - radius * 0.3f,
                at.Y - radius * 0.3f,
                radius * 1.3f,
                wood.Lighter(0.25f),
                wood,
                wood.Darker(0.35f)
            ),
            at.X,
            at.Y,
            radius * 0.9f
        );
        // The clip trims straight stave lines to the round face. The least width of 1 matters on
        // the farthest casks, where 33 * 0.025 is only about 0.8.
        using (var face = Shape.Oval(at.X, at.Y, radius * 0.9f, radius * 0.9f))
        using (b.Clip(face))
            for (float x = -radius; x < radius; x += radius * 0.22f)
                b.Line(
                    wood.Darker(0.3f),
                    Math.Max(1, radius * 0.025f),
                    at.X + x,
                    at.Y - radius,
                    at.X + x,
                    at.Y + radius
                );
        b.Ring(0x3A3040, radius * 0.07f, at.X, at.Y, radius * 0.93f, radius * 0.93f);
        b.Ring(wood.Darker(0.3f), radius * 0.03f, at.X, at.Y, radius * 0.7f, radius * 0.7f);
        b.Rect(0x5A3628, at.X - radius * 0.08f, at.Y + radius * 0.35f, radius * 0.16f, radius * 0.22f, radius * 0.04f);
        if (radius > 60)
            b.Line(
                Rgb.White.Alpha(0.7f),
                radius * 0.02f,
                at.X - radius * 0.3f,
                at.Y - radius * 0.1f,
                at.X + radius * 0.1f,
                at.Y - radius * 0.2f
            );
    }

    // A cask stood on end as a table, with what is being tasted.
    private static void Tasting(Brush b, float x, float y)
    {
        // The 2.8 used for the lid below is this 280 over 100, so change them together.
        b.Barrel(x, y, 280);
        // Under a roof the lid stays bare in winter too.
        if (b.Season.Snowy)
            b.Oval(0xD9A868, x, y - 96 * 2.8f, 32 * 2.8f, 7 * 2.8f);
        using var _ = b.At(x, y - 280);
        b.Glow(Candle.Alpha(0.6f), 60, -70, 200);
        b.Rect(0xF8EED8, 52, -90, 16, 70, 3);
        using (b.Unlit())
            b.Lens(0xFFE27A, 60, -120, 60, -90, 8);
        b.Rect(0x2E4A3A, -110, -170, 44, 170, 10);
        b.Rect(0x2E4A3A, -100, -220, 24, 60, 4);
        b.Rect(0xF6E8C8, -110, -120, 44, 50, 3);
        foreach (float gx in (float[])[-30, 110])
            using (b.At(gx, 0))
            {
                b.Path(Rgb.White.Alpha(0.5f), "M-22 -110Q0 -50 22 -110Z");
                b.Path(0x8A1E3A, "M-18 -96Q0 -58 18 -96Z");
                b.Line(Rgb.White.Alpha(0.6f), 3, 0, -66, 0, -10);
                b.Oval(Rgb.White.Alpha(0.6f), 0, -8, 20, 5);
            }
        if (Grapes(b) is Rgb grapes)
            Vines.Bunch(b, 10, -60, 70, grapes);
    }
}
