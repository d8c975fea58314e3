using static Jigsaw.Art.Sounds.Instrument;
using Variants = System.Collections.Generic.IReadOnlyList<System.Func<float[]>>;

namespace Jigsaw.Art.Sounds;

/// <summary>
/// Every sound of the game, as functions that synthesise mono samples and may run on any thread. All use the
/// five-note scale on C, so they agree with each other and with the music. Peaks are low, to leave room for several
/// at once.
/// </summary>
public static class SoundBank
{
    public const int SampleRate = 44_100;

    public static Variants Click { get; } = [() => new Track(0.1f).Play(Woodblock, "G5").Finish(0.22f)];

    public static Variants Win { get; } = [Fanfare];

    public static Variants UseHint { get; } =
    [() => new Track(1.3f).Run(Bell, "G5 A5 D6 G6", 0.07f).Finish(0.25f, echo: 0.5f)];

    public static Variants PickPiece { get; } = [() => Lift("G4"), () => Lift("A4"), () => Lift("C5")];

    public static Variants PieceSuccess { get; } =
    [() => Settle("C5", "G5"), () => Settle("D5", "A5"), () => Settle("E5", "A5"), () => Settle("G5", "C6")];

    public static Variants PieceFail { get; } =
    [() => new Track(0.45f).Play(Woodblock, "C4", gain: 0.5f).Run(Marimba, "C4 A3", 0.11f).Finish(0.26f)];

    public static Variants Coin { get; } = [() => new Track(0.5f).Run(Glint, "A5 E6", 0.055f).Finish(0.16f, 0.25f)];

    public static Variants CoinMerge { get; } = [() => Tinkle("C6"), () => Tinkle("E6"), () => Tinkle("G6")];

    /// <summary>The eight sounds in the order of the game's sound numbers.</summary>
    public static IReadOnlyList<(string Name, Variants Variants)> Sounds { get; } =
    [
        (nameof(Click), Click),
        (nameof(Win), Win),
        (nameof(UseHint), UseHint),
        (nameof(PickPiece), PickPiece),
        (nameof(PieceSuccess), PieceSuccess),
        (nameof(PieceFail), PieceFail),
        (nameof(Coin), Coin),
        (nameof(CoinMerge), CoinMerge),
    ];

    private static Instrument Glint => Bell with { Ring = 0.45f };

    /// <summary>Eighty calm seconds whose end runs into their start.</summary>
    public static float[] Music() => Lullaby.Perform();

    private static float[] Lift(string note) =>
        new Track(0.2f).Play(Marimba with { Ring = 0.2f }, note).Play(Woodblock, "E6", gain: 0.12f).Finish(0.22f);

    private static float[] Settle(string wood, string bell) =>
        new Track(0.85f)
            .Play(Woodblock, "E4", gain: 0.7f)
            .Play(Marimba, wood)
            .Play(Bell, bell, at: 0.07f, gain: 0.6f)
            .Finish(0.36f, echo: 0.25f);

    private static float[] Tinkle(string note) =>
        new Track(0.35f).Play(Glint, note).Play(Woodblock, "C5", gain: 0.4f).Finish(0.14f);

    private static float[] Fanfare()
    {
        const float Chord = 0.6f;
        return new Track(2.8f)
            .Run(Marimba, "C4 G4 C5 E5 G5 A5", Chord / 6, gain: 0.8f)
            .Run(Harp, "C3 G3 E4", 0.02f, Chord, gain: 0.4f)
            .Run(MusicBox, "E5 G5 C6", 0.025f, Chord, gain: 0.5f)
            .Run(Bell, "E6 G6 C7", 0.11f, Chord + 0.35f, gain: 0.18f)
            .Finish(0.45f, echo: 0.45f);
    }
}
