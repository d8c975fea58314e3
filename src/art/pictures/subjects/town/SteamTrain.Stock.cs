/*
 * Draws the engine, tender and carriages, either from the side or coming towards the viewer. Train
 * places the parts along the track in side view, using local units where y = 0 is the rail.
 * TrainHeadOn reuses the same side-view parts on a wall in perspective, then builds the round
 * boiler from slices and closes it with the smokebox. Both views depend on the same offsets, so
 * moving a part in the side view can break the head-on one. Engine paint is palette entry 0 and
 * carriage paint entry 1, so a Look needs at least two colours.
 */
namespace Jigsaw.Art.Pictures;

// Rolling stock is drawn with the origin on the rail and the front to the right.
internal sealed partial class SteamTrain
{
    /// <summary>
    /// Distance between carriage centres. The underframe is 336 long, so neighbours overlap by 6
    /// and no gap shows.
    /// </summary>
    private const float CarriageLength = 330;
    private static readonly Rgb Iron = 0x2E2E44;
    private static readonly Rgb Brass = 0xF2BE48;
    private static readonly Rgb Scarlet = 0xD8382E;

    private static Rgb Livery(Brush b) => b.Look.Palette[0];

    /// <summary>
    /// Shades a flat rectangle as a cylinder, with a highlight near the top and dark towards the
    /// bottom. Pass the top and bottom of the shape being filled, or the highlight lands in the
    /// wrong place.
    /// </summary>
    private static Ink Barrel(Rgb colour, float top, float bottom) =>
        Ink.Down(top, bottom, colour, colour.Lighter(0.45f), colour, colour.Darker(0.25f), colour.Darker(0.55f));

    private static void Train(Brush b, float x, float y, float scale, int carriages)
    {
        using var _ = b.At(x, y, scale);
        // Carriage centres fall at -510, -840 and so on behind the engine. A count of zero skips
        // the loop and leaves engine and tender.
        for (int i = 0; i < carriages; i++)
            using (b.At(-510 - i * CarriageLength, 0))
                Carriage(b);
        using (b.At(-262, 0))
            Tender(b);
        // Boiler, cab and running gear overlap and depend on this order: the cab covers the rear
        // end of the boiler, and the frames and wheels cover the lower edges of both.
        Boiler(b);
        Cab(b);
        RunningGear(b);
    }

    private static void Boiler(Brush b)
    {
        // Chimney, dome and safety fittings come before the barrel so that it hides their bases.
        b.Path(Ink.Across(126, 168, Iron.Lighter(0.35f), Iron), "M134 -150L136 -186L124 -208H170L158 -186L160 -150Z");
        b.Rect(Brass, 121, -215, 52, 9, 4);
        b.Solid(Brass, "M34 -152Q42 -158 42 -172C42 -196 78 -196 78 -172Q78 -158 86 -152Z");
        b.Solid(Livery(b), "M-36 -152Q-30 -158 -30 -166C-30 -184 0 -184 0 -166Q0 -158 6 -152Z");
        b.Path(Brass, 5, "M-58 -156V-182");
        b.Rect(Barrel(Livery(b), -158, -78), -84, -158, 204, 80);
        // Starts at 116, just before the barrel ends at 120, to cover the joint.
        b.Rect(Barrel(Iron, -160, -76), 116, -160, 68, 84, 12);
        for (float band = -40; band < 120; band += 52)
            b.Rect(Barrel(Brass, -158, -78), band, -159, 5, 81);
        b.Path(Brass, 2, "M-80 -124H170M60 -156Q44 -120 60 -84");
        b.Rect(Brass, 176, -178, 22, 22, 4);
        b.Bulb(198, -167, 8);
        b.LampGlow(206, -167, 90, 0.9f);
    }

    private static void Cab(Brush b)
    {
        b.Solid(Livery(b), "M-172 -196H-78V-70H-172Z");
        b.Rect(Brass, -159, -183, 68, 52, 9);
        using (b.Unlit())
            b.Rect(Ink.Down(-180, -134, 0x8A4630, 0xFFC060), -156, -180, 62, 46, 7);
        // The driver stands at -78, below the window, so the clip trims the figure to what shows
        // through the opening.
        using (b.Clip(-156, -180, 62, 47))
            b.Person(-130, -78, 96, Doing.Waving);
        b.Path(Brass, 1.5f, "M-162 -122H-88V-84H-162Z");
        b.Oval(Brass, -125, -103, 17, 11);
        b.Path(Iron, 2, "M-130 -108H-120L-126 -97");
        b.Path(b.Season.Snowy ? Snow.White : Iron, "M-186 -194Q-126 -218 -68 -194V-189H-186Z");
    }

    private static void RunningGear(Brush b)
    {
        b.Rect(Iron.Darker(0.4f), -170, -76, 360, 46);
        b.Rect(Iron, -178, -80, 374, 9, 3);
        b.Rect(Brass, -178, -73, 374, 2);
        b.Path(Scarlet, "M184 -72H198L232 -6H184Z");
        b.Path(Iron, 2.5f, "M190 -60L193 -8M195 -60L206 -8M199 -58L219 -8");
        foreach (var (x, radius) in new[] { (-120, 44), (-28, 44), (64, 44), (130, 20), (168, 20) })
            b.Wheel(x, -radius, radius, Scarlet, radius > 30 ? 14 : 8);
        b.Rect(Barrel(Livery(b), -70, -34), 122, -70, 56, 36, 7);
        // The same line is stroked twice, wide in dark and narrower in pale metal, which leaves a
        // dark edge on both sides of the rod.
        b.Path(Iron, 9, "M-106 -28H78L124 -52");
        b.Path(0xDDE2EC, 5.5f, "M-106 -28H78L124 -52");
        // Each pin is 14 to the right of a large wheel's centre (-120, -28, 64), so the wheels
        // look coupled at the same turn. The tiny h.1 gives each pin a length to stroke.
        b.Path(Brass, 9, "M-106 -28h.1M-14 -28h.1M78 -28h.1");
    }

    private static void Tender(Brush b)
    {
        // Coal is heaped before the body is painted. The lumps centre on or above the body's top
        // edge at -138, so the lower part of the heap disappears inside.
        for (int i = 0; i < 16; i++)
            b.Puff(Iron.Lighter(b.Rand(0, 0.2f)), b.Jitter(56), -138 - b.Rand(0, 14), 14, 12, 5);
        b.Rect(Iron, -90, -50, 184, 16);
        b.Solid(Livery(b), "M-78 -138H76V-48H-78Z");
        b.Path(Brass, 2, "M-66 -124H64V-62H-66ZM-80 -138H78");
        for (int i = -1; i <= 1; i++)
            b.Wheel(i * 50, -22, 22, Scarlet, 8);
    }

    private static void Carriage(Brush b)
    {
        var paint = b.Look.Palette[1];
        b.Rect(Iron, -168, -46, 336, 14);
        b.Rect(Ink.Down(-100, -42, paint, paint.Darker(0.35f)), -156, -160, 312, 118, 5);
        b.Rect(0xFBE9C4, -156, -152, 312, 58);
        b.Path(Brass, 2, "M-146 -84H146V-54H-146Z");
        for (int i = 0; i < 6; i++)
        {
            float left = i * 50 - 143;
            using (b.Unlit())
                b.Rect(Rgb.Hex(0x4A6088).Mix(0xFFCE68, Math.Min(1, b.Light.Lamps * 3)), left, -145, 36, 44, 6);
            // About six windows in ten get a passenger. The figure stands at -52, below the sill,
            // and the clip leaves only the upper part showing.
            if (b.Chance(0.6f))
                using (b.Clip(left, -145, 36, 44))
                    b.Person(left + 16, -52, 86);
        }
        b.Path(b.Season.Snowy ? Snow.White : 0x5A5C74, "M-164 -156Q-160 -180 -120 -180H120Q160 -180 164 -156Z");
        foreach (float x in (float[])[-120, -76, 76, 120])
            b.Wheel(x, -20, 20, Scarlet, 8);
    }

    // The near side is the side view laid along the track; the round parts are stacked from back to front.
    private static void TrainHeadOn(Brush b, Perspective view, float middle)
    {
        const float Scale = 3.2f;
        // The near side is 170 left of the centre line, matching the half-width of the cab front
        // and the front beam drawn below.
        float side = middle - 170;
        view.Strip(b, b.Light.Shadow.Alpha(0.45f), side - 60, middle + 220, 0.97f, 8);
        using (view.Wall(b, side, 1))
        using (b.At(196 * Scale, 0, Scale, flip: true))
        {
            // The farthest of the six carriages is drawn first, as nearer ones must overlap it.
            for (int i = 5; i >= 0; i--)
                using (b.At(-510 - i * CarriageLength, 0))
                    Carriage(b);
            using (b.At(-262, 0))
                Tender(b);
            Cab(b);
        }
        // The cab's front edge is at -78 in the side view, 274 behind the frame end at 196.
        // Dividing the scaled distance by the stride turns it into depth, so this face meets the
        // side wall.
        using (view.Stand(b, middle, 1 + 274 * Scale / view.Stride))
        {
            b.Solid(Livery(b).Darker(0.15f), "M-170 -220V-620Q0 -690 170 -620V-220Z");
            b.Path(b.Season.Snowy ? Snow.White : Iron, 26, "M-180 -620Q0 -700 180 -620");
            b.Window(-110, -565, 64, 70, Brass, arched: true);
        }
        view.Strip(b, Iron, side, middle + 170, 1, 1.8f, 250);
        // Fifty-three arcs from depth 1.78 to 1 build the boiler. Each nearer arc covers most of
        // the one behind and leaves a sliver, which reads as a long tube.
        for (int slice = 52; slice >= 0; slice--)
            using (view.Stand(b, middle, 1 + slice * 0.015f))
                BoilerSlice(b, slice);
        using (view.Wall(b, side, 1))
        using (b.At(196 * Scale, 0, Scale, flip: true))
        using (b.Clip(-200, -100, 396, 110))
            RunningGear(b);
        using (view.Stand(b, middle, 1))
            Smokebox(b);
    }

    private static void BoilerSlice(Brush b, int slice)
    {
        var colour =
            slice < 11 ? Iron
            : slice % 11 == 0 ? Brass
            : Livery(b);
        b.Arc(Barrel(colour, -560, -250), 26, 0, -400, 142, 142, 90, 230);
        // The dome belongs to the middle slice only, and the nearer slices drawn later cover its
        // base.
        if (slice == 26)
            b.Solid(Brass, "M-62 -540Q-48 -560 -48 -600C-48 -670 48 -670 48 -600Q48 -560 62 -540Z");
    }

    private static void Smokebox(Brush b)
    {
        b.Path(
            Ink.Across(-70, 70, Iron, Iron.Lighter(0.4f), Iron, Iron.Darker(0.5f)),
            "M-56 -530L-42 -570V-670L-74 -760H62L34 -670V-570L50 -530Z"
        );
        b.Rect(Ink.Across(-84, 72, Brass, 0xFFF0B0, Brass.Darker(0.4f)), -84, -782, 156, 28, 12);
        b.Rect(Iron.Darker(0.3f), -170, -270, 340, 200);
        // Brass radius 158 under iron 149 leaves a rim of 9. It also hides the front boiler slice,
        // whose stroke reaches about 155.
        b.Circle(Brass, 0, -400, 158);
        b.Circle(Iron, 0, -400, 149);
        using (b.At(0, -400))
            b.Around(24, _ => b.Circle(Iron.Lighter(0.45f), 0, 136, 3.5f));
        b.Circle(Ink.Radial(-44, -446, 180, Iron.Lighter(0.45f), Iron, Iron.Darker(0.5f)), 0, -400, 122);
        b.Path(0xC5C8D4, 8, "M30 -444H124M30 -356H124");
        b.Ball(Brass, 0, -400, 40, 40);
        b.Path(Iron, 7, "M-14 -418H15L-4 -380");
        b.Solid(Scarlet, "M-180 -160H180L205 -24L0 26L-205 -24Z");
        for (int bar = -5; bar <= 5; bar++)
            b.Taper(Iron.Darker(0.4f), 12, 17, bar * 30, -146, bar * 32, -90, bar * 35, 6 - Math.Abs(bar) * 8.5f);
        b.Solid(Scarlet, "M-196 -236H196V-164H-196Z");
        b.Mirrored(() => b.Ball(0xB4BACC, 136, -200, 32, 32));
        // One lamp above and two on the beam share the same proportions. For radius 40 the brass
        // is 52, the bulb 34 and the glow 200.
        foreach (var (x, y, radius) in new[] { (0, -580, 40), (-150, -270, 22), (150, -270, 22) })
        {
            b.Ball(Brass, x, y, radius * 1.3f, radius * 1.3f);
            b.Bulb(x, y, radius * 0.85f);
            b.LampGlow(x, y, radius * 5, 0.8f);
        }
    }
}
