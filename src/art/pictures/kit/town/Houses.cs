/*
 * Builds a whole house from a House record, and also draws a clock tower and a clock face. House
 * opens a frame whose origin is the bottom left corner of the front wall, then paints the side
 * wall, front wall, roof, upper floors and finally the ground floor or shop, each over the last.
 * The private helpers rely on that frame: they work in unscaled units, with y = 0 at the ground
 * and storeys stacked into negative y. BayMiddle gives walls, shops and dormers the same columns.
 */
namespace Jigsaw.Art.Pictures;

internal static partial class Houses
{
    /// <summary>
    /// Shared by the wall framing and the steep gable so that their timbers match.
    /// </summary>
    private static readonly Rgb Beam = 0x5A3628;

    /// <summary>A house whose front wall stands with its middle on (x, y).</summary>
    public static void House(this Brush b, House house, float x, float y, float scale = 1)
    {
        // The half-width is scaled by hand because the shift is in the caller's units. A house 176
        // wide at scale 2 and x = 500 starts at 324 and ends at 676.
        using (b.At(x - house.Width / 2 * scale, y, scale))
        {
            SideWall(b, house);
            FrontWall(b, house);
            // Top expects the origin at the top left of the front wall, so the frame is moved up
            // by the full height just for this call.
            using (b.At(0, -house.Height))
                Top(b, house);
            // Storey 0 is left to the ground floor or shop, so a house of one floor skips this
            // loop.
            for (int floor = 1; floor < house.Floors; floor++)
                UpperFloor(b, house, -floor * Pictures.House.Storey);
            if (house.Shop)
                Shopfront(b, house);
            else
                GroundFloor(b, house);
        }
    }

    /// <summary>A square tower with a belfry, a clock and a spire, 600 high at scale 1.</summary>
    public static void ClockTower(this Brush b, float x, float y, float scale, Rgb wall, Rgb spire)
    {
        using var _ = b.At(x, y, scale);
        b.Stones(wall, -50, -400, 100, 400, 22, 0.07f);
        b.Rect(b.Shade(wall, 0.4f), 50, -400, 28, 400);
        // The tip stands at x = 12, near the middle of the front and side faces together, which
        // span -50 to 78. The darker face below reuses this one's right edge, so the two meet
        // without a gap.
        b.Poly(spire, -60, -400, -26, -452, 12, -600, 34, -452, 56, -400);
        b.Poly(b.Shade(spire, 0.4f), 56, -400, 34, -452, 12, -600, 50, -452, 88, -400);
        b.Circle(0xF7C844, 12, -602, 7);
        foreach (float ledge in (float[])[-404, -304, -196])
        {
            b.Rect(b.Shade(wall).Alpha(0.6f), -50, ledge + 9, 128, 7);
            b.Rect(b.Season.Snowy ? Snow.White : wall.Lighter(0.55f), -58, ledge, 144, 10, 3);
        }
        for (int side = -1; side <= 1; side += 2)
        {
            b.Archway(0x3A2C48, side * 21, -314, 28, 66);
            b.Blob(0xE9B040, side * 21 - 9, -334, side * 21, -356, side * 21 + 9, -334);
        }
        b.Clock(0, -248, 33);
        b.Window(0, -150, 24, 56, wall.Lighter(0.5f), arched: true);
        b.Door(0, 0, 40, 72, Beam, wall.Lighter(0.5f));
    }

    public static void Clock(this Brush b, float x, float y, float radius)
    {
        // The face is drawn for a radius of 30, but its rim reaches 33, so the clock extends a
        // tenth beyond the radius asked for.
        using var _ = b.At(x, y, radius / 30);
        b.Circle(0x3A2C48, 0, 0, 33);
        b.Circle(0xE9B040, 0, 0, 31);
        using (b.Unlit())
            b.Circle(0xFFF3D2, 0, 0, 27);
        // Turning the frame by 30 degrees per hour lets one upright tick serve all twelve places.
        for (int hour = 0; hour < 12; hour++)
            using (b.At(0, 0, angle: hour * 30))
                b.Line(0x3A2C48, 1.8f, 0, -20, 0, -24);
        // Both hands are a single bent line through the centre, fixed at about ten past ten.
        b.Line(0x3A2C48, 2.8f, -11, -8, 0, 0, 15, -13);
    }

    /// <summary>
    /// The 10 is half of the 20 that House.Width adds to its bays. Bay 0 is centred on 36, and in a
    /// house of three bays the last is on 140, also 36 from its edge.
    /// </summary>
    private static float BayMiddle(int bay) => 10 + (bay + 0.5f) * Pictures.House.Bay;

    private static void SideWall(Brush b, House house)
    {
        // A house with no side showing ends here, which also keeps zero out of the window sizes
        // below.
        if (house.Side <= 0)
            return;
        // Starts one unit inside the front wall, which is painted later and covers the overlap, so
        // no seam shows.
        b.Rect(b.Shade(house.Wall, 0.42f), house.Width - 1, -house.Height, house.Side + 1, house.Height);
        b.Rect(b.Shade(house.Wall, 0.62f), house.Width, -house.Height, house.Side, 14);
        // One window per full 45 units and at least one: a side of 130 gets two, centred 32.5 and
        // 97.5 along it.
        int count = Math.Max(1, (int)(house.Side / 45));
        for (int floor = 0; floor < house.Floors; floor++)
        for (int i = 0; i < count; i++)
            b.Window(
                house.Width + house.Side * (i + 0.5f) / count,
                -floor * Pictures.House.Storey - 38,
                Math.Min(18, house.Side / 4),
                30,
                b.Shade(house.Trim, 0.4f)
            );
    }

    private static void FrontWall(Brush b, House house)
    {
        var (width, height) = (house.Width, house.Height);
        b.Rect(
            Ink.Down(-height, 0, b.Shine(house.Wall, 0.14f), house.Wall, b.Shade(house.Wall, 0.2f)),
            0,
            -height,
            width,
            height
        );
        // Scattered marks suggest plaster or brick: three bays by two floors get 12, or 42 for
        // brick. The cast comes before the multiplication, so marks fall on courses 7 apart.
        for (int i = house.Bays * house.Floors * (house.Brick ? 7 : 2); i > 0; i--)
            b.Rect(b.Vary(house.Wall, 0.24f), b.Rand(0, width - 14), -(int)b.Rand(1, height / 7) * 7, 14, 5);
        b.Rect(b.Shade(house.Wall, 0.45f), 0, -9, width, 9);
        b.Rect(b.Light.Shadow.Alpha(0.25f), width - 3, -height, 3, height);
        if (house.Timbered)
            Timbers(b, house);
    }

    private static void Timbers(Brush b, House house)
    {
        for (int floor = 1; floor <= house.Floors; floor++)
            b.Rect(Beam, -3, -floor * Pictures.House.Storey - 4, house.Width + 6, 7);
        // One post more than there are bays, as each bay needs one on either side.
        for (int bay = 0; bay <= house.Bays; bay++)
        {
            float x = 10 + bay * Pictures.House.Bay;
            // Posts stop 84 above the ground, clear of the lowest storey. For a single floor the
            // length works out at 0.
            b.Rect(Beam, x - 2.5f, -house.Height, 5, house.Height - Pictures.House.Storey - 8);
            // Each brace spans the bay to the right of its post, so the last post has none.
            for (int floor = 1; floor < house.Floors && bay < house.Bays; floor++)
            {
                float y = -floor * Pictures.House.Storey;
                b.Line(Beam, 3.5f, x, y - 20, x + 26, y - 3, x + 52, y - 20, x, y - 20);
            }
        }
    }

    private static void UpperFloor(Brush b, House house, float y)
    {
        for (int bay = 0; bay < house.Bays; bay++)
        {
            float x = BayMiddle(bay);
            if (house.Shutters)
            {
                // One panel passes behind the narrower window, and the parts left showing at its
                // sides become the shutters.
                b.Rect(house.Paint, x - 22, y - 63, 44, 42);
                b.Rect(house.Paint.Darker(0.4f), x - 22, y - 43, 44, 2);
            }
            b.Window(x, y - 42, house.Shutters ? 19 : 26, house.Brick ? 46 : 38, house.Trim);
            // A shuttered window that misses its railing can still get a flower box, except in
            // snow.
            if (house.Shutters && b.Chance(0.2f))
                b.Railing(x - 24, x + 24, y - 14, 20, 0x33304A);
            else if (!b.Season.Snowy && b.Chance(0.3f))
                b.WindowBox(x, y - 18, 34);
        }
    }

    private static void GroundFloor(Brush b, House house)
    {
        int door = b.Dice.Range(0, house.Bays);
        for (int bay = 0; bay < house.Bays; bay++)
            if (bay == door)
                b.Door(BayMiddle(bay), 0, 28, 58, house.Paint, house.Trim);
            else
                b.Window(BayMiddle(bay), -40, 27, 36, house.Trim);
    }

    private static void Shopfront(Brush b, House house)
    {
        b.Rect(house.Paint, 4, -74, house.Width - 8, 74);
        // Bay 0 is kept for the door, so a shop of one bay has no display window.
        for (int bay = 1; bay < house.Bays; bay++)
        {
            float x = BayMiddle(bay);
            using (b.Unlit())
                b.Rect(Ink.Down(-60, -14, 0xD9822F, 0xFFE08A), x - 22, -60, 44, 46);
            // The height is negative, so goods of differing size grow up from one shelf at y =
            // -14.
            for (int i = 0; i < 4; i++)
                b.Rect(b.Pick(Pictures.House.Paintwork), x - 20 + i * 10.5f, -14, 8, -b.Rand(7, 18), 3);
        }
        b.Door(BayMiddle(0), 0, 26, 54, house.Paint.Darker(0.3f), house.Trim);
        b.Awning(4, -78, house.Width - 8, 22, b.Pick(Bunting.Colours), 13);
        b.LampGlow(house.Width / 2, -25, house.Width * 0.6f, 0.35f);
    }
}
