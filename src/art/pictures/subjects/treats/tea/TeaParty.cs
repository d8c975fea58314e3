namespace Jigsaw.Art.Pictures;

/// <summary>A table laid for tea, indoors and out, with the cakes of the season.</summary>
internal sealed partial class TeaParty : Subject
{
    public override int Edition => 2;

    // The palette is the china's glaze, the cloth's check and a third colour for ribbons and bunting.
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("spring", Light.Dawn with { Tint = 0xFFF8F4, Lamps = 0.1f }, Season.Spring, 3, 4, 5)
        {
            Palette = [0x6AA8E0, 0xF08AB0, 0xFFD23C],
        },
        new("summer", Light.Noon, Season.Summer, 6, 7, 8) { Palette = [0x2C68B8, 0x4FB0A8, 0xE8402F] },
        new("autumn", Light.Golden with { Lamps = 0.3f }, Season.Autumn, 9, 10, 11)
        {
            Palette = [0x3E7D44, 0xD8703A, 0xE8B030],
        },
        new("evening", Light.Dusk with { Tint = 0xF6DCE2 }, Season.Summer, 6, 7, 8)
        {
            Palette = [0x8A4FA8, 0xF5B82E, 0xE8593C],
        },
        new("fireside", Light.Night with { Tint = 0xE8D0D8, Lamps = 1 }, Season.Winter, 12, 1, 2)
        {
            Palette = [0xB8302C, 0x1E7A5A, 0xF0C040],
        },
    ];

    public override IReadOnlyList<Composition> Compositions { get; } =
    [
        new("stand", Stand),
        new("garden", GardenParty),
        new("tearoom", Tearoom),
        new("picnic", Picnic),
        new("from-above", FromAbove),
        new("dresser", Dresser),
        new("nursery", Nursery),
    ];

    /// <summary>Whether the hour calls for candles and strings of lights.</summary>
    private static bool Lit(Brush b) => b.Light.Lamps > 0.5f;

    private static Rgb Glaze(Brush b) => b.Look.Palette[0];

    private static Rgb Check(Brush b) => b.Look.Palette[1];

    private static Bloom Bloom(Brush b) =>
        b.Season == Season.Spring ? Pictures.Bloom.Tulip
        : b.Season == Season.Summer ? Pictures.Bloom.Rose
        : b.Season == Season.Autumn ? Pictures.Bloom.Dahlia
        : Pictures.Bloom.Rose;
}
