namespace Jigsaw.Art.Pictures;

/// <summary>Frozen water: a pale, glossy sheet cut by skates. Clip first to give it a shore.</summary>
internal static class Rink
{
    /// <summary>The sheet from <paramref name="top"/> down, pale far off and bluer close by.</summary>
    public static void Sheet(Brush b, float top, float bottom)
    {
        var deep = b.Light.Water.Mix(0x8CC4E8, 0.45f);
        using (b.Unlit())
            b.Rect(
                Ink.Down(top, bottom, b.Light.Sky[^1].Mix(Rgb.White, 0.35f), b.Light.Sky[^2].Mix(deep, 0.5f), deep),
                -10,
                top,
                1100,
                bottom - top
            );
    }

    /// <summary>Frosted patches and the curling marks of blades, larger towards the viewer.</summary>
    public static void Scratches(Brush b, float top, float bottom, int count)
    {
        using var unlit = b.Unlit();
        var frost = b.Light.CloudLit.Mix(Rgb.White, 0.5f);
        for (int i = 0; i < count / 4; i++)
        {
            float y = b.Rand(top, bottom);
            float near = (y - top) / (bottom - top);
            b.Soft(frost.Alpha(0.25f), b.Rand(-40, 1120), y, 60 + near * 160, 8 + near * 26);
        }
        for (int i = 0; i < count; i++)
        {
            float y = b.Rand(top, bottom);
            float near = 0.3f + 0.7f * (y - top) / (bottom - top);
            b.Arc(
                frost.Alpha(b.Rand(0.35f, 0.7f)),
                1 + near * 2,
                b.Rand(-40, 1120),
                y,
                b.Rand(60, 220) * near,
                b.Rand(10, 40) * near,
                b.Rand(0, 360),
                b.Rand(60, 200)
            );
        }
    }

    /// <summary>A lamp's light lying on the ice as a long soft streak.</summary>
    public static void Sheen(Brush b, float x, float top, float length, float width, Rgb colour)
    {
        using var unlit = b.Unlit();
        b.Soft(colour.Alpha(colour.A * 0.5f), x, top + length / 2, width, length / 2);
        b.Soft(colour.Alpha(colour.A * 0.6f), x, top + length * 0.3f, width * 0.35f, length * 0.3f);
    }
}
