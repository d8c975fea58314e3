namespace Jigsaw.Art.Pictures;

/// <summary>A fish's colours and build.</summary>
/// <param name="Depth">How tall the body is for its length.</param>
/// <param name="Bars">How many upright bands cross it.</param>
internal sealed record Livery(Rgb Back, Rgb Belly, Rgb Fins, Rgb Marks, float Depth, int Bars)
{
    public static Livery Clown { get; } = new(0xF2600F, 0xFFA23A, 0xF47A1C, 0xFFFFFF, 0.85f, 3);
    public static Livery BlueTang { get; } = new(0x1C3CC8, 0x48A4F8, 0xFCD82A, 0x16205C, 1.05f, 0);
    public static Livery Lemon { get; } = new(0xFBC414, 0xFFF08A, 0xFCD82A, 0xFFFBE0, 1.25f, 0);
    public static Livery Angel { get; } = new(0x3A38B0, 0x30B8DC, 0xFCB81E, 0xFFE45A, 1.3f, 6);
    public static Livery Banner { get; } = new(0xFFF2B0, 0xFFFFFF, 0xFCCC22, 0x2A2640, 1.35f, 2);
    public static Livery Coral { get; } = new(0xE8407E, 0xFFB48A, 0xB858D8, 0xFFE0F0, 0.75f, 0);
    public static IReadOnlyList<Livery> All { get; } = [Clown, BlueTang, Lemon, Angel, Banner, Coral];

    public static IReadOnlyList<Livery> Koi { get; } =
    [
        Carp(0xEE3E1E, 0xFFFAF0, 0xFFF6EC, 0xEE3E1E),
        Carp(0xFA6A14, 0xFF9426, 0xFFD0A0, 0xFFE8C8),
        Carp(0xF04A1E, 0xFFFAF0, 0xFFF6EC, 0x28222E),
        Carp(0xF8B020, 0xFFD648, 0xFFF0B8, 0xFFF4C8),
        Carp(0x2A2434, 0xF45A1E, 0xFFD8C0, 0xFFFAF0),
    ];

    /// <summary>Blotches of the back's colour on the belly's, in place of shading from one to the other.</summary>
    public bool Patched { get; private init; }

    private static Livery Carp(Rgb patches, Rgb ground, Rgb fins, Rgb spots) =>
        new(patches, ground, fins, spots, 0.68f, 0) { Patched = true };
}
