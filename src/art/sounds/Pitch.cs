namespace Jigsaw.Art.Sounds;

internal static class Pitch
{
    private const string Semitones = "C D EF G A B";

    /// <summary>The frequency of a note such as "A4". Everything is in C major, so there are no sharps or flats.</summary>
    public static double Hertz(string note)
    {
        int aboveA4 = Semitones.IndexOf(note[0]) - 9 + 12 * (note[1] - '4');
        return 440 * Math.Pow(2, aboveA4 / 12.0);
    }
}
