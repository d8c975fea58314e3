/*
 * Fills the levelpresets folder until each board size has its numbered files. Run reads the sizes
 * from the list and calls FillSize for each, which skips numbers already on disk, has a
 * BoardCutter cut layouts for the others and keeps the first whose JSON text is new. The first
 * size that cannot be filled ends the run with exit code 1; files written by then stay, and a
 * later run passes over them.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Jigsaw.Platform;

namespace Jigsaw.Tools.Presets;

/// <summary>
/// Writes the layout presets that a data folder lacks. A preset that exists is never touched: saved plays name pieces
/// by their position in it.
/// </summary>
internal static class PresetsCommand
{
    private const string SizeList = "PresetSource.json";
    private const int TriesForNewLayout = 50;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DATA")
        {
            Description = $"The game's built-in data, src/jigsaw/data, which holds {SizeList}.",
        };
        var count = new Option<int>("--count")
        {
            Description = "How many presets each board size should have.",
            DefaultValueFactory = _ => 8,
        };
        var command = new Command("presets", "Cut new layout presets for every board size.") { folder, count };
        command.SetAction(given => Run(given.GetRequiredValue(folder).FullName, given.GetValue(count)));
        return command;
    }

    public static int Run(string data, int count)
    {
        string sizeList = Path.Combine(data, SizeList);
        if (!File.Exists(sizeList))
        {
            Console.Error.WriteLine($"There is no {sizeList}.");
            return 1;
        }
        string folder = Directory.CreateDirectory(Path.Combine(data, "levelpresets")).FullName;
        var sizes = JsonNode.Parse(File.ReadAllText(sizeList))!["sizePreset"]!.AsArray();
        // A size's position in the list is written into its presets as SizeType, so reordering the
        // list would part existing files from their sizes.
        for (int sizeType = 0; sizeType < sizes.Count; sizeType++)
            if (!FillSize(folder, sizeType, (int)sizes[sizeType]![0]!, (int)sizes[sizeType]![1]!, count))
                return 1;
        return 0;
    }

    private static bool FillSize(string folder, int sizeType, int columns, int rows, int count)
    {
        string prefix = $"Level_{columns}x{rows}_";
        // Layouts are compared as whole file texts. An existing preset counts as known only if its
        // text matches what ToJson writes, down to the spaces and line ends.
        var known = Directory.GetFiles(folder, prefix + "*.json").Select(File.ReadAllText).ToHashSet();
        for (int number = 0; number < count; number++)
        {
            string file = Path.Combine(folder, $"{prefix}{number}.json");
            // Gaps are filled too: with 0 and 2 present and a count of 4, numbers 1 and 3 are
            // written.
            if (File.Exists(file))
                continue;
            // Each size and number has its own seed, as long as rows stay below 100 and numbers
            // below 10,000: preset 3 of a 6x8 board gets 6,080,003.
            var cutter = new BoardCutter(columns, rows, new Dice((columns * 100L + rows) * 10_000 + number));
            var layouts = Enumerable.Range(0, TriesForNewLayout).Select(_ => ToJson(sizeType, cutter.Cut()));
            // The query is lazy, so cutting stops at the first layout that Add accepts. Each
            // further try differs because the cutter's dice roll on. Add also records the text,
            // which keeps later numbers from repeating it.
            if (layouts.FirstOrDefault(known.Add) is not { } json)
            {
                Console.Error.WriteLine($"Found no new layout for {prefix}{number}.");
                return false;
            }
            File.WriteAllText(file, json);
            Console.WriteLine($"Wrote {prefix}{number}");
        }
        return true;
    }

    private static string ToJson(int sizeType, List<List<BoardCell>> pieces)
    {
        // Pieces and cells keep the order in which Cut returns them, since saved plays refer to
        // pieces by position.
        var figures = pieces.Select(piece =>
            $"    {{ \"Cells\": [{string.Join(", ", piece.Select(cell => $"[{cell.X}, {cell.Y}]"))}] }}"
        );
        return $"{{\n  \"SizeType\": {sizeType},\n  \"Figures\": [\n{string.Join(",\n", figures)}\n  ]\n}}\n";
    }
}
