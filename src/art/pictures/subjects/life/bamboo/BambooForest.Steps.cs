/*
 * Paints a flight of stone steps that rises between bamboo to a red gateway, with lanterns, pandas
 * and a walker along it. TempleSteps sets the order from hazy distance to foreground, and the
 * gate's height anchors nearly every layer. Half gives the width of the flight at a given y; the
 * steps, their edging and the lantern pairs rely on it, so they stay aligned only while they are
 * given the same top.
 */
namespace Jigsaw.Art.Pictures;

// Stone steps climbing through the canes to a temple gate.
internal sealed partial class BambooForest
{
    private static void TempleSteps(Brush b)
    {
        const float Gate = 640;
        Sky.Paint(b, Gate + 40, 760, 220);
        using (b.Haze(0.6f))
            Karsts(b, Gate + 60, 0.8f);
        Terrain.Mist(b, Gate + 20, 90, 0.7f);
        using (b.Haze(0.45f))
        {
            Bamboo.Grove(b, -40, 340, Gate + 120, -40, 12, CaneGreen(b), 1.4f);
            Bamboo.Grove(b, 740, 1120, Gate + 120, -40, 12, CaneGreen(b), 1.4f);
        }
        // Hill and litter share one ridge so that the fallen leaves lie on the ground just
        // painted.
        var slope = new Ridge(-20, Gate + 110, 300, Gate + 70, 780, Gate + 70, 1100, Gate + 110);
        Terrain.Hill(b, slope, b.Season.Snowy ? Snow.White : b.Season.Grass.Mix(0xB89860, 0.3f));
        Woodland.Litter(b, slope, b.Season.Snowy ? 60 : 260);
        using (b.Haze(0.2f))
        {
            Bamboo.Grove(b, -40, 260, Gate + 340, -40, 22, CaneGreen(b), 1.3f);
            Bamboo.Grove(b, 820, 1120, Gate + 340, -40, 22, CaneGreen(b), 1.3f);
        }
        foreach (var (x, y, width) in new[] { (150, 1180, 180), (940, 1240, 200), (60, 1420, 240) })
            Terrain.Rock(b, x, y, width, Limestone);
        Foliage.FernClump(b, 250, 1330, 200, CaneGreen(b).Darker(0.25f));
        // The gateway is painted first and its foot is 10 above the top step, so the stairs begin
        // in front of it.
        Paifang(b, 540, Gate + 30);
        Stairs(b, Gate + 40);
        for (int pair = 0; pair < 4; pair++)
        {
            float t = pair / 3.5f;
            // Squaring t crowds the pairs near the gate and spreads them towards the viewer: y is
            // about 750, 806, 975 and 1257, while the scale grows from 0.9 to about 2.6.
            float y = float.Lerp(Gate + 110, 1440, t * t);
            // Keeps lanterns 40 outside the flight. The second argument must equal the top handed
            // to Stairs, or they drift off its edge.
            float half = Half(y, Gate + 40) + 40;
            float scale = float.Lerp(0.9f, 3.2f, t * t);
            StoneLantern(b, 540 - half, y, scale);
            StoneLantern(b, 540 + half, y, scale);
        }
        b.Person(520, 900, 110, Doing.WithUmbrella);
        Animals.Panda(b, 600, 1130, 200, flip: true, eating: false);
        // Frames the view with three canes a side, from x -20 to 100 on the left and 980 to 1100
        // on the right, thinning inwards from 60 to 36.
        foreach (float side in (float[])[-1, 1])
            for (int i = 0; i < 3; i++)
                Bamboo.Cane(
                    b,
                    540 + side * (560 - i * 60),
                    1560,
                    -40,
                    60 - i * 12,
                    CaneGreen(b),
                    side * b.Rand(10, 30)
                );
        Animals.Panda(b, 880, 1500, 420, flip: true);
        Festival(b, 200, Gate - 20, 880, Gate - 20, 30);
        b.Weather();
    }

    // Half the width of the flight at a height, narrowing towards the gate.
    private static float Half(float y, float top) => 70 + (y - top) * 0.36f;

    private static void Stairs(Brush b, float top)
    {
        for (float y = top, rise; y < 1520; y += rise)
        {
            // Sets rise before the loop's increment reads it. Steps deepen towards the viewer,
            // from 10 at the top to 25 at 200 below it, and the minimum of 10 keeps the loop
            // moving.
            rise = 10 + (y - top) * 0.075f;
            // One step's near width is the next one's far width, so neighbouring treads meet
            // without a notch.
            var (near, far) = (Half(y + rise, top), Half(y, top));
            var stone = b.Vary(Limestone.Lighter(0.1f), 0.08f);
            // The upper 45 percent is the shaded riser; the rest is the tread, which widens and
            // takes the snow.
            b.Poly(
                b.Shade(stone, 0.35f),
                540 - far,
                y,
                540 + far,
                y,
                540 + far,
                y + rise * 0.45f,
                540 - far,
                y + rise * 0.45f
            );
            b.Poly(
                Ink.Down(y + rise * 0.45f, y + rise, b.Season.Snowy ? Snow.White : b.Shine(stone, 0.2f), stone),
                540 - far,
                y + rise * 0.45f,
                540 + far,
                y + rise * 0.45f,
                540 + near,
                y + rise,
                540 - near,
                y + rise
            );
            // Leaves appear in autumn unless the lamps are at 0.9 or above. Their size follows
            // rise, so they shrink with distance.
            if (b.Season == Season.Autumn && b.Light.Lamps < 0.9f)
                for (int leaf = 0; leaf < 3; leaf++)
                {
                    float x = 540 + b.Jitter(far);
                    b.Lens(
                        b.Pick(b.Season.Leaves),
                        x,
                        y + rise * 0.7f,
                        x + rise * 0.5f,
                        y + rise * 0.75f,
                        rise * 0.25f
                    );
                }
        }
        // Half is linear in y, so one straight line per side follows the step ends exactly, from
        // 70 out at the top to about 372 at 1520.
        foreach (int side in (int[])[-1, 1])
            b.Line(Limestone.Darker(0.3f), 14, 540 + side * Half(top, top), top, 540 + side * Half(1520, top), 1520);
    }

    // A gateway of red posts under a swept roof.
    private static void Paifang(Brush b, float x, float y)
    {
        using var _ = b.At(x, y, 1.1f);
        foreach (float post in (float[])[-110, -40, 40, 110])
            b.Rect(
                Ink.Across(post - 7, post + 7, Lacquer.Lighter(0.2f), Lacquer.Darker(0.3f)),
                post - 7,
                -170,
                14,
                170
            );
        b.Rect(Lacquer.Darker(0.2f), -130, -150, 260, 16);
        b.Rect(0x2C5A8C, -40, -132, 80, 26, 3);
        b.Path(0xF5C848, 2.5f, "M-28 -119H28M-20 -126H20M-20 -112H20");
        b.SweptRoof(0, -168, 320, 46, 0x3C4C64);
        // The upper roof starts at -214, which is the lower roof's -168 less its height of 46, so
        // they stack.
        b.SweptRoof(0, -214, 150, 30, 0x3C4C64);
        b.LampGlow(-80, -120, 60);
        b.LampGlow(80, -120, 60);
    }
}
