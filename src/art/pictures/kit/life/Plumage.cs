/*
 * Holds the colour sets that tell one bird from another, as shared records that cannot be changed
 * after creation.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>The colours of a bird.</summary>
internal sealed record Plumage(Rgb Back, Rgb Breast, Rgb Cap, Rgb Wing)
{
    public static Plumage Robin { get; } = new(0x96734E, 0xF06A2C, 0x96734E, 0x72543A);
    public static Plumage BlueTit { get; } = new(0x86A85A, 0xF8D83C, 0x3C86DC, 0x3A74C4);
    public static Plumage Bullfinch { get; } = new(0x8890A4, 0xEE5A58, 0x2C2838, 0x34324A);
    public static Plumage Bluebird { get; } = new(0x2E8EDC, 0xF59440, 0x2478CC, 0x1C5CAC);
    /// <summary>
    /// This must stay below the four birds it lists: static initialisers run in textual order, so
    /// higher up it would collect nulls. The parrots are not in it.
    /// </summary>
    public static IReadOnlyList<Plumage> All { get; } = [Robin, BlueTit, Bullfinch, Bluebird];

    // A parrot wears its cap colour as a band across the wing.
    public static Plumage Scarlet { get; } = new(0xE82A2A, 0xF03A2C, 0xFCC822, 0x2268D8);
    public static Plumage BlueAndGold { get; } = new(0x1C9CE0, 0xFDBE1E, 0x28B8D8, 0x1C5CC8);
    public static Plumage Amazon { get; } = new(0x58C434, 0xB4DC38, 0xF45A2A, 0x1C8C9C);
}
