/*
 * Runs a single benchmark trial when the arguments are exactly the trial word and a name, and
 * otherwise hands them to the parser and its subcommands. Either way the result becomes the exit
 * code.
 */
using System.CommandLine;
using Jigsaw.Tools.Bench;
using Jigsaw.Tools.Pictures;
using Jigsaw.Tools.Presets;

// Before the parser loads, which would count towards the bare loop's start.
if (args is [Trials.Word, var trial])
    return Trials.Run(trial);

var root = new RootCommand("Tools for making and checking Jigsaw.");
root.Add(StudyCommand.Create());
root.Add(ExportCommand.Create());
root.Add(PresetsCommand.Create());
root.Add(BenchCommand.Create());
root.Add(Jigsaw.Tools.Monkey.MonkeyCommand.Create());
root.Add(Jigsaw.Tools.Rounds.RoundsCommand.Create());
root.Add(Jigsaw.Tools.Shots.ShotsCommand.Create());
root.Add(Jigsaw.Tools.WindowProbe.Create());
return root.Parse(args).Invoke();
