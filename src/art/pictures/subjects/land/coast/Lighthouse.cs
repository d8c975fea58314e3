/*
 * Draws a banded lighthouse around a local origin at its foot, with y growing more negative
 * towards the top. Paint lays down Beam first so that the tower covers its start, builds the shaft
 * inside a clip, then adds the door, the windows and Lantern. The look's first palette colour
 * serves both the bands and the roof, so a look used here needs at least one. Light.Lamps tints
 * the glass and, below 0.5, leaves the beam out.
 */
namespace Jigsaw.Art.Pictures;

internal static class Lighthouse
{
    /// <summary>
    /// The lamp, its glow and the beam take their height from this, but the glass, bars and roof
    /// around them use numbers of their own, so changing it alone moves the light out of its
    /// housing.
    /// </summary>
    private const float LampHeight = 478;

    private static readonly Rgb Whitewash = 0xFFF8EA;
    private static readonly Rgb Iron = 0x2E3350;

    /// <summary>A tower 580 high at scale 1, standing on (x, y), with its beam if the hour calls for one.</summary>
    public static void Paint(Brush b, float x, float y, float scale)
    {
        var band = b.Look.Palette[0];
        using var at = b.At(x, y, scale);
        Beam(b);
        using (var shaft = Shape.Svg("M-76 0Q-56 -200 -46 -420H46Q56 -200 76 0Q0 14 -76 0Z"))
        using (b.Clip(shaft))
        {
            b.Fill(Whitewash);
            // The bands overshoot the shaft and the clip trims them. Their ends lie at -92, -228
            // and -364; the lowest bows 4 down, the middle one is level and the top one bows 4 up,
            // which makes the tower look round.
            for (int i = 0; i < 3; i++)
                b.Curve(band, 66, -100, -92 - i * 136, 0, -88 - i * 140, 100, -92 - i * 136);
            for (int i = 0; i < 70; i++)
                b.Rect(b.Light.Shadow.Alpha(0.09f), b.Jitter(70), -14 * b.Dice.Range(1, 30), 20, 9, 2);
            b.Stones(0xA8A0A4, -80, -40, 160, 56, 14);
            b.Fill(
                Ink.Across(
                    -72,
                    72,
                    b.Light.Sun.Alpha(0.3f),
                    b.Light.Sun.Alpha(0.1f),
                    b.Light.Shadow.Alpha(0.14f),
                    b.Light.Shadow.Alpha(0.62f)
                )
            );
            b.Oval(b.Light.Shadow.Alpha(0.3f), 10, -412, 70, 22);
        }
        b.Door(-8, 4, 34, 62, 0x1F7A72, Whitewash);
        // Both levels fall in the white gaps between the bands, -125 to -195 and -261 to -331.
        foreach (float level in (float[])[-158, -298])
            b.Window(-6, level, 20, 34, Iron, arched: true);
        Lantern(b, band);
    }

    private static void Lantern(Brush b, Rgb roof)
    {
        b.Poly(Iron, -48, -408, 48, -408, 70, -428, 70, -436, -70, -436, -70, -428);
        using (b.Unlit())
        {
            b.Rect(
                Ink.Radial(0, -LampHeight, 56, 0xFFFFF0, 0xFFE070, Rgb.Hex(0x8AC4DC).Mix(0xF59A3A, b.Light.Lamps)),
                -37,
                -512,
                74,
                62
            );
            b.Oval(Rgb.White, 0, -LampHeight, 11, 17);
        }
        b.Rect(roof.Darker(0.2f), -40, -454, 80, 19);
        b.Path(Iron, 3.5f, "M-37 -512V-454M-16 -512V-454M16 -512V-454M37 -512V-454");
        b.Railing(-67, 67, -436, 28, Iron);
        b.Path(
            Ink.Across(-48, 48, b.Shine(roof), roof, b.Shade(roof, 0.55f)),
            "M-50 -508Q-38 -548 0 -556Q38 -548 50 -508Z"
        );
        b.Circle(0xF5B82E, 0, -561, 7);
        b.Path(Iron, 2.5f, "M0 -566V-592M-14 -582H16L9 -587M16 -582L9 -577");
        b.LampGlow(0, -LampHeight, 150, 0.85f);
    }

    private static void Beam(Brush b)
    {
        if (b.Light.Lamps < 0.5f)
            return;
        using var unlit = b.Unlit();
        // Each side gets a wide cone and then a narrow one over it, so the beam is brightest along
        // its middle.
        foreach (float reach in (float[])[-900, 900])
        foreach (float spread in (float[])[125, 60])
            b.Poly(
                Ink.Across(0, reach, Rgb.Hex(0xFFF0A8, 0.6f), Rgb.Hex(0xFFE690, 0.22f), Rgb.Hex(0xFFE690, 0)),
                (0, -LampHeight - 12),
                (reach, -LampHeight - spread),
                (reach, -LampHeight + spread),
                (0, -LampHeight + 12)
            );
    }
}
