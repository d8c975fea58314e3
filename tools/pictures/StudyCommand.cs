/*
 * Paints trial pictures of a single subject and prints the processor time and flatness of each.
 * Without the option for one picture, WriteSheet goes through every pair of composition and look
 * and places the results on a ContactSheet; with it, WriteOne checks the pair and writes that
 * picture alone. Both paint through PaintAndReport, which hands over a bitmap that the caller must
 * dispose.
 */
using System.CommandLine;
using Jigsaw.Art.Pictures;
using SkiaSharp;

namespace Jigsaw.Tools.Pictures;

/// <summary>Shows one subject in every composition (rows) and look (columns), with what each picture costs.</summary>
internal static class StudyCommand
{
    /// <summary>
    /// Shared out among the pictures alone, so the gaps come on top: 7 looks give cells of 1800 / 7
    /// = 257 pixels and a sheet 7 * 263 + 6 = 1847 wide.
    /// </summary>
    private const int SheetWidth = 1800;

    public static Command Create()
    {
        var name = new Argument<string>("SUBJECT") { Description = "The subject's class name." };
        // A name outside this list is refused while the command line is parsed, before the action
        // looks the subject up.
        name.AcceptOnlyFromAmong([.. Subject.All.Select(subject => subject.Name)]);
        var file = new Argument<string>("FILE") { Description = "The PNG to write." };
        var one = new Option<int[]>("--one")
        {
            Description = "Paint one picture at full size: its composition and its look, counted from 0.",
            Arity = new(2, 2),
            AllowMultipleArgumentsPerToken = true,
        };
        var seed = new Option<int>("--seed") { Description = "Varies the small things." };
        var command = new Command("study", "Paint a sheet of one subject's pictures.") { name, file, one, seed };
        command.SetAction(given =>
        {
            var subject = Subject.Named(given.GetRequiredValue(name));
            // The pattern matches exactly two numbers; without the option it fails, and the whole
            // sheet is painted.
            if (given.GetValue(one) is [int composition, int look])
                return WriteOne(
                    new(subject.Name, composition, look, given.GetValue(seed)),
                    given.GetRequiredValue(file)
                );
            WriteSheet(subject, given.GetValue(seed), given.GetRequiredValue(file));
            return 0;
        });
        return command;
    }

    private static int WriteOne(Recipe recipe, string file)
    {
        var subject = Subject.Named(recipe.Subject);
        // The cast turns a negative number into a huge one, -1 into 4294967295, so one comparison
        // covers both ends. It must come before painting, because PaintAndReport indexes both
        // lists with these numbers.
        if ((uint)recipe.Composition >= subject.Compositions.Count || (uint)recipe.Light >= subject.Looks.Count)
        {
            Console.Error.WriteLine(
                $"{subject.Name} has {subject.Compositions.Count} compositions and {subject.Looks.Count} looks."
            );
            return 1;
        }
        using var picture = PaintAndReport(recipe);
        PictureFile.Write(file, ContentTree.Encode(picture, file));
        return 0;
    }

    private static void WriteSheet(Subject subject, int seed, string file)
    {
        int columns = subject.Looks.Count;
        int count = columns * subject.Compositions.Count;
        using var sheet = new ContactSheet(count, columns, SheetWidth / columns);
        for (int i = 0; i < count; i++)
        {
            // Rows are compositions and columns are looks, and each place has its own seed. To
            // repeat one with WriteOne, add its index to the seed: with 4 looks, composition 2 and
            // look 1 lie at index 9, so a sheet of seed 5 used 14 there.
            using var picture = PaintAndReport(new(subject.Name, i / columns, i % columns, seed + i));
            sheet.Place(i, picture);
        }
        sheet.Save(file);
    }

    // Processor time rather than the clock, which says little on a busy machine.
    private static SKBitmap PaintAndReport(Recipe recipe)
    {
        // The figure is for the whole process, all threads included, so only the painting may
        // stand between the two readings.
        var before = Environment.CpuUsage.TotalTime;
        var picture = Painter.Paint(recipe);
        var cost = Environment.CpuUsage.TotalTime - before;
        float flat = Playability.FlatShare(picture);
        var subject = Subject.Named(recipe.Subject);
        Console.WriteLine(
            $"{subject.Compositions[recipe.Composition].Name, -14} {subject.Looks[recipe.Light].Name, -12} "
                + $"{cost.TotalMilliseconds, 4:0} ms {flat, 4:0%} flat{(flat > Playability.Limit ? "  TOO PLAIN" : "")}"
        );
        return picture;
    }
}
