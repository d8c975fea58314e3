/*
 * Holds four ready-made palettes, each created once and reached by painting code through a look's
 * season. Their arrays are shared by every picture that uses the season, so callers should only
 * read them; a changed element would show up everywhere.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>The colours that the time of year gives to growing things.</summary>
public sealed record Season(Rgb Grass, Rgb[] Leaves, Rgb[] Fields, Rgb[] Flowers)
{
    public static Season Spring { get; } =
        new(
            Grass: 0x7DBE4C,
            Leaves: [0x6DB548, 0x94C94E, 0x4A9E56, 0xF4A9C2, 0x7DBE4C],
            Fields: [0x8CC653, 0xB5D65A, 0xF2DA4A, 0x5FAA52, 0xA9805A, 0x7DBE4C],
            Flowers: [0xFFFFFF, 0xFFD93E, 0xF58FB4, 0xA58BE6]
        );

    public static Season Summer { get; } =
        new(
            Grass: 0x62A844,
            Leaves: [0x3F9147, 0x5CA843, 0x2E7D50, 0x7DB63F],
            Fields: [0x76B446, 0xEBC24A, 0x9B7AD0, 0x4E9A4A, 0xDDA63E, 0xA8C64C],
            Flowers: [0xE8402F, 0xFFFFFF, 0xFFCB2E, 0x5F86EC]
        );

    public static Season Autumn { get; } =
        new(
            Grass: 0xA6A043,
            Leaves: [0xE87F26, 0xF2B32E, 0xCB452A, 0xDE6427, 0x9AA23A],
            Fields: [0xDDA843, 0xB9723C, 0x9DA548, 0xEAC564, 0x8E5A3C, 0xD28336],
            Flowers: [0xF2B32E, 0xB56BC9, 0xE8602F, 0xFFF1D0]
        );

    /// <summary>
    /// The lists differ in length between seasons: there are two flower colours here against four
    /// in the others, so index them by their own length.
    /// </summary>
    public static Season Winter { get; } =
        new(
            Grass: 0xE6EFFA,
            Leaves: [0xDDE9F7, 0xBFD3EA, 0xEEF3FB, 0xA9C4DE],
            Fields: [0xF4F8FD, 0xD3E1F4, 0xE4ECF9, 0xBDD0EC, 0xFFFFFF, 0xCBD3EE],
            Flowers: [0xD8303A, 0xFFFFFF]
        )
        {
            Snowy = true,
        };

    /// <summary>
    /// The private setter means that only this record can mark a season as snowy; a copy made
    /// elsewhere with "with" keeps the value it had.
    /// </summary>
    public bool Snowy { get; private init; }
}
