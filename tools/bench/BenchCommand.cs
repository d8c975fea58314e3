/*
 * Defines the bench subcommand, which prints a Markdown table of measurements. Topic names are
 * checked against Scorecard.Topics, so a topic added there is accepted here as well. One Lab
 * serves all chosen topics and is disposed after the last.
 */
using System.CommandLine;
using System.Globalization;

namespace Jigsaw.Tools.Bench;

internal static class BenchCommand
{
    public static Command Create()
    {
        var topics = new Argument<string[]>("TOPIC") { Description = "What to measure; everything when absent." };
        topics.AcceptOnlyFromAmong([.. Scorecard.Topics.Keys]);
        var command = new Command("bench", "Measures the game's speed and size, and prints them beside their targets.")
        {
            topics,
        };
        // An empty list fails the pattern, so no topic means all of them, in the order of the
        // dictionary.
        command.SetAction(given => Run(given.GetValue(topics) is [_, ..] chosen ? chosen : Scorecard.Topics.Keys));
        return command;
    }

    private static void Run(IEnumerable<string> topics)
    {
        // Keeps the decimal point in the table whatever the machine's locale.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var lab = new Lab();
        var card = new Scorecard(lab);
        Console.WriteLine("| what | measured | target | met |");
        Console.WriteLine("|---|---|---|---|");
        foreach (string topic in topics)
            Scorecard.Topics[topic](card);
    }
}
