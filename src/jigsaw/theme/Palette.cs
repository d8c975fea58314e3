namespace Jigsaw.Theme;

public static class Palette
{
    public static readonly Color White = Color.White;
    public static readonly Color Paper = Color.Hex(0xFBF3E4);

    /// <summary>Stripes, tracks and wells on paper.</summary>
    public static readonly Color Sand = Color.Hex(0xF1E6CF);
    public static readonly Color Stone = Color.Hex(0xD5CAB8);
    public static readonly Color Ink = Color.Hex(0x33283F);

    /// <summary>Second-rank text, dark enough for 4.5:1 on paper and on sand.</summary>
    public static readonly Color SoftInk = Color.Hex(0x6B5E70);

    public static readonly Color Night = Color.Hex(0x23304A);
    public static readonly Color Dusk = Color.Hex(0x2E4062);
    public static readonly Color Midnight = Color.Hex(0x161E30);

    /// <summary>Second-rank text on night.</summary>
    public static readonly Color Mist = Color.Hex(0xCBD3E4);

    /// <summary>The one main action of a screen.</summary>
    public static readonly Color Coral = Color.Hex(0xE8593C);
    public static readonly Color DeepCoral = Color.Hex(0xB23F2A);

    /// <summary>Done and selected.</summary>
    public static readonly Color Teal = Color.Hex(0x178A86);
    public static readonly Color DeepTeal = Color.Hex(0x0F6764);
    public static readonly Color Mint = Color.Hex(0xD7EBDF);

    /// <summary>Progress and rewards.</summary>
    public static readonly Color Gold = Color.Hex(0xF5B82E);

    public static readonly Color Shadow = Ink.WithAlpha(0.2f);

    /// <summary>Quiet surfaces on night.</summary>
    public static readonly Color Glass = White.WithAlpha(0.14f);
}
