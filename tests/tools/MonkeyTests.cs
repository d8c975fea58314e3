/*
 * Plays 1600 random steps per seed; the leading space lets "10 wins in all" pass.
 */
namespace Jigsaw.Tests.Tools;

public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_game_survives_random_play_that_wins_levels(long seed) =>
        Assert.DoesNotContain(" 0 wins in all", Jigsaw.Tools.Monkey.Monkey.Play(seed, steps: 1600));
}
