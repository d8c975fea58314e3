/*
 * Tests helpers for data tables, ranges, lists, the connectivity check and lazy references. Most
 * cases sit at an edge, such as a foreign culture, integer overflow, the end of a list or a
 * missing loader. The connectivity and lazy reference tests rely on the network, assets and log of
 * the test game.
 */
using Pellam.References;
using Kind = Pellam.TableEntry.ValueType;

namespace Jigsaw.Tests.Framework;

public sealed class HelperTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_table_reads_the_same_in_a_culture_with_decimal_commas()
    {
        // German numbers use the dot to group digits, so parsing "0.5" by the current culture
        // would give 5. Disposal restores the thread's culture when the test ends.
        using var device = new DeviceCulture("de-DE");
        var table = new DataTable
        {
            entries =
            [
                Entry("half", Kind.Double, "0.5"),
                Entry("twice", Kind.Int, "abc"),
                Entry("twice", Kind.Int, "2"),
                Entry("on", Kind.Bool, " TRUE "),
                Entry("lost", Kind.Path, "nowhere"),
            ],
        };

        // GetInt takes the first "twice", whose "abc" cannot be parsed and gives 0; a missing key
        // gives -1.
        Assert.Equal((0.5, 0, -1), (table.GetDouble("half"), table.GetInt("twice"), table.GetInt("none")));
        // The full listing gives "twice" as 2 despite its bad first entry, and leaves out the path
        // that leads nowhere.
        Assert.Equal([new("half", 0.5), new("twice", 2), new("on", true)], table.GetAllValue().ToList());

        static TableEntry Entry(string key, Kind type, string value) =>
            new()
            {
                key = key,
                type = type,
                value = value,
            };
    }

    [Fact]
    public void Ranges_and_sorting_do_not_overflow()
    {
        // Multiplying the two distances, 50,000 and 49,999, would exceed the int range and turn
        // negative, which looks like a value in between.
        Assert.False(OlvekUtils.IsBetween(50_000, 0, 1));
        // The bounds may come in either order.
        Assert.True(OlvekUtils.IsBetween(5, 7, 3));

        // Comparing by subtraction would fail here, as int.MaxValue - int.MinValue wraps to -1.
        List<int> numbers = [int.MaxValue, int.MinValue, 1];
        numbers.SortAsc(number => number);
        Assert.Equal([int.MinValue, 1, int.MaxValue], numbers);
    }

    [Fact]
    public void Lists_wrap_and_run_out_at_their_ends()
    {
        List<string> letters = ["a", "b", "c", "d"];
        Assert.Equal(["c", "d", "a"], letters.SubList(2, 3, allowLoop: true));
        Assert.Equal(["c", "d"], letters.SubList(2, 3));
        Assert.Equal(("a", null), (letters.Next("d", loop: true), letters.Next("d", loop: false)));
        Assert.Equal("d", letters.Next("d", letter => letter, loop: false));
        // Excluding the other three leaves one candidate, so the random result is certain.
        Assert.Equal("b", letters.Random("a", "c", "d"));
        Assert.Equal(letters, letters.Random(9));
        // The list is its own argument, so removal must cope with the items to remove vanishing as
        // it goes.
        Assert.Equal(4, letters.RemoveAll(letters));
        Assert.Equal("List is empty!", Assert.Throws<IndexOutOfRangeException>(() => letters.PopRandom()).Message);
    }

    [Theory]
    [InlineData(true, "online")]
    [InlineData(false, "offline")]
    public void The_connectivity_check_answers_once(bool isAnswered, string expected)
    {
        // One byte stands for an answer, null for a failed request.
        game.UseNetwork(new ScriptedWeb(_ => isAnswered ? [1] : null));
        List<string> answers = [];
        Scene
            .Add(new SceneObject())
            .Add<UIPage>()
            .StartRoutine(Pellam.Utils.CheckInternet(() => answers.Add("online"), () => answers.Add("offline")));

        game.Run(4);
        Assert.Equal([expected], answers);
    }

    [Fact]
    public void A_lazy_reference_needs_a_loader_and_then_loads_once()
    {
        Assets.Register("Icons/star", () => "bright");
        var star = new LazyReference<string> { path = "Assets/Art/Resources/Icons/star.png" };
        // The failed read must not be remembered, because the same reference has to load once a
        // loader is set.
        Assert.Null(star.Value);
        Assert.StartsWith("[LazyReference] loader is null", Assert.Single(game.Logged).Message);

        LazyReference.InitWithResourcesLoader();
        // The asset key is the part of the path after "Resources/" without its extension, here
        // "Icons/star".
        Assert.Equal("bright", star.Value);
        Assets.Register("Icons/star", () => "dim");
        // The first loaded value is kept, so the new registration has no effect on it.
        Assert.Equal("bright", star.Value);
    }
}
