/*
 * Paints the pictures of the content tree and writes them under a folder, with one contact sheet
 * per picture folder if asked. Export gathers the items, looks for repeated recipes, then takes
 * the folders one after another and paints the pictures within each in parallel. Findings about
 * the pictures collect in a queue that is printed at the end; they make the exit code 1 but stop
 * nothing from being written.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Jigsaw.Art.Pictures;

namespace Jigsaw.Tools.Pictures;

/// <summary>Writes the content server's pictures as a static tree, and contact sheets of the whole set.</summary>
internal static class ExportCommand
{
    private const int SheetWidth = 2000;

    public static Command Create()
    {
        var tree = new Argument<string>("DIR") { Description = "The folder for a web server to serve." };
        var sheets = new Option<string>("--sheets")
        {
            Description = "Also write contact sheets, the built-in pictures included, to this folder.",
            HelpName = "DIR2",
        };
        var command = new Command("export", "Write every picture that the content server holds.") { tree, sheets };
        command.SetAction(given =>
        {
            try
            {
                // The second value is null when the option is absent, and then no sheets are made.
                return Export(given.GetRequiredValue(tree), given.GetValue(sheets));
            }
            catch (Exception error) when ((error.InnerException ?? error) is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"Could not export: {(error.InnerException ?? error).Message}");
                return 1;
            }
        });
        return command;
    }

    private static int Export(string tree, string? sheets)
    {
        Item[] builtIn =
        [
            .. Enumerable
                .Range(0, PictureSet.BuiltInClassicCount)
                .Select(index => new Item($"built-in/{index + 1}", PictureSet.Classic(index), Served: false)),
        ];
        Item[] served =
        [
            .. ContentTree.Paths.Select(path => new Item(path, ContentTree.Find(path)!.Value, Served: true)),
        ];
        // Built-in pictures are painted only for the sheets, and so are checked for plainness only
        // then. The search for repeats below needs no painting and covers them in every run.
        Item[] items = [.. sheets is null ? [] : builtIn, .. served];
        var complaints = new ConcurrentQueue<string>(HungTwice([.. builtIn, .. served]));
        int done = 0;
        // Each folder gives one sheet, named after its path with dashes: pictures in a/b go to
        // a-b.png. The separator is the platform's because GetDirectoryName converts slashes to
        // it.
        foreach (
            var folder in items.GroupBy(item =>
                Path.GetDirectoryName(item.Path)!.Replace(Path.DirectorySeparatorChar, '-')
            )
        )
        {
            Item[] group = [.. folder];
            // Makes the grid wider than it is high: 40 pictures give the root of 64, so 8 columns
            // and 5 rows, with cells 2000 / 8 = 250 pixels wide.
            int columns = (int)Math.Ceiling(Math.Sqrt(group.Length * 1.6));
            using var sheet = sheets is null ? null : new ContactSheet(group.Length, columns, SheetWidth / columns);
            Parallel.For(0, group.Length, index =>
            {
                var (path, recipe, served) = group[index];
                using var picture = Painter.Paint(recipe);
                if (served)
                    PictureFile.Write(Path.Combine(tree, path), ContentTree.Encode(picture, path));
                if (Playability.FlatShare(picture) > Playability.Limit)
                    complaints.Enqueue($"{path} is too plain to play: {recipe}");
                // Painting and encoding run in parallel outside the lock. The sheet's canvas and
                // the count must be used by one thread at a time. A lock per folder is enough,
                // since Parallel.For returns only when its folder is done.
                lock (group)
                {
                    sheet?.Place(index, picture);
                    Console.Write($"\rPainted {++done} of {items.Length}");
                }
            });
            sheet?.Save(Path.Combine(sheets!, $"{folder.Key}.png"));
        }
        // Ends the progress line, which each picture rewrites from its start, before any complaint
        // is printed.
        Console.WriteLine();
        foreach (string complaint in complaints)
            Console.Error.WriteLine(complaint);
        return complaints.IsEmpty ? 0 : 1;
    }

    // Titles and covers may show a picture of the places they stand for; no two places may show one picture.
    private static IEnumerable<string> HungTwice(Item[] items) =>
        from item in items
        where !Path.GetFileNameWithoutExtension(item.Path).Equals("title") && !item.Path.EndsWith("Promotion.png")
        group item.Path by item.Recipe with
        {
            // With the seed levelled, recipes that differ in nothing else fall into one group, so
            // seeds 3 and 9 of the same composition and light are reported as one picture.
            Seed = 0,
        } into places
        where places.Count() > 1
        select $"{string.Join(", ", places)} show the same picture: {places.Key}";

    private sealed record Item(string Path, Recipe Recipe, bool Served);
}
