/*
 * Holds immutable colour sets for butterflies, with two flags that are off unless set, and offers
 * the ready-made ones both by name and as a list.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>A butterfly's colouring, from the body outwards.</summary>
internal sealed record Wings(Rgb Inner, Rgb Outer, Rgb Border, Rgb Spots, bool Tailed = false, bool Eyed = false)
{
    public static Wings Monarch { get; } = new(0xFFC23A, 0xEE6418, 0x2A1C26, 0xFFF6E0);
    public static Wings Morpho { get; } = new(0x8AF0F8, 0x1C68E4, 0x181C44, 0xE0F4FF);
    public static Wings Swallowtail { get; } = new(0xFFF6B8, 0xF8D23A, 0x2C2636, 0x78B8F8, Tailed: true);
    public static Wings Peacock { get; } = new(0xF0683A, 0xBC1E34, 0x46282E, 0xF4D8A0, Eyed: true);
    public static Wings Emperor { get; } = new(0xF0B8F8, 0x8444D4, 0x2C1C4C, 0xFFE6A0, Eyed: true);
    public static Wings Emerald { get; } = new(0xDCFA8A, 0x16AC7C, 0x14302E, 0xF4FFD8, Tailed: true);
    public static Wings Rose { get; } = new(0xFFF0E8, 0xF8689C, 0x6A1C48, 0xFFF0F4);
    /// <summary>
    /// Must stay below the others: static initialisers run in the order written, so a list placed
    /// above them would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<Wings> All { get; } = [Monarch, Morpho, Swallowtail, Peacock, Emperor, Emerald, Rose];
}
