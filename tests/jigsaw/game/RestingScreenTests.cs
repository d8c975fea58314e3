/*
 * Leaves several screens alone and runs the frames that a resting window would have skipped. The
 * test replaces the host's frame so that each step also notes whether the stage had anything to
 * draw. Its local Idle asks the run for a rest, steps through it and compares that note and the
 * counts of sounds, events and logs with those at the start of the rest. Idle and the test share
 * the list of happenings and the number of rests, which are judged at the end.
 */
using Jigsaw.Tests.Board;

namespace Jigsaw.Tests.Game;

/// <summary>
/// A window rests for as long as the run says that nothing is due. On the game's own screens, the frames that it
/// would have run meanwhile must change nothing: draw nothing, play nothing, report and log nothing.
/// </summary>
public sealed class RestingScreenTests
{
    private const float Frame = TestGame.FrameSeconds;

    private static InGameUI Hud => InGameUI.Instance!;

    public static TheoryData<string> Screens => ["home", "tabs", "a board", "a win", "pictures that fail to download"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Nothing_happens_in_a_rest(string screen)
    {
        using var game = TestGame.Start(screen == "pictures that fail to download" ? 30 : 3);
        bool drew = false;
        // Runs the frame and prepares the stage itself, since a null from Prepare is how the test
        // learns that nothing would be drawn. Idle reads the flag right after each step.
        game.Host = () =>
        {
            game.Runtime.Frame(Frame);
            drew = game.Runtime.Stage.Prepare() is not null;
        };
        var happenings = new List<string>();
        int rests = 0;
        switch (screen)
        {
            case "home":
                Idle(30);
                break;
            case "tabs":
                foreach (var tab in Home.HomeScreen.Shell._tabNavi.btnTabList)
                {
                    game.Click(tab);
                    Idle(12);
                }
                break;
            case "a board":
                game.StartWith(12);
                Idle(65);
                game.Play(TestGame.NextMove()!.Value);
                Idle(10);
                game.Play(TestGame.WrongMove()!.Value);
                Idle(10);
                game.Click(Hud._showBtn);
                Idle(30);
                game.StayAway(TimeSpan.FromMinutes(3));
                Idle(20);
                break;
            case "a win":
                game.StartWith(12).Solve();
                Idle(40);
                game.ClaimReward();
                Idle(20);
                break;
            case "pictures that fail to download":
                // The connection goes before the fling, so pictures first asked for while
                // scrolling cannot arrive; it returns later to cover the recovery as well.
                game.Online = false;
                game.Fling(new(600, 1300), new(600, 700));
                Idle(60);
                game.Online = true;
                Idle(30);
                break;
        }
        Assert.Empty(happenings);
        // An empty list proves nothing if the run never rested, so at least two rests are
        // required.
        Assert.InRange(rests, 2, int.MaxValue);

        // At the full rate until the run may rest, then every frame of the rest that it grants, but for the last two.
        void Idle(float seconds)
        {
            // The inner loop advances the same clock, so the frames of a rest count towards the
            // seconds asked for. A long rest is still played out and may overrun them.
            for (float time = 0; time < seconds; time += Frame)
            {
                game.Step();
                // No rest granted counts as zero, and a rest of one frame or less skips nothing
                // worth checking.
                double rest = game.Runtime.MayRest()?.TotalSeconds ?? 0;
                if (rest <= Frame)
                    continue;
                rests++;
                // Rounded down: a rest of 10.5 frames gives 10, of which i = 0 to 7 are judged and
                // the last two only run.
                int frames = (int)(rest / Frame);
                // Taken before the first frame of the rest, so any growth belongs to the rest.
                var (sounds, events, logs) = (game.Sounds.Count, game.Analytics.Events.Count, game.Logged.Count);
                for (int i = 0; i < frames; i++, time += Frame)
                {
                    game.Step();
                    // The first match wins, so a frame that both draws and plays a sound is
                    // reported as drawing.
                    string? what =
                        i >= frames - 2 ? null
                        : drew ? "drew"
                        : game.Sounds.Count > sounds ? $"played {game.Sounds[^1]}"
                        : game.Analytics.Events.Count > events ? $"reported {game.Analytics.Events[^1]}"
                        : game.Logged.Count > logs ? $"logged {game.Logged.Last().Message}"
                        : null;
                    if (what is null)
                        continue;
                    // One report per rest is enough; after it, Idle goes back to asking for a new
                    // rest.
                    happenings.Add($"{what}, {i * Frame:0.00} s into a rest of {rest:0.00} s");
                    break;
                }
            }
        }
    }
}
