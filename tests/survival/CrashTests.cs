using System.Globalization;
using Jigsaw.Tests.Desktop;
using Jigsaw.Tools.Rounds;

namespace Jigsaw.Tests.Survival;

public sealed class CrashTests(ITestOutputHelper output)
{
    /// <summary>
    /// Gives the moves and pauses of a run whose output named this seed. Where each kill lands still depends on the
    /// machine's speed.
    /// </summary>
    private const string SeedVariable = "JIGSAW_CRASH_SEED";

    private const int FewestKills = 4;
    private const int MostMovesInALife = 60;
    private const int SpareMoves = 30;
    private const int LatestKillMilliseconds = 150;

    [Fact]
    [Outside]
    public void A_process_killed_at_random_moments_loses_nothing_and_the_next_one_plays_on()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Needs SIGKILL.");
        var random = new Random(Seed());
        using var reader = TestGame.Empty();
        var kept = Holdings.InFiles(reader.Storage);
        for (int kills = 0; kills < FewestKills || !Regular.Modes.All(kept.HasWon); kills++)
        {
            var reported = PlayUntilKilled(reader.Storage.Root, random.Next(2, MostMovesInALife), random);
            var before = kept;
            kept = Holdings.InFiles(reader.Storage);
            Assert.Empty(kept.LostSince(reported).Concat(kept.LostSince(before)));
        }
        Assert.Empty(Directory.GetFiles(reader.Storage.Root, "*.corrupt*"));

        // A start finishes the win that the last kill may have cut short.
        Holdings finished;
        using (TestGame.Start(setup: Regular.Setup with { DataFolder = reader.Storage.Root }))
            finished = Holdings.InFiles(reader.Storage);
        Assert.True(finished.WinsCounted >= finished.LevelsWon, $"{finished}");
    }

    // A file is replaced whole or not at all, so these are all the states that a crash can leave.
    [Fact]
    public void Between_any_two_writes_the_files_hold_everything_up_to_the_last_move()
    {
        using var game = TestGame.Start(setup: Regular.Setup);
        var earned = Holdings.InPlay();
        List<string> lost = [];
        game.Storage.RefusesWrite = name =>
        {
            // Pictures are in folders, and are written by other threads.
            if (!name.Contains('/'))
                lost.AddRange(Holdings.InFiles(game.Storage).LostSince(earned).Select(loss => $"at {name}, {loss}"));
            return false;
        };
        var player = new Regular(game) { AfterEachDeed = () => earned = Holdings.InPlay() };

        player.Arrive();
        Array.ForEach(Regular.Modes, player.Win);

        Assert.True(lost.Count == 0, string.Join('\n', lost));
        Assert.All(Regular.Modes, mode => Assert.True(earned.HasWon(mode)));
    }

    private int Seed()
    {
        string? given = Environment.GetEnvironmentVariable(SeedVariable);
        int seed = given is null ? Random.Shared.Next() : int.Parse(given, CultureInfo.InvariantCulture);
        output.WriteLine($"{SeedVariable}={seed}");
        return seed;
    }

    /// <summary>Answers the last report. The player does not wait for the kill, which lands wherever it has got to.</summary>
    private Holdings PlayUntilKilled(string folder, int moves, Random random)
    {
        const int KilledBySignal9 = 128 + 9;
        using var player = RunningProgram.Ours("jigsaw-tools", ["rounds", folder, "--moves", $"{moves + SpareMoves}"]);
        RunningProgram.WaitUntil(
            () => player.Output.Count >= moves || !player.Errors.IsEmpty,
            () => $"Stuck after {player.Output.LastOrDefault()}"
        );

        // Without this, every kill would come just after a move, and none during a win or a change of screen.
        int pause = random.Next(LatestKillMilliseconds);
        output.WriteLine($"Killed {pause} ms after move {moves}");
        Thread.Sleep(pause);
        player.Kill();
        int exitCode = player.WaitForExit();
        Assert.True(exitCode == KilledBySignal9 && player.Errors.IsEmpty, string.Join('\n', player.Errors));
        return Holdings.Parse(player.Output.Last(line => line.EndsWith('}')));
    }
}
