/*
 * Plays one game through every mode and keeps the resulting save files in memory by file name. The
 * play happens once, on the first read of Files, and later readers share the same arrays, so they
 * must not change them.
 */
using Jigsaw.Tools.Rounds;

namespace Jigsaw.Tests.Survival;

/// <summary>The save files of a player who has won a level, and left one half done, in every mode.</summary>
internal static class Veteran
{
    private static readonly Lazy<Dictionary<string, byte[]>> files = new(Play);

    public static IReadOnlyDictionary<string, byte[]> Files => files.Value;

    public static void PlayEveryMode(Regular player)
    {
        player.Arrive();
        Array.ForEach(Regular.Modes, player.Win);
        // Comes after every win, so that each mode is left with a half-done level as its latest
        // play.
        Array.ForEach(Regular.Modes, player.Dabble);
    }

    public static IEnumerable<string> TextsShown() =>
        Scene.FindAll<Label>().Where(label => label is { Enabled: true, Alpha: > 0 }).Select(label => label.Text);

    public static Dictionary<string, byte[]> FilesOf(Storage storage) =>
        Directory
            .GetFiles(storage.Root)
            .Order(StringComparer.Ordinal)
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

    private static Dictionary<string, byte[]> Play()
    {
        using var game = TestGame.Start(setup: Regular.Setup);
        PlayEveryMode(new Regular(game));
        // The files are read after a restart, while the game is still undisposed.
        return FilesOf(game.Restart().Storage);
    }
}
