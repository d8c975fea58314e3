/*
 * Defines a command that starts a game on a given data folder and has a Regular win levels
 * endlessly, while a callback prints the holdings and, once the move count is used up, blocks on
 * standard input until it ends.
 */
using System.CommandLine;

namespace Jigsaw.Tools.Rounds;

/// <summary>A fast player in a process of its own, for killing.</summary>
internal static class RoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The data folder to play on." };
        var moves = new Option<int>("--moves")
        {
            Description = "How many moves to make, before standing still until the input ends.",
            DefaultValueFactory = _ => 100,
        };
        var command = new Command("rounds", "Wins a level of each mode in turn, printing the holdings at every move.")
        {
            folder,
            moves,
        };
        command.SetAction(given => Play(given.GetValue(folder)!.FullName, given.GetValue(moves)));
        return command;
    }

    private static void Play(string folder, int movesLeft)
    {
        using var game = TestGame.Start(setup: Regular.Setup with { DataFolder = folder });
        var player = new Regular(game) { AfterEachDeed = Report };
        player.Arrive();
        // The loop has no exit; Report ends the process. With four modes, a totalLevel of 6 picks
        // index 2.
        while (true)
            player.Win(Regular.Modes[StatisticProfileData.Ins.totalLevel % Regular.Modes.Length]);

        void Report()
        {
            // With --moves 3 the counter goes 2, 1, 0, so the third line is the last before the
            // wait.
            Console.WriteLine(Holdings.InPlay());
            if (--movesLeft > 0)
                return;
            Console.In.ReadToEnd();
            Environment.Exit(0);
        }
    }
}
