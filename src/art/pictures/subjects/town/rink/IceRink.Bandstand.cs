/*
 * Paints the frozen pond with its bandstand in layers from the far houses to the people in front.
 * Bandstand sets the scene, and Pavilion moves the brush to the plinth's foot and calls Roof
 * inside that same frame, so the heights in the two methods belong together. Chestnuts is handed
 * to the stall as a function and draws in the stall's frame. Skaters are painted both before and
 * after the pavilion, which puts it in the middle of the ice.
 */
namespace Jigsaw.Art.Pictures;

// A park's pond frozen round its bandstand, the band playing and the skaters circling.
internal sealed partial class IceRink
{
    private static readonly Rgb Iron = 0x2A3A4A;

    private static void Bandstand(Brush b)
    {
        Heavens(b, 820, 860, 190);
        using (b.Haze(0.35f))
            b.Row(-40, 1120, 830, 0.6f, () => House.Townhouse(b, b.Dice.Range(2, 4), b.Dice.Range(3, 6)), 20);
        var park = new Ridge(-10, 840, 540, 830, 1090, 845);
        using (b.Haze(0.2f))
            for (int i = 0; i < 9; i++)
                if (b.Season.Snowy && i % 2 == 0)
                    Trees.Pine(b, i * 130 + b.Jitter(20), 880, b.Rand(220, 300));
                else
                    Trees.Bare(b, i * 130 + b.Jitter(20), 880, b.Rand(240, 320));
        // The hill follows the trees, so that it covers their feet at y = 880.
        Terrain.Hill(b, park, b.Season.Grass, 1512);
        // Reaches 250 above and below 1070, which gives the 820 and 1320 used for the ice, and it
        // runs past both sides of the picture.
        using var pond = Shape.Oval(540, 1070, 660, 250);
        using (b.Clip(pond))
        {
            Rink.Sheet(b, 820, 1320);
            Rink.Scratches(b, 820, 1320, 90);
            if (b.Light.Lamps > 0.25f)
                Rink.Sheen(b, 540, 1000, 300, 240, Rgb.Hex(0xFFC870, 0.6f * b.Light.Lamps));
        }
        // Outside the clip, so the snowy rim keeps its full width and hides the edge of the ice.
        b.Stroke(Snow.White, 14, pond);
        b.Crowd(8, new(60, 870, 1020, 960), 60, 80, Doing.Skating);
        Pavilion(b, 540, 1000, 0.95f);
        b.Crowd(9, new(20, 1060, 1060, 1260), 110, 170, Doing.Skating, Doing.Skating, Doing.Waving);
        b.Stall(180, 1440, 1.1f, b.Look.Palette[0], () => Chestnuts(b));
        b.StreetLamp(720, 1490, 340);
        b.Railing(780, 1100, 1470, 60, Iron);
        b.Person(900, 1500, 210, Doing.WithBalloon, flip: true);
        b.Person(480, 1500, 190, Doing.Strolling);
        Weather(b);
    }

    /// <summary>An iron bandstand on its plinth, 560 wide at scale 1, with the band inside.</summary>
    private static void Pavilion(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.45f), 0, 6, 330, 40);
        b.Stones(0xD8C8B8, -270, -90, 540, 90, 30, 0.1f);
        b.Rect(0xE8DCCC, -280, -100, 560, 14, 4);
        b.Glow(Rgb.Hex(0xFFD080, 0.25f + 0.4f * b.Light.Lamps), 0, -230, 300);
        // The players stand on the plinth's top at y = -100 and are drawn before the posts and
        // railing, which therefore pass in front of them. Those right of the middle are flipped.
        float[] players = [-170, -60, 60, 170];
        foreach (var (i, at) in players.Index())
            b.Person(at, -100, 150, i % 2 == 0 ? Doing.Serving : Doing.Waving, flip: at > 0);
        // Six posts, 100 apart, with five arches between them: the test leaves out an arch after
        // the last post. Roof later covers the tops of the posts.
        for (float post = -250; post <= 250; post += 100)
        {
            b.Rect(Ink.Across(post - 7, post + 7, Iron.Lighter(0.4f), Iron), post - 7, -400, 14, 300);
            if (post < 250)
                using (b.At(post, -400))
                    b.Path(Iron, 5, "M0 0Q50 44 100 0");
        }
        b.Railing(-270, 270, -100, 50, Iron);
        Roof(b);
    }

    /// <summary>The bell-shaped copper roof, gone green, with its lace valance and finial.</summary>
    private static void Roof(Brush b)
    {
        Rgb copper = 0x3E8A74;
        const string Bell = "M-310 -400Q-250 -450 -150 -480Q-40 -510 -20 -600H20Q40 -510 150 -480Q250 -450 310 -400Z";
        b.Path(Ink.Across(-310, 310, copper.Lighter(0.3f), copper, b.Shade(copper, 0.5f)), Bell);
        // The ribs fan out from one point above the peak to x = -312 up to 312 at the eaves; the
        // clip trims them to the bell's curve.
        using (b.Inside(Bell))
            for (int i = -6; i <= 6; i++)
                b.Line(copper.Lighter(0.45f), 4, 0, -610, i * 52, -396);
        if (b.Season.Snowy)
        {
            // These curves repeat the two sides of Bell, 4 higher, and have to be redrawn if it
            // changes. The iron rim painted next covers their lower ends.
            b.Path(Snow.White, 18, "M-310 -404Q-250 -454 -150 -484Q-40 -514 -20 -604");
            b.Path(Snow.White, 18, "M310 -404Q250 -454 150 -484Q40 -514 20 -604");
        }
        b.Rect(Iron, -320, -410, 640, 20, 4);
        // Scallops 40 wide at steps of 40 join into one edge, with a bulb in the middle of each.
        for (float along = -300; along < 310; along += 40)
        {
            using (b.At(along, -390))
                b.Path(Boards, 3, "M-20 0Q0 26 20 0M-10 6V14M10 6V14");
            b.Bulb(along, -384, 4.5f);
        }
        b.Line(0xE0A83C, 6, 0, -600, 0, -660);
        // The ball's top is at -668 - 16 = -684, just where the flag is planted.
        b.Ball(0xE0A83C, 0, -668, 16, 16);
        b.Flag(0, -684, 60, b.Look.Palette[1]);
        b.FairyLights(0, -620, -300, -420, 10, 5);
        b.FairyLights(0, -620, 300, -420, 10, 5);
    }

    private static void Chestnuts(Brush b)
    {
        b.Rect(0x3A3040, -80, -30, 160, 30, 6);
        using (b.Unlit())
            b.Rect(Ink.Down(-6, 0, 0xFF8A30, 0xE0401A), -70, -6, 140, 6);
        // Two rows of seven, the second 10 higher: for i = 9 the column is 2 and the row 1, so the
        // nut lies at (-22, -46).
        for (int i = 0; i < 14; i++)
            b.Ball(0x8A4A2A, -64 + (i % 7) * 21, -36 - (i / 7) * 10, 10, 8);
        b.Smoke(5, 16, 0, -60, 24, -120, 10, -170);
    }
}
