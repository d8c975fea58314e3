/*
 * Paints a ship among ice floes with a lane of open water kept clear. Icebreaker draws the scenery
 * inside the Water.Mirror callback, then calls PancakeIce twice with the ship in between, so floes
 * from the second pass can overlap the hull. PancakeIce asks InChannel about each floe's position
 * before drawing it.
 */
namespace Jigsaw.Art.Pictures;

// A ship breaking a channel through the pancake ice.
internal sealed partial class PolarLife
{
    private static void Icebreaker(Brush b)
    {
        const float Horizon = 560;
        Water.Mirror(
            b,
            Horizon,
            1512,
            () =>
            {
                Heavens(b, Horizon, 900, 300);
                using (b.Haze(0.4f))
                    Mountains.Range(b, Horizon, 150, 0.8f);
                Ice.Berg(b, 160, Horizon + 2, 220, 90, tabular: true);
            },
            0.5f
        );
        const float Waterline = 820;
        PancakeIce(b, Horizon + 10, Waterline - 40, Horizon);
        Water.Afloat(b, Waterline, 320, () => b.Icebreaker(620, Waterline, 1.25f, 0xD8322E));
        Ice.Rubble(b, 1020, Waterline + 6, 160, 4);
        PancakeIce(b, Waterline - 40, 1520, Horizon);
        Camp.Floe(b, 880, 1200, 520);
        Animals.Seal(b, 900, 1190, 220, SealGrey, flip: true);
        Camp.Floe(b, 230, 1380, 560);
        Animals.Seal(b, 210, 1360, 200, 0xB4A894);
        Animals.Seal(b, 340, 1400, 140, SealGrey.Darker(0.1f), flip: true);
        Sky.Birds(b, 700, 380, 5, 26);
        if (b.Light.Starry || b.Light.Lamps > 0.5f)
            b.LampPool(760, 800, 220);
    }

    private static void PancakeIce(Brush b, float from, float to, float horizon)
    {
        // Rows open out towards the viewer: the step is about 12.6 at y 570 and 69 at y 1510, with
        // base widths of 44 and 420. Start below the horizon, since a width of zero or less would
        // stop x advancing.
        for (float y = from; y < to; y += 12 + (y - horizon) * 0.06f)
        {
            float near = (y - horizon) / 950;
            float width = 40 + near * 380;
            for (float x = b.Rand(-60, 0); x < 1140; x += width * b.Rand(0.9f, 1.5f))
                if (!InChannel(x, y))
                    Camp.Floe(b, x, y, width * b.Rand(0.7f, 1.05f));
        }
    }

    // The open water that the ship leaves behind it, from its stern down to the foreground.
    private static bool InChannel(float x, float y)
    {
        if (y < 790)
            return x < 700 && x > 200;
        // At y 790 the lane spans 200 to 640, at y 1510 about 486 to 754, so it drifts right as it
        // narrows.
        float centre = float.Lerp(420, 620, Math.Clamp((y - 790) / 720, 0, 1));
        float half = 220 - (y - 790) * 0.12f;
        return Math.Abs(x - centre) < half;
    }
}
