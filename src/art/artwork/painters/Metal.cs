using Jigsaw.Art.Pictures;

namespace Jigsaw.Art.Painters;

internal sealed record Metal(Rgb Bright, Rgb Body, Rgb Deep)
{
    public static Metal Gold { get; } = new(0xFFEDA0, Palette.Gold, 0xC27C14);
    public static Metal Silver { get; } = new(0xFFFFFF, 0xC5CDDA, 0x7F8AA3);
    public static Metal Bronze { get; } = new(0xF6C59A, 0xCD8247, 0x8C4C25);

    /// <summary>The sheen of a turned piece, such as a cup, centred on x = 0.</summary>
    public Ink Turned(float radius) => Ink.Across(-radius, radius, Body, Bright, Body, Body, Deep);

    /// <summary>The sheen of a flat piece about the origin. A negative radius makes it look sunken.</summary>
    public Ink Flat(float radius) => Ink.Linear(-0.6f * radius, -radius, 0.6f * radius, radius, Bright, Body, Deep);

    public void Ring(Brush b, float radius, float width)
    {
        b.Ring(Flat(radius), width, 0, 0, radius, radius);
        b.Ring(Flat(-radius), width * 0.3f, 0, 0, radius - width * 0.4f, radius - width * 0.4f);
    }
}
