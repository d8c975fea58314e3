/*
 * Writes shop signs with stroked letter shapes in a frame where a capital is 10 units high.
 * Signboard sizes the board from the word's length, paints frame, rim and panel, and then looks up
 * each letter's path in Letters.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>A sign writer's capitals. Only the letters that the shops need exist.</summary>
internal static class Signs
{
    private const float Advance = 10.5f;

    /// <summary>
    /// Paths fill a box about 7 wide and 10 high from the top left. A character without an entry,
    /// including a space or a small letter, makes Signboard throw KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<char, string> Letters = new()
    {
        ['A'] = "M0 10L3.5 0L7 10M1.2 7H5.8",
        ['B'] = "M0 0V10H4C8 10 8 4.6 3.5 4.6H0H3C7 4.6 7 0 3 0Z",
        ['E'] = "M6.5 0H0V10H6.5M0 4.8H5",
        ['F'] = "M6.5 0H0V10M0 4.8H5",
        ['I'] = "M3.5 0V10M1 0H6M1 10H6",
        ['K'] = "M0 0V10M6.5 0L0 6M2.5 4L7 10",
        ['L'] = "M0 0V10H6.5",
        ['O'] = "M3.5 0C-1.8 0 -1.8 10 3.5 10C8.8 10 8.8 0 3.5 0",
        ['R'] = "M0 10V0H3C8 0 8 5.4 3 5.4H0H3L7 10",
        ['S'] = "M6.3 1C2 -2 -2.5 3 3.3 4.8C10 7 5 12 0 9",
        ['T'] = "M0 0H7M3.5 0V10",
        ['U'] = "M0 0V6C0 11.3 7 11.3 7 6V0",
        ['W'] = "M-1 0L1.2 10L3.5 2L5.8 10L8 0",
        ['Y'] = "M0 0L3.5 5.5L7 0M3.5 5.5V10",
    };

    /// <summary>A gilt word on a framed board, centred on (x, y).</summary>
    public static void Signboard(this Brush b, string word, float x, float y, float letterHeight, Rgb paint)
    {
        Rgb gilt = 0xFAD67A;
        using var _ = b.At(x, y, letterHeight / 10);
        // Half the lettering plus a margin of 8: "TOYS" gives 4 * 10.5 / 2 + 8 = 29.
        float half = word.Length * Advance / 2 + 8;
        b.Rect(paint.Darker(0.4f), -half - 1, -10, half * 2 + 2, 20.5f, 3);
        b.Rect(gilt, -half, -9, half * 2, 18, 2.4f);
        b.Rect(paint, -half + 0.6f, -8.4f, half * 2 - 1.2f, 16.8f, 2);
        b.Mirrored(() => b.Lens(gilt, half - 6.5f, 0, half - 2.5f, 0, 2.4f));
        // Each letter is painted twice, a dark copy half a unit right and down, then the gilt.
        foreach (var (i, letter) in word.Index())
        foreach (var (drop, colour) in new[] { (0.5f, paint.Darker(0.6f)), (0, gilt) })
            using (b.At((i - word.Length / 2f) * Advance + 1.8f + drop, drop - 5))
                b.Path(colour, 1.6f, Letters[letter]);
    }
}
