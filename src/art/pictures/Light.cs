namespace Jigsaw.Art.Pictures;

/// <summary>The hour of a picture. Derive a special one with <c>with</c>.</summary>
/// <param name="Sky">The sky's colours from the zenith down to the horizon.</param>
/// <param name="Tint">What the brush multiplies every lit colour by.</param>
/// <param name="Sun">The colour of highlights.</param>
/// <param name="Shadow">The colour that shaded sides lean towards.</param>
/// <param name="Haze">The colour that distant things fade into.</param>
/// <param name="Lamps">How brightly windows and lanterns burn, from 0 to 1.</param>
public sealed record Light(
    Rgb[] Sky,
    Rgb Tint,
    Rgb Sun,
    Rgb Shadow,
    Rgb Haze,
    Rgb CloudLit,
    Rgb CloudShade,
    Rgb Water,
    float Lamps
)
{
    public static Light Dawn { get; } =
        new(
            [0x5672BE, 0xA79BD6, 0xF7B3BC, 0xFFE2AE],
            0xFFEBEA,
            0xFFE6C8,
            0x4A3F85,
            0xD9B8D4,
            0xFFE6D6,
            0xB48CC0,
            0x4C79AE,
            0.3f
        );

    /// <summary>Leaves colours as they are, so it also serves for close-ups and interiors.</summary>
    public static Light Noon { get; } =
        new(
            [0x2470CC, 0x4FA4E6, 0x9AD6F2, 0xE4F4EE],
            0xFFFFFF,
            0xFFF7D6,
            0x27356E,
            0xAFD2EC,
            0xFFFFFF,
            0x9FBCE4,
            0x1683AE,
            0
        );

    public static Light Golden { get; } =
        new(
            [0x2C7CB8, 0x7CBCCC, 0xFCD68C, 0xFFAE5A],
            0xFFF2DA,
            0xFFDF8E,
            0x4F2F5E,
            0xEDBE92,
            0xFFEEC2,
            0xCE8F86,
            0x277489,
            0.2f
        );

    public static Light Dusk { get; } =
        new(
            [0x2B2A6E, 0x77438F, 0xE2617C, 0xFFB061],
            0xE9C3D3,
            0xFFB98A,
            0x2C1F5C,
            0xB06E9C,
            0xFFAE8C,
            0x70408C,
            0x35397E,
            0.85f
        );

    public static Light Night { get; } =
        new(
            [0x0C1440, 0x172A68, 0x28508F, 0x5088B0],
            0x94A6DC,
            0xDDEBFF,
            0x10153F,
            0x35578F,
            0x93AEDC,
            0x283C7C,
            0x14295E,
            1
        )
        {
            Starry = true,
        };

    /// <summary>A cold, bright morning.</summary>
    public static Light Frost { get; } =
        new(
            [0x4A80C4, 0x8AB8E2, 0xD3DDF0, 0xFDE6D6],
            0xF6F8FF,
            0xFFF3E0,
            0x3A4A8C,
            0xC4D4EE,
            0xFFFAF4,
            0xA3B0DA,
            0x3F7BA8,
            0.35f
        );

    /// <summary>The clearing after a shower.</summary>
    public static Light Storm { get; } =
        new(
            [0x24406E, 0x3E6E98, 0x84B8C0, 0xF7EAB4],
            0xE4ECE6,
            0xFFF4C8,
            0x1F2F4A,
            0x93AEB4,
            0xF0EEE0,
            0x4A6494,
            0x1D6470,
            0.6f
        );

    public bool Starry { get; init; }

    /// <summary>The side that a colour shows away from the sun.</summary>
    public Rgb Shade(Rgb colour, float amount = 0.3f) => colour.Mix(Shadow.Alpha(colour.A), amount);

    /// <summary>The side that a colour shows towards the sun.</summary>
    public Rgb Shine(Rgb colour, float amount = 0.3f) => colour.Mix(Sun.Alpha(colour.A), amount);
}
