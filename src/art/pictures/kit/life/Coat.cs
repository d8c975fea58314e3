/*
 * Holds the four colours that Cats paints with, along with five ready-made coats.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>A cat's colouring. <paramref name="Bib"/> is the chest, the muzzle and the paws.</summary>
internal sealed record Coat(Rgb Fur, Rgb Stripes, Rgb Bib, Rgb Eyes)
{
    public static Coat Ginger { get; } = new(0xF0993E, 0xC2601E, 0xFFF3DE, 0x8CC84B);
    public static Coat Grey { get; } = new(0x9A9EB0, 0x5C6078, 0xF6F4F2, 0xF2C23A);
    public static Coat Black { get; } = new(0x3A3548, 0x2C2838, 0xF6F2EC, 0xD6E04A);
    public static Coat Cream { get; } = new(0xF8EBD6, 0xDDBB92, 0xFFFCF5, 0x58B0E8);
    public static Coat Tabby { get; } = new(0xB08A5E, 0x5E4230, 0xF4E6CE, 0x7CC86A);
    /// <summary>
    /// Must stay below the five coats: static initialisers run in textual order, so placed above
    /// them the list would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<Coat> All { get; } = [Ginger, Grey, Black, Cream, Tabby];
}
