/*
 * Drives a real window on a private X server and judges it by its pictures, its stderr lines and
 * its exit code. Each test opens a VirtualDesktop, starts a program on it through Probe or
 * RunningProgram.Ours, then alternates input with waits. Expect only looks past the line it last
 * matched, so the waits must stand in the order in which the program reports. The game is declared
 * after the desktop and so is disposed first, before its X server stops and its data folder is
 * deleted.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Jigsaw.Tests.Desktop;

[Outside]
public sealed class WindowTests
{
    /// <summary>
    /// The first value is the word expected in the log; the rest are gathered into the options.
    /// </summary>
    [Theory]
    [InlineData("OpenGL", "--opengl")]
    [InlineData("software", "--software")]
    public void The_window_takes_input_resizes_pauses_and_closes(string drawing, params string[] options)
    {
        using var desktop = new VirtualDesktop();
        using var game = Probe(desktop, options);
        game.Expect($"Drawing with {drawing}");
        desktop.WaitForPicture(shot => shot.Height == 960 && ShowsListBetween(shot, 50, 550), "the list");

        desktop.Click(300, 480);
        game.Expect("clicked row 1");

        // The pointer still rests at (300, 480) from the click, so this drags the list upwards and
        // then leaves the 600 pixel wide window at x = 700. The button stays down until the list
        // has reported its new top row, which shows that moves beyond the edge still count.
        desktop.Do("mousedown 1");
        desktop.MoveTo(300, 440);
        desktop.MoveTo(700, 130);
        game.Expect("top row 1");
        desktop.Do("mouseup 1");
        game.Expect("released outside");
        // Compares the whole history: the click gave the first two lines, and the drag added a
        // release but no second click.
        Assert.Equal(["clicked row 1", "released inside", "released outside"], game.Errors.Where(IsAboutTheButton));

        desktop.MoveTo(300, 480);
        // Button 5 is the wheel turning down.
        desktop.Do("click --repeat 60 --delay 1 5");
        game.Expect("top row 17");

        desktop.Click(300, 80);
        game.Expect("released inside");
        // The grave key must show up as the console key and not in the text, and BackSpace takes
        // the x away again, which leaves "ab".
        desktop.Do("key a grave b x BackSpace Return");
        game.Expect("typed ab.");
        Assert.Contains("console key", game.Errors);

        // Half the height halves the scale: the 500 pixel list becomes 250 wide around the new
        // centre, 500, and so runs from 375 to 625.
        desktop.Do($"windowsize --sync {desktop.Window} 1000 480");
        desktop.WaitForPicture(shot => ShowsListBetween(shot, 375, 625), "the list centred at half size");
        desktop.Click(500, 340);
        game.Expect("clicked row 19");

        desktop.Do($"windowminimize --sync {desktop.Window}");
        game.Expect("paused");
        desktop.Do($"windowactivate --sync {desktop.Window}");
        game.Expect("resumed");
        desktop.WaitForPicture(shot => ShowsListBetween(shot, 375, 625), "the list again");

        desktop.CloseWindow();
        game.Expect("quit");
        Assert.Equal(0, game.WaitForExit());
        // Only after WaitForExit is stderr drained to its end, so what needs no waiting for is
        // checked here.
        Assert.Contains("focus lost", game.Errors);
        Assert.Contains("typed ab.", File.ReadAllText(Path.Combine(desktop.DataDir, "logs", "jigsaw.log")));
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void A_signal_quits_in_order_and_a_second_copy_is_turned_away(string signal)
    {
        // The first copy must be up before the second starts, because they collide over the data
        // folder that they share.
        using var desktop = new VirtualDesktop();
        using var game = Probe(desktop, ["--software"]);
        game.Expect("First frame");

        using var second = RunningProgram.Ours("jigsaw", ["--data-dir", desktop.DataDir], desktop.Display);
        Assert.NotEqual(0, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));

        game.Signal(signal);
        game.Expect("quit");
        Assert.Equal(0, game.WaitForExit());
    }

    [Fact]
    public void A_still_window_waits_for_input_and_wakes_for_a_click_and_a_signal()
    {
        using var desktop = new VirtualDesktop();
        using var game = Probe(desktop, ["--software"]);
        game.Expect("First frame");
        // Without this wait the click could land while frames still run freely, and would not show
        // that input wakes a resting window.
        game.Expect("frames wait for input");

        desktop.Click(300, 480);
        game.Expect("clicked row 1");
        game.Signal("TERM");
        game.Expect("quit");
        Assert.Equal(0, game.WaitForExit());

        // For example, "drawing 5 frames of 40, with 3 rests" gives drawn 5, run 40 and rests 3.
        // Neither drawn nor rests may exceed the frames run, and neither may be zero.
        var closing = Regex.Match(
            game.Errors.Last(line => line.Contains("Closing after")),
            @"drawing (\d+) frames of (\d+), with (\d+) rests"
        );
        Assert.True(closing.Success);
        var (drawn, run, rests) = (Count(1), Count(2), Count(3));
        Assert.InRange(drawn, 1, run);
        Assert.InRange(rests, 1, run);

        int Count(int group) => int.Parse(closing.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    [Fact]
    public void OpenGL_that_runs_in_software_is_passed_over_unless_asked_for()
    {
        using var desktop = new VirtualDesktop();
        // This block ends the first game before the next one starts; both use the same data
        // folder, where a second copy is turned away.
        using (var game = Probe(desktop, []))
        {
            game.Expect("OpenGL runs in software here");
            game.Expect("Drawing with software");
            game.Expect("First frame");
        }
        using var forced = Probe(desktop, ["--opengl"]);
        forced.Expect("Drawing with OpenGL");
        Assert.DoesNotContain(forced.Errors, line => line.Contains("runs in software"));
    }

    [Fact]
    public void Without_OpenGL_or_sound_the_game_still_runs()
    {
        // Takes GLX from the server and names libraries that do not exist, so that no way to
        // OpenGL is left. The audio variable replaces the "dummy" that RunningProgram sets
        // beforehand.
        using var desktop = new VirtualDesktop("-extension", "GLX");
        using var game = Probe(
            desktop,
            [],
            ("SDL_OPENGL_LIBRARY", "absent"),
            ("SDL_EGL_LIBRARY", "absent"),
            ("SDL_AUDIO_DRIVER", "absent")
        );
        game.Expect("Drawing with software");
        game.Expect("First frame");
        desktop.Click(300, 480);
        game.Expect("No sound device");
        desktop.CloseWindow();
        Assert.Equal(0, game.WaitForExit());
    }

    [Fact]
    public void A_sound_reaches_the_device()
    {
        using var desktop = new VirtualDesktop();
        string heard = Path.Combine(desktop.Folder, "heard.raw");
        using var game = Probe(
            desktop,
            ["--software"],
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", heard)
        );
        game.Expect("First frame");
        desktop.Click(300, 480);
        // The disk driver writes raw samples to the file, where silence is all zeros; one other
        // byte is proof of sound.
        RunningProgram.WaitUntil(
            () => File.Exists(heard) && File.ReadAllBytes(heard).Any(part => part != 0),
            () => "Nothing was heard."
        );
    }

    private static RunningProgram Probe(
        VirtualDesktop desktop,
        string[] options,
        params (string, string)[] variables
    ) =>
        RunningProgram.Ours(
            "jigsaw-tools",
            ["window-probe", "--verbose", "--data-dir", desktop.DataDir, .. options],
            desktop.Display,
            variables
        );

    private static bool IsAboutTheButton(string line) => line.StartsWith("clicked") || line.StartsWith("released");

    /// <summary>
    /// Samples four pixels at mid-height, 30 inside and 30 outside each edge of the list. The width
    /// check comes first: it keeps the last sample within the picture, and for 375 to 625 it turns
    /// away a picture still 600 wide, as 655 is needed.
    /// </summary>
    private static bool ShowsListBetween(SKBitmap shot, int left, int right)
    {
        const int Margin = 30;
        return shot.Width > right + Margin
            && IsColoured(left + Margin)
            && IsColoured(right - Margin)
            && !IsColoured(left - Margin)
            && !IsColoured(right + Margin);

        bool IsColoured(int x) => shot.GetPixel(x, shot.Height / 2) != SKColors.White;
    }
}
