/*
 * Paints an icebreaker from back to front: mast and rigging, funnel and smoke, cabins with their
 * windows, railing, and then the hull, which overlaps the foot of the upper works. Measurements
 * are in ship units about the waterline, with y negative upwards. Pane draws both the bridge
 * windows and the portholes, and picks their look from the brush's lamp level.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Ships about 600 long at scale 1, with the bow to the right and the middle of the waterline on (x, y).</summary>
internal static class Ships
{
    private static readonly Rgb Cabin = 0xF6F2EA;

    /// <summary>A red ship with a raked bow for breaking ice, its portholes lit at dusk.</summary>
    public static void Icebreaker(this Brush b, float x, float y, float scale, Rgb hull, bool flip = false)
    {
        using var _ = b.At(x, y, scale, flip: flip);
        b.Soft(Rgb.Hex(0x0A1A30, 0.35f), 0, 6, 330, 26);
        b.Path(0x4A5068, 3, "M-60 -210V-300M-60 -280L40 -186M-60 -280L-180 -120M-60 -250H-30");
        b.Rect(0xE8C23A, -64, -214, 8, 10);
        b.Rect(Ink.Across(-150, -70, 0xF5B82E, 0xC8861E), -150, -250, 80, 100, 6);
        b.Rect(hull, -150, -236, 80, 18);
        b.Rect(0x2A2A40, -154, -258, 88, 12, 4);
        // The smoke leaves from x -110, the middle of the funnel, just above its cap, and drifts
        // aft.
        b.Smoke(14, 44, -110, -262, -170, -330, -300, -380);
        b.Rect(Ink.Down(-170, -60, Cabin, b.Shade(Cabin, 0.2f)), -40, -180, 160, 120, 4);
        b.Rect(Ink.Down(-120, -60, Cabin, b.Shade(Cabin, 0.25f)), -230, -130, 330, 70, 4);
        b.Rect(0x2A2A40, -48, -192, 176, 14, 4);
        for (int pane = 0; pane < 6; pane++)
            Pane(b, -30 + pane * 25, -168, 18, 16);
        for (int row = 0; row < 2; row++)
        for (int port = 0; port < 11; port++)
            Pane(b, -218 + port * 30, -118 + row * 30, 12, 12);
        b.Railing(-240, 200, -58, 14, 0xF6F2EA);
        // The bands of colour run from -320 to 340, past both ends of the hull, and this outline
        // cuts them to the raked bow and stern.
        using (b.Inside("M-300 -60H250L312 -74Q296 -30 262 6H-286Q-300 -16 -300 -60Z"))
        {
            b.Fill(Ink.Down(-74, 6, hull.Lighter(0.15f), hull, hull.Darker(0.35f)));
            b.Rect(0x2A2A40, -320, -14, 660, 24);
            b.Rect(Cabin, -320, -24, 660, 8);
            b.Line(hull.Darker(0.35f), 2, -300, -50, 300, -64);
        }
        b.Circle(0xFFF4D0, 290, -70, 5);
        b.LampGlow(290, -70, 80, 0.9f);
        b.LampGlow(-60, -300, 60, 0.9f);
        b.Circle(0xFF5A4A, -60, -302, 4);
    }

    private static void Pane(Brush b, float x, float y, float width, float height)
    {
        bool lit = b.Light.Lamps > 0.25f;
        using (b.Unlit())
            b.Rect(lit ? 0xFFD27A : Rgb.Hex(0x3A5A86), x, y, width, height, 3);
        // A dark pane gets a glint from lower left to upper right, inset from the edges; a lit one
        // goes without.
        if (!lit)
            b.Line(Rgb.White.Alpha(0.6f), 1.5f, x + 2, y + height - 3, x + width - 3, y + 2);
    }
}
