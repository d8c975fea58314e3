namespace Jigsaw.Art.Pictures;

internal enum Roof
{
    Hipped,
    Mansard,
    Steep,
    Stepped,
    Bell,
    Neck,
    Swept,
}

/// <summary>What a house looks like. At scale 1 a person of 52 fits its door.</summary>
internal sealed record House(int Bays, int Floors, Rgb Wall, Roof Roof = Roof.Hipped)
{
    public const float Bay = 52;
    public const float Storey = 76;

    public static Rgb[] Plasters { get; } =
    [0xF4B942, 0xE8704F, 0xF6E3C0, 0xEE9AA0, 0x6FB7B4, 0xD9534A, 0xF5CF87, 0x8CA6DA, 0xF09553];
    public static Rgb[] Paintwork { get; } = [0x1F7A72, 0x2C5FA8, 0x3E7D44, 0xB8362F, 0x6B3F2E];

    public Rgb Tiles { get; init; } = 0xC8552F;
    public Rgb Trim { get; init; } = 0xFFF6E4;
    public Rgb Paint { get; init; } = 0x1F7A72;

    /// <summary>How much of the shaded right-hand wall shows.</summary>
    public float Side { get; init; }
    public bool Shutters { get; init; }
    public bool Timbered { get; init; }
    public bool Brick { get; init; }
    public bool Shop { get; init; }

    public float Width => Bays * Bay + 20;
    public float Height => Floors * Storey + 8;

    /// <summary>Bright plaster, shutters and a low tiled roof.</summary>
    public static House Seaside(Brush b, int bays, int floors) =>
        new(bays, floors, b.Pick(Plasters))
        {
            Tiles = b.Vary(0xC8552F, 0.2f),
            Paint = b.Pick(Paintwork),
            Side = b.Rand(28, 50),
            Shutters = true,
        };

    /// <summary>Timber framing under a steep roof.</summary>
    public static House Cottage(Brush b, int bays, int floors) =>
        new(bays, floors, b.Pick(Plasters).Lighter(0.2f), Roof.Steep)
        {
            Tiles = b.Vary(0xA9452F, 0.25f),
            Paint = b.Pick(Paintwork),
            Side = b.Rand(80, 130),
            Timbered = b.Chance(0.75f),
        };

    /// <summary>Pale stone, a shop and a slate roof with dormers.</summary>
    public static House Townhouse(Brush b, int bays, int floors) =>
        new(bays, floors, b.Pick(Plasters).Lighter(0.3f), Roof.Mansard)
        {
            Tiles = b.Vary(0x55648E),
            Paint = b.Pick(Paintwork),
            Shutters = b.Chance(0.6f),
            Shop = true,
        };
}
