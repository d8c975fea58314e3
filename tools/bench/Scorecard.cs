/*
 * Maps each topic to a method that runs trials through the lab and prints one row per figure. The
 * trials are looked up by the names that Trials.Run knows, and the figures by the names they
 * report, so a renamed figure fails here with a missing key. Targets are either fixed limits or
 * derived from a baseline: the bare loop, or the same trial at a smaller size.
 */
namespace Jigsaw.Tools.Bench;

/// <summary>Runs the trials and prints each figure beside its target, as rows of a Markdown table.</summary>
internal sealed class Scorecard(Lab lab)
{
    private const int Starts = 7;

    /// <summary>
    /// The order here is the order of the rows when no topic is chosen.
    /// </summary>
    public static OrderedDictionary<string, Action<Scorecard>> Topics { get; } =
        new()
        {
            ["start"] = card => card.Start(),
            ["drag"] = card => card.Drag(),
            ["lists"] = card => card.Lists(),
            ["rest"] = card => card.Rest(),
            ["memory"] = card => card.Memory(),
            ["scale"] = card => card.Scale(),
        };

    /// <summary>
    /// The bare trial runs on first use and is then kept, so drag and memory share one run.
    /// </summary>
    private Dictionary<string, double> Bare => field ??= lab.Run("bare");

    private static void Row(string what, double measured, double most, string unit, string? basis = null) =>
        Console.WriteLine(
            $"| {what} | {measured:0.##}{unit} | at most {most:0.##}{unit}{(basis is null ? "" : $" ({basis})")} "
                + $"| {(measured <= most ? "yes" : "no")} |"
        );

    // In turns, so that a busy spell of the machine weighs on both alike.
    private void Start()
    {
        var runs = Enumerable
            .Range(0, Starts)
            .Select(_ => (Bare: lab.TimeBareStart(), Game: lab.TimeGameStart()))
            .ToList();
        // The middle of seven runs, so up to three slow starts do not move it. Each column has its
        // own median, which may come from different runs.
        double bare = runs.Select(run => run.Bare).Median();
        double first = runs.Select(run => run.Game.ToFirstFrame).Median();
        // A bare start of 0.2 s would allow the game 0.3 s.
        Row("process start to the first frame", first, 1.5 * bare, " s", $"1.5 × bare's {bare:0.##}");
        Row("first frame to the game scene", runs.Select(run => run.Game.ThenToGame).Median(), 2.3, " s");
    }

    private void Drag()
    {
        var (bare, drag) = (Bare["frame"], lab.Run("drag"));
        Row("drag on the largest board, work without drawing, p99", drag["work p99"], 1, " ms");
        // With a limit of 0, a single allocating frame out of the whole lap is a "no".
        Row("the same, frames that allocate", drag["allocating frames"], 0, "");
        Row("the same with drawing, median", drag["median"], 1.5 * bare, " ms", $"1.5 × bare's {bare:0.##}");
        Row("the same with drawing, p99", drag["p99"], 16.7, " ms");
        // A separate process, because the renderer is chosen when the window is opened.
        Row("the same with `--software`, share of a core", lab.Run("software-drag")["core"], 6, "%");
    }

    private void Lists()
    {
        var slowest = lab.Run("lists");
        Row("flinging the level list, slowest frame's work", slowest["levels"], 8, " ms");
        Row("opening a month, slowest frame's work", slowest["month"], 8, " ms");
        Row("opening a category, slowest frame's work", slowest["category"], 8, " ms");
    }

    private void Rest()
    {
        var rest = lab.Run("rest");
        Row("a still screen, frames drawn", rest["still frames"], 0, "");
        Row("a still screen, share of a core", rest["still"], 0.2, "%");
        Row("minimised, share of a core", rest["minimised"], 0.5, "%");
    }

    private void Memory()
    {
        // Rounded before the sum, so that the printed basis adds up to the printed target.
        double bare = Math.Round(Bare["memory"]);
        double game = Math.Round(lab.Run("memory")["memory"]);
        Row("memory after every list and the largest board", game, bare + 150, " MB", $"bare's {bare} + 150");
    }

    private void Scale()
    {
        var levels = lab.Run("many-levels");
        Grown("memory after 100 levels", "memory", " MB");
        Grown("scene objects after 100 levels", "objects", "");

        var list = lab.Run("long-list");
        // The short list is the yardstick, so the limit follows the speed of the machine: 0.4 ms
        // for 120 levels allows 0.5 ms for 100,000.
        double work = list["work 120"];
        Row(
            "100,000 levels, a frame's work, median",
            list["work 100000"],
            1.25 * work,
            " ms",
            $"{work:0.##} for 120, + 25% for noise"
        );
        // No allowance here: the number of cells must not grow with the number of levels.
        Row("100,000 levels, cells", list["cells 100000"], list["cells 120"], "", "as for 120");

        void Grown(string what, string figure, string unit)
        {
            // Level 10 is the baseline rather than level 1, so what is loaded once at the start
            // does not pass for growth. An early 85 gives 93.5, rounded down to a limit of 93.
            var (early, late) = (Math.Round(levels[$"{figure} 10"]), Math.Round(levels[$"{figure} 100"]));
            Row(what, late, Math.Floor(1.1 * early), unit, $"{early} after 10, + 10%");
        }
    }
}
