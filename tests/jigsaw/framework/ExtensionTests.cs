/*
 * Tests the extension methods for lists, random draws, angles, jumps and scene objects. The list
 * and angle checks need only plain values, while the jump and removal checks depend on the test
 * game to advance time. Random methods are judged by the set of results over many draws.
 */
namespace Jigsaw.Tests.Framework;

public sealed class ExtensionTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    private static List<string> Letters => ["a", "b", "c", "d"];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Searches_keep_the_first_and_maps_the_last()
    {
        string[] words = ["bb", "a", "cc", "d"];
        // The last argument is a bound the result has to beat. Of the equally long "bb" and "cc"
        // the first wins.
        Assert.Equal(("bb", "a"), (words.MaxBy(word => word.Length, 0), words.Min(word => word.Length, 9)));
        // No word is longer than 2 or shorter than 1, so both searches give null.
        Assert.Equal((null, null), (words.Max(word => word.Length, 2), words.MinBy(word => word.Length, 1)));
        Assert.Equal(["a", "cc"], words.FindAll(word => word != "bb", 2));
        // Later entries overwrite earlier ones, so length 2 ends at "cc".
        Assert.Equal("cc", words.ToMap(word => word.Length)[2]);
        Assert.Equal(["a", "d"], Assert.Single(words.ToListMap(word => word.Length).Filter(key => key < 2)).Value);
    }

    [Fact]
    public void Lists_are_changed_in_place_and_an_empty_one_refuses_to_give()
    {
        IList<int> list = new List<int> { 1, 2, 2, 3, 4, 5, 5, 6 };
        // Each step works on what the last one left: 2, 2, 3, 4, 5, 5 here, then 3, 5, 5 without
        // the even numbers, then only 3, which PopRandom must return. After that the list is
        // empty.
        Assert.Equal((6, 1), (list.Pop(), list.Shift()));
        Assert.Equal([2, 2, 4], list.RemoveAll(number => number % 2 == 0));
        Assert.Equal(2, list.RemoveAll([5, 9]));
        list.Replace(8, 1);
        Assert.Equal(3, list.PopRandom());
        foreach (var take in (Func<int>[])[list.Pop, list.PopFirst, list.PopRandom])
            Assert.Equal("List is empty!", Assert.Throws<IndexOutOfRangeException>(() => take()).Message);
    }

    [Fact]
    public void Random_draws_reach_all_that_is_allowed_and_nothing_else()
    {
        Assert.Equal(["b", "d"], Outcomes(() => Letters.Random("a", "c")));
        Assert.Equal([null], Outcomes(() => Letters.Random(Letters)));
        Assert.Equal(["abcd"], Outcomes(() => string.Concat(Letters.Random(5))));
        // Ordered pairs without repeats: "ab" and "ba" count separately, "aa" must not occur.
        Assert.Equal(4 * 3, Outcomes(() => string.Concat(Letters.Random(2))).Length);
        // Draws from 0 up to but not including 4, skipping the listed numbers; with none left the
        // answer is -1. RandomInt below includes both its ends.
        Assert.Equal([1, 3], Outcomes(() => Pellam.Utils.Random([0, 2], 4)));
        Assert.Equal([-1], Outcomes(() => Pellam.Utils.Random([0, 1], 2)));
        Assert.Equal([2, 3, 4], Outcomes(() => OlvekUtils.RandomInt(2, 4)));
        Assert.Equal(24, Outcomes(() => Shuffled(ListExt.Shuffle)).Length);
        Assert.Equal(24, Outcomes(() => Shuffled(Pellam.Utils.Shuffle)).Length);

        // With 24 equally likely orders, 500 draws miss one of them less than once in fifty
        // million runs. Sorting makes the set comparable to a fixed list.
        static T[] Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, 500).Select(_ => draw()).Distinct().Order()];

        static string Shuffled(Action<IList<string>> shuffle)
        {
            // Letters builds a new list on each read, so the shuffled one must be held in a local.
            var letters = Letters;
            shuffle(letters);
            return string.Concat(letters);
        }
    }

    /// <summary>
    /// Headings grow clockwise from up, rotations anticlockwise from the right, so (1, 0) has
    /// heading 90 and rotation 0. A vector of almost no length gives 0 for both, not 45.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 90)]
    [InlineData(1, 0, 90, 0)]
    [InlineData(-1, 1, -45, 135)]
    [InlineData(0.000001f, 0.000001f, 0, 0)]
    public void Headings_run_from_up_and_rotations_from_the_right(float x, float y, float heading, float rotation)
    {
        var arrow = new SceneObject();
        arrow.RotateWithVector2(new(x, y));
        Assert.Equal(rotation, arrow.Rotation, 0.001f);
        Assert.Equal(heading, Vector2.Zero.AngleY(new(x, y)), 0.001f);
        Assert.Equal(heading, Vector3.Zero.AngleY(new(x, 0, y)), 0.001f);
    }

    [Fact]
    public void A_jump_passes_over_its_midpoint_and_lands_on_its_target()
    {
        var ball = Scene.Add(new SceneObject().At(2, 0));
        ball.TweenJump3D(new Vector3(6, 0, 0), jumpPower: 3, duration: 1).Eased(Ease.Linear);
        game.Run(0.5f);
        // Halfway from x 2 to 6 is 4, at the full jump height of 3.
        Assert.Equal(0, ball.Position.Distance(new(4, 3, 0)), 0.1f);
        game.Run(0.6f);
        Assert.Equal(new Vector3(6, 0, 0), ball.Position);
    }

    [Fact]
    public void Removal_waits_for_the_end_of_the_frame_and_spares_later_children()
    {
        var parent = Scene.Add(Ui.Box(Ui.Box(), Ui.Box()).With(new Group(), new Mask()));
        parent.RemoveAllChildren();
        parent.RemoveComponent<Mask>();
        var late = Scene.Add(Ui.Box(), parent);
        // The two doomed boxes still count until the step. Only children present at the call are
        // removed, so the late one stays.
        Assert.Equal(3, parent.Children.Count);
        game.Step();
        Assert.Equal([late], parent.FindAllChildren());
        Assert.IsType<Group>(Assert.Single(parent.Components));
    }
}
