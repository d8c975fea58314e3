/*
 * Paints the view over the valley from the cable car's station, working forward from the sky
 * through lake, shore, fields and river to the cliff in front. The ropes come after the pylon and
 * the station, and the two gondolas come last of these, so that their grips sit over the ropes.
 * Along places each car on the straight line of its rope, and the pylon's position is matched to
 * that line by hand. The season decides whether the lake is frozen and whether skiers or flowers
 * fill the foreground.
 */
namespace Jigsaw.Art.Pictures;

// The two wider views: over the valley from the cable car's top station, and along the trail to the hut.
internal sealed partial class AlpineMeadow
{
    private static readonly Rgb Steel = 0x4A4660;

    private static void CableCar(Brush b)
    {
        Sky.Paint(b, 600, 300, 190);
        Sky.Birds(b, 760, 250, 5);
        using (b.Haze(0.45f))
            Mountains.Range(b, 640, 250, 0.5f);
        // The lake goes down before the peaks and the shore so that both can cover its edges. Its
        // lower edge at 790 falls within the shore line's range of 776 to 800.
        Lake(b, 636, 790);
        using (b.Haze(0.15f))
        {
            Mountains.Peak(b, 60, 250, 900, 420, 0.3f);
            Mountains.Peak(b, 1040, 330, 900, 380, 0.3f);
        }
        using (b.Haze(0.2f))
        {
            var shore = new Ridge(-20, 800, 300, 780, 600, 790, 900, 776, 1100, 796);
            Terrain.Hill(b, shore, b.Season.Grass.Darker(0.1f), 1080);
            // x advances on each pass whether or not a tree is drawn. The gap from 380 to 760
            // keeps the shore clear for the village placed below.
            for (float x = 10; x < 1080; x += b.Rand(30, 70))
                if (x < 380 || x > 760)
                    Trees.Pine(b, x, shore.At(x) + b.Rand(4, 40), b.Rand(36, 60));
            b.Chalet(450, 812, 0.11f, b.Look.Palette[1]);
            b.Chalet(520, 806, 0.1f, b.Look.Palette[1]);
            b.ClockTower(580, 812, 0.12f, 0xFBF0DC, 0xB8402F);
            b.Chalet(660, 814, 0.11f, b.Look.Palette[1]);
            for (int i = 0; i < 24; i++)
            {
                float x = b.Rand(0, 1080);
                Trees.Round(b, x, b.Rand(860, 1040), b.Rand(36, 60));
            }
        }
        Fields.Paint(b, 1030, 1512, 3);
        River(b);
        using (b.Haze(0.1f))
        {
            b.Chalet(300, 1000, 0.14f, b.Look.Palette[1]);
            b.Chalet(760, 960, 0.13f, b.Look.Palette[1]);
        }
        // The crossarm's top is at 1010 - 430 - 10 = 570, and the upper rope passes x 860 at
        // 570.6. Moving the pylon or either end of the rope breaks that contact.
        Pylon(b, 860, 1010, 430);
        Terrain.Cliff(b, 0x9A92A8, -20, 1512, -20, 1160, 120, 1150, 300, 1230, 420, 1360, 470, 1512);
        Terrain.Hill(b, new(-20, 1170, 150, 1150, 320, 1240, 460, 1420), b.Season.Grass.Darker(0.1f), 1290);
        Trees.Pine(b, 380, 1400, 300);
        Trees.Pine(b, 450, 1480, 220);
        Station(b, 110, 1200);
        const float X0 = 150,
            Y0 = 1090,
            X1 = 1100,
            Y1 = 395;
        foreach (float drop in (float[])[0, 34])
            b.Line(Steel, 4, X0, Y0 + drop, X1, Y1 + drop);
        // The near car hangs at x 560, where the upper rope is at y 790. The far one uses the
        // lower rope, 34 further down, and comes out at 538.7 for x 950, at half the scale and in
        // a paler paint.
        Gondola(b, Along(X0, Y0, X1, Y1, 560), 1.2f, b.Look.Palette[2]);
        Gondola(b, Along(X0, Y0 + 34, X1, Y1 + 34, 950), 0.6f, b.Look.Palette[2].Lighter(0.2f));
        if (b.Season.Snowy)
        {
            b.Skier(250, 1160, 80, flip: true);
            b.Skier(180, 1480, 150, 12, flip: true);
        }
        else
            Flowers.Drift(b, new(120, 1440, 460, 1500), 9, 150, Blooms(b));
        b.Weather();
    }

    private static void Lake(Brush b, float top, float bottom)
    {
        Water.Body(b, top, bottom);
        Water.Ripples(b, top, bottom, 0.8f);
        Water.Glitter(b, 300, top, bottom, 70);
        if (b.Season.Snowy)
            Ice(b, top, bottom);
        else
            b.Sailboat(760, 730, 0.16f, 0xD8403A, 0xFFF2DA);
    }

    /// <summary>
    /// Gives the point at x on the straight line through the two ends. It does not clamp, so an x
    /// outside them continues the line, and x0 and x1 must differ.
    /// </summary>
    private static SKPoint Along(float x0, float y0, float x1, float y1, float x) =>
        new(x, y0 + (y1 - y0) * (x - x0) / (x1 - x0));

    private static void River(Brush b)
    {
        // Points run as x, y pairs from the lake's shore to the foreground. Both tapers and the
        // glints share them, so the bank, the water and the light stay aligned.
        float[] bed = [590, 796, 700, 900, 560, 1040, 600, 1180, 380, 1340, 120, 1520];
        // The bank is 8 wider than the water at the far end and 30 wider at the near end, so a rim
        // of it stays visible along the river.
        b.Taper(b.Season.Snowy ? 0xEAF0FA : b.Season.Grass.Darker(0.3f), 16, 120, bed);
        using (b.Unlit())
            b.Taper(Ink.Down(800, 1520, b.Light.Water.Mix(b.Light.Sky[^1], 0.5f), b.Light.Water), 8, 90, bed);
        for (int i = 0; i < 30; i++)
        {
            var at = Shape.Along(bed, b.Rand(0.05f, 0.95f));
            b.Lens(b.Light.Sky[^1].Lighter(0.4f).Alpha(0.6f), at.X - 14, at.Y, at.X + 14, at.Y - 3, 2.5f);
        }
    }

    // The car hangs from its grip, which runs on the rope at (x, y).
    private static void Gondola(Brush b, SKPoint grip, float scale, Rgb paint)
    {
        // Zero is now the grip on the rope, and the car's body hangs from 88 down to 228 below it.
        using var _ = b.At(grip.X, grip.Y, scale);
        b.Path(Steel, "M-30 -10L-20 -24H20L30 -10L24 4H-24Z");
        b.Circle(0x2A2434, -14, -10, 7);
        b.Circle(0x2A2434, 14, -10, 7);
        b.Path(Steel, 9, "M0 0V70Q0 80 -10 84");
        b.Path(
            b.Shade(paint, 0.3f),
            "M-96 92Q-94 82 -84 82H84Q94 82 96 92L102 214Q102 232 84 234H-84Q-102 232 -102 214Z"
        );
        b.Path(
            Ink.Across(-100, 100, paint.Lighter(0.25f), paint, paint.Darker(0.25f)),
            "M-90 96Q-88 88 -80 88H80Q88 88 90 96L96 208Q96 226 80 228H-80Q-96 226 -96 208Z"
        );
        b.Rect(paint.Lighter(0.4f), -90, 186, 186, 10, 3);
        for (int pane = 0; pane < 3; pane++)
        {
            // Panes start at -80, -24 and 32. Each is 48 wide, which leaves 8 between them and
            // ends the last at 80, inside the body.
            float left = -80 + pane * 56;
            using (b.Unlit())
                b.Rect(
                    Ink.Down(102, 176, b.Light.Sky[1].Lighter(0.3f), b.Light.Sky[^1].Lighter(0.2f)),
                    left,
                    102,
                    48,
                    74,
                    8
                );
            b.Lens(Rgb.White.Alpha(0.55f), left + 6, 168, left + 30, 110, 4);
            // The outer panes have a passenger in every light. The middle one is filled only when
            // the lamps count for more than half.
            if (pane != 1 || b.Light.Lamps > 0.5f)
            {
                b.Rect(b.Pick(Bunting.Colours), left + 10, 160, 28, 16, 8);
                // The type is named because the bare literals would otherwise be taken as int.
                b.Circle(b.Pick<Rgb>([0xF7CFAE, 0xC98A5E, 0xEDB78E]), left + 24, 150, 10);
            }
        }
        b.Rect(0xFFF6E4, -20, 210, 40, 6, 2);
        b.Line(0x2A2434, 3, -96, 232, 96, 232);
        if (b.Season.Snowy)
            b.SnowLedge(-84, 84, 86, 8);
    }

    private static void Pylon(Brush b, float x, float foot, float height)
    {
        using var _ = b.At(x, foot);
        float top = -height;
        b.Line(Steel, 8, -44, 0, -8, top);
        b.Line(Steel, 8, 44, 0, 8, top);
        // y climbs in negative steps of 60. For a height of 430 it runs from -40 to -340, and the
        // last brace ends at -400, short of the top at -430.
        for (float y = -40; y > top + 30; y -= 60)
        {
            // Half the gap between the legs, which narrows from 44 at the foot to 8 at the top. y
            // and top are both negative, so their ratio is positive: at -40 of -430 it gives 40.7.
            float half = 44 - 36 * (y / top);
            float next = 44 - 36 * ((y - 60) / top);
            b.Line(Steel, 3, -half, y, next, y - 60);
            b.Line(Steel, 3, half, y, -next, y - 60);
            b.Line(Steel, 3, -half, y, half, y);
        }
        b.Rect(Steel, -60, top - 10, 120, 14, 3);
        b.Circle(0xE2433A, 0, top - 16, 6);
    }

    private static void Station(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 20, 0, 170, 14);
        b.Stones(0xC4BCB4, -140, -130, 250, 130, 22);
        b.Rect(b.Shade(0xC4BCB4, 0.45f), 110, -140, 50, 140);
        b.Poly(0x5A5468, -160, -130, 130, -170, 176, -146, -140, -112);
        if (b.Season.Snowy)
            b.SnowLedge(-160, 170, -140, 12);
        for (int i = 0; i < 3; i++)
            b.Window(-90 + i * 70, -70, 40, 50, 0xFFF6E4);
        b.Rect(b.Look.Palette[2], -140, -124, 250, 14);
        b.Flag(-120, -150, 80, b.Look.Palette[2]);
    }
}
