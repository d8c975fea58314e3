/*
 * Offers the random play as a console command whose exit code tells a script the outcome: 0 after
 * a full run, 1 after a finding.
 */
using System.CommandLine;

namespace Jigsaw.Tools.Monkey;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<long>("--seed")
        {
            Description = "The same seed repeats the same run.",
            DefaultValueFactory = _ => 1,
        };
        var steps = new Option<int>("--steps")
        {
            Description = "How many things to do.",
            DefaultValueFactory = _ => 10_000,
        };
        var command = new Command("monkey", "Plays the whole game at random, and fails when it breaks.")
        {
            seed,
            steps,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(steps)));
        return command;
    }

    private static int Run(long seed, int steps)
    {
        // Only a MonkeyFinding becomes exit code 1 here. An exception from starting the game,
        // which Play does before its first step, passes through.
        try
        {
            Console.WriteLine(Monkey.Play(seed, steps));
            return 0;
        }
        catch (MonkeyFinding finding)
        {
            // The message holds the seed and step needed to repeat the run; the inner exception
            // adds the stack trace.
            Console.Error.WriteLine($"{finding.Message}\n{finding.InnerException}");
            return 1;
        }
    }
}
