/*
 * Turns a score written as text into the samples of the background music. Perform goes through it
 * bar by bar, laying the tune on the track with the music box and then calling Accompany for the
 * chord, held on glass and plucked on the harp. Both place notes by seconds from the start and
 * draw on one Dice; Finish comes after the last bar.
 */
using Jigsaw.Platform;
using static Jigsaw.Art.Sounds.Instrument;

namespace Jigsaw.Art.Sounds;

/// <summary>The background music: a music box over a harp, in three verses of eight bars.</summary>
internal static class Lullaby
{
    private const float BeatsPerMinute = 72;
    /// <summary>
    /// Half a beat: 30 / 72, about 0.417 seconds. A bar is then 3.33 seconds, and the 24 bars last
    /// 80.
    /// </summary>
    private const float Quaver = 30 / BeatsPerMinute;
    private const float Bar = 8 * Quaver;

    /// <summary>
    /// A chord needs four notes, lowest first, because Strums picks them by index 0 to 3.
    /// Pitch.Hertz reads a note as one letter and one digit.
    /// </summary>
    private const string C = "C3 G3 E4 G4";
    private const string Dm = "D3 A3 F4 A4";
    private const string Em = "E3 B3 E4 G4";
    private const string F = "F2 C3 A3 E4";
    private const string G = "G2 D3 B3 D4";
    private const string Am = "A2 E3 C4 E4";

    /// <summary>Which note of the chord the harp plucks on which quaver; bars take turns.</summary>
    private static readonly (int Quaver, int Note)[][] Strums =
    [
        [(0, 0), (1, 1), (2, 2), (3, 3), (5, 2), (6, 1)],
        [(0, 0), (1, 1), (2, 2), (4, 3), (6, 2)],
    ];

    private static readonly (string Chord, string Tune)[] Score =
    [
        (C, "E5 .  .  G5 .  .  D5 ."),
        (Am, "C5 .  .  .  .  .  A4 C5"),
        (F, "A5 .  .  G5 .  .  E5 ."),
        (G, "D5 .  .  .  .  .  .  ."),
        (C, "E5 .  .  G5 .  .  C6 ."),
        (Em, "B5 .  .  G5 .  .  E5 ."),
        (F, "A5 .  G5 .  E5 .  C5 ."),
        (G, "D5 .  .  .  .  .  .  ."),
        (Am, ".  .  .  .  E5 .  A5 ."),
        (Em, "G5 .  .  .  .  .  .  ."),
        (F, ".  .  .  .  C5 .  A5 ."),
        (C, "G5 .  .  E5 .  .  .  ."),
        (Dm, ".  .  D5 .  F5 .  A5 ."),
        (Am, "C6 .  .  .  A5 .  E5 ."),
        (F, "G5 .  .  A5 .  .  C5 ."),
        (G, "D5 .  .  .  .  .  C5 D5"),
        (C, "E5 .  .  G5 .  .  D6 ."),
        (Am, "C6 .  .  .  .  .  A5 C6"),
        (F, "A5 .  .  G5 .  .  E5 ."),
        (G, "D5 .  .  .  G5 .  .  ."),
        (Am, "E5 .  .  C5 .  .  A4 ."),
        (F, "C5 .  .  .  E5 .  D5 ."),
        (C, "C5 .  .  .  .  .  .  ."),
        (G, ".  .  .  .  .  .  .  ."),
    ];

    public static float[] Perform()
    {
        var track = new Track(Score.Length * Bar, loops: true);
        // The fixed seed repeats the same unevenness at each performance. An extra draw would
        // shift the ones after it.
        var touch = new Dice(seed: 1);
        foreach (var (bar, (chord, tune)) in Score.Index())
        {
            track.Run(MusicBox, tune, Quaver, bar * Bar, gain: touch.Range(0.5f, 0.62f));
            Accompany(track, chord.Split(' '), bar, touch);
        }
        return track.Finish(peak: 0.24f, echo: 0.55f);
    }

    // Each pluck is a little late and a little uneven, as a hand would play it.
    private static void Accompany(Track track, string[] chord, int bar, Dice touch)
    {
        // Glass takes 1.6 seconds to swell and rings for 9, so a chord carries on into the bars
        // that follow.
        track.Play(Glass, chord[1], bar * Bar, gain: 0.35f).Play(Glass, chord[2], bar * Bar, gain: 0.3f);
        // Even bars take the first pattern, odd bars the second. In bar 1, (4, 3) plucks the E4 of
        // Am at 3.33 + 1.67 = 5 seconds, or up to 0.015 later.
        foreach (var (quaver, note) in Strums[bar % Strums.Length])
            track.Play(
                Harp,
                chord[note],
                bar * Bar + quaver * Quaver + touch.Range(0, 0.015f),
                touch.Range(0.26f, 0.38f)
            );
    }
}
