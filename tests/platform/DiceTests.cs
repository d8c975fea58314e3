/*
 * Pins the exact numbers Dice draws from a seed and checks that seeds next to each other do not
 * give similar first draws.
 */
namespace Jigsaw.Tests.Platform;

public sealed class DiceTests
{
    // Gallery layouts, and so saved plays, hang on these very numbers.
    [Fact]
    public void A_seed_always_gives_the_same_numbers()
    {
        var dice = new Dice(30005);
        Assert.Equal([158, 940, 508, 255, 78], Enumerable.Range(0, 5).Select(_ => dice.Range(0, 1000)));
    }

    [Fact]
    public void Neighbouring_seeds_spread_their_first_draw_evenly()
    {
        // 6000 seeds over 6 values average 1000 each, and 10 percent either way is allowed.
        var counts = Enumerable.Range(10000, 6000).CountBy(seed => new Dice(seed).Range(0, 6)).ToList();
        Assert.Equal(6, counts.Count);
        Assert.All(counts, count => Assert.InRange(count.Value, 900, 1100));
    }
}
