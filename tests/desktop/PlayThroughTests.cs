using System.Globalization;
using SkiaSharp;

namespace Jigsaw.Tests.Desktop;

[Outside]
public sealed class PlayThroughTests
{
    /// <summary>Names the executable of a published folder, to be played in place of the ordinary build.</summary>
    private const string PublishedVariable = "JIGSAW_PUBLISHED";

    /// <summary>How long the tutorial's hand takes to carry a piece to its place.</summary>
    private const float HandCarrySeconds = 1.6f;
    private const int GlideSteps = 16;

    [Fact]
    public void A_new_player_follows_the_hand_wins_and_claims_the_gems()
    {
        using var desktop = new VirtualDesktop();
        using var game = Launch(desktop);
        var chart = new TutorialChart();
        game.Expect("First frame");

        HashSet<TutorialChart.Place> filled = [];
        while (filled.Count < chart.Moves)
        {
            var (from, to) = NextHint(desktop, chart, filled);
            filled.Add(to);
            if (filled.Count == chart.Moves)
                game.Signal("STOP");
            FollowTheHand(desktop, from, to.LetGo);
        }

        // The cheer passes by itself, so the game is held still while each picture of it is taken.
        desktop.WaitForPicture(chart.ShowsCheer, "\"Well done!\"", beforeEach: game.RunForAMoment);
        game.Signal("CONT");

        desktop.WaitForPicture(shot => TutorialChart.ShowsButton(shot, chart.Claim), "the reward");
        desktop.Click(chart.Claim.X, chart.Claim.Y);
        desktop.WaitForPicture(shot => TutorialChart.ShowsButton(shot, chart.Next), "the result panel");
        desktop.CloseWindow();
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Errors, line => line.Contains("Exception"));

        using var nextRun = TestGame.Start(setup: new() { DataFolder = desktop.DataDir });
        var profile = UserProfileData.Ins;
        Assert.Equal((true, 1, 5), (profile.IsPlayedTutorial, profile.archivedLevel, profile.GetCoin()));
    }

    /// <summary>Presses where the hand presses, glides as it carries the piece, and lets go where it lets go.</summary>
    internal static void FollowTheHand(VirtualDesktop desktop, SKPointI from, SKPointI to)
    {
        string pause = (HandCarrySeconds / GlideSteps).ToString(CultureInfo.InvariantCulture);
        var glide = Enumerable
            .Range(1, GlideSteps)
            .Select(step => Along(step / (float)GlideSteps))
            .Select(point => $"sleep {pause} mousemove --window {desktop.Window} {point.X} {point.Y}");
        desktop.MoveTo(from.X, from.Y);
        desktop.Do($"mousedown 1 {string.Join(' ', glide)} mouseup 1");

        SKPointI Along(float share) =>
            new((int)MathF.Round(from.X + (to.X - from.X) * share), (int)MathF.Round(from.Y + (to.Y - from.Y) * share));
    }

    private static RunningProgram Launch(VirtualDesktop desktop)
    {
        string[] options = ["--verbose", "--data-dir", desktop.DataDir];
        return Environment.GetEnvironmentVariable(PublishedVariable) is { Length: > 0 } published
            ? new RunningProgram(published, options, desktop.Display)
            : RunningProgram.Ours("jigsaw", options, desktop.Display);
    }

    // The window may still show the hint that has just been followed.
    internal static (SKPointI From, TutorialChart.Place To) NextHint(
        VirtualDesktop desktop,
        TutorialChart chart,
        HashSet<TutorialChart.Place> filled
    )
    {
        (SKPointI From, TutorialChart.Place To)? hint = null;
        desktop.WaitForPicture(
            shot => (hint = chart.Hint(shot)) is { } seen && !filled.Contains(seen.To),
            $"the hand for move {filled.Count + 1}"
        );
        return hint!.Value;
    }
}
