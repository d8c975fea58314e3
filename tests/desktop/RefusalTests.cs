/*
 * Provokes refusals of settings files and data folders and compares the messages word for word.
 * The constructor fills a scratch folder with broken files, links and folders, and Dispose removes
 * it; xUnit builds a new instance for each case, so cases cannot disturb one another. In the cases
 * "~" stands for that folder, whose name is known only at run time, and is replaced both in the
 * path and in the expected text. Failures that cannot be provoked are built as exceptions and
 * passed straight to the code that words them.
 */
using Jigsaw.Desktop;

namespace Jigsaw.Tests.Desktop;

/// <summary>A start that the surroundings refuse says what is wrong and what to do, and names the path as given.</summary>
public sealed class RefusalTests : IDisposable
{
    /// <summary>
    /// Constants, because attribute arguments, interpolated ones included, must be known at compile
    /// time.
    /// </summary>
    private const string Instead = "choose another folder with --data-dir";
    private const string TooLarge = "it holds over 1 MB, far more than settings do; check that it is the right file";

    private readonly string scratch = Directory.CreateTempSubdirectory("jigsaw-refusal-").FullName;

    /// <summary>Some systems let only their administrators make links; the cases that need one are skipped there.</summary>
    private readonly bool hasLinks;

    public RefusalTests()
    {
        File.WriteAllText(Path.Combine(scratch, "file"), "not a folder");
        // The first link names itself and the second a target that is never created. If the first
        // is refused, the second is not tried, and one flag answers for both.
        hasLinks = Link("loop", "loop") && Link("dangling", "nowhere");
        // A folder sits where the lock file belongs, so the data folder itself is fine but cannot
        // be claimed.
        Directory.CreateDirectory(Path.Combine(scratch, "locked", ".lock"));

        // Valid JSON, but deeper than a parser goes by default; and the same cut short.
        string deep = new string('[', 100) + new string(']', 100);
        File.WriteAllText(Path.Combine(scratch, "deep.json"), deep);
        // Without its last bracket the text has 100 opened and 99 closed. It is also over 64 deep,
        // yet the expected refusal is about validity, so that fault must win over depth.
        File.WriteAllText(Path.Combine(scratch, "broken.json"), deep[..^1]);

        // Sparse: they take no room on the disk.
        foreach (var (name, size) in new[] { ("over.json", (1L << 20) + 1), ("huge.json", 1_100_000_000L) })
        {
            // The smaller file is 1,048,577 bytes, a single byte over 1 MB.
            using var file = File.Create(Path.Combine(scratch, name));
            file.SetLength(size);
        }
    }

    /// <summary>
    /// /dev/zero never ends and has no size to ask for, so its refusal as too large depends on
    /// reading no more than a bounded amount.
    /// </summary>
    [Theory]
    [InlineData("~/absent.json", "cannot read the settings file ~/absent.json: there is no such file; check its name")]
    [InlineData("~/file/x.json", "cannot read the settings file ~/file/x.json: there is no such file; check its name")]
    [InlineData("~/over.json", $"cannot use the settings file ~/over.json: {TooLarge}")]
    [InlineData("~/huge.json", $"cannot use the settings file ~/huge.json: {TooLarge}")]
    [InlineData("/dev/zero", $"cannot use the settings file /dev/zero: {TooLarge}")]
    [InlineData(
        "~/loop",
        "cannot read the settings file ~/loop: it is a link that leads back to itself; check its name"
    )]
    [InlineData(
        "/proc/self/mem",
        "cannot read the settings file /proc/self/mem: it is not a file that can be read; check that it is the right file"
    )]
    [InlineData(
        "~/deep.json",
        "cannot use the settings file ~/deep.json: The settings are nested over 64 deep, far deeper than settings go."
    )]
    [InlineData(
        "~/broken.json",
        "cannot use the settings file ~/broken.json: The settings are not valid JSON (line 1)."
    )]
    public void A_settings_file_that_cannot_be_used_is_refused_in_the_games_words(string file, string refusal)
    {
        Assert.SkipWhen(file.StartsWith("/proc/") && !OperatingSystem.IsLinux(), "Needs the system files of Linux.");
        Assert.SkipWhen(file.StartsWith("/dev/") && OperatingSystem.IsWindows(), "Has no /dev.");
        // Must see the path before "~" is replaced, since it recognises the links by that prefix.
        SkipWithoutLinks(file);
        var options = new LaunchOptions { DataDir = scratch, SettingsFile = file.Replace("~", scratch) };

        var refused = Assert.Throws<StartupException>(options.ReadDeployment);

        Assert.Equal(refusal.Replace("~", scratch), refused.Message);
    }

    /// <summary>
    /// The reason says "it" when the given folder is itself at fault, and names the path when the
    /// trouble lies above or below it, as with ~/file for ~/file/data.
    /// </summary>
    [Theory]
    [InlineData("~/file/data", $"~/file is a file, not a folder; {Instead}")]
    [InlineData("~/file", $"it is a file, not a folder; {Instead}")]
    [InlineData("~/file/", $"it is a file, not a folder; {Instead}")]
    [InlineData("~/loop", $"it is a link that leads back to itself; {Instead}")]
    [InlineData("~/dangling", $"it is a link that leads nowhere; {Instead}")]
    [InlineData("~/dangling/data", $"~/dangling is a link that leads nowhere; {Instead}")]
    [InlineData("~/locked", $"~/locked/.lock is a folder, not a file; move it away, or {Instead}")]
    [InlineData("/proc", $"no files can be kept there; {Instead}")]
    [InlineData("/proc/jigsaw", $"no files can be kept there; {Instead}")]
    [InlineData("/sys", $"this user may not write there; {Instead}")]
    public void A_data_folder_that_cannot_be_used_is_refused_in_the_games_words(string folder, string reason)
    {
        // Comes before the replacement: the scratch path may itself begin with a slash, and every
        // case would then be skipped on systems other than Linux.
        Assert.SkipWhen(folder.StartsWith('/') && !OperatingSystem.IsLinux(), "Needs the system folders of Linux.");
        SkipWithoutLinks(folder);
        folder = folder.Replace("~", scratch);

        // Should a claim succeed against expectation, it is released at once, and the test fails
        // for want of an exception.
        var refused = Assert.Throws<StartupException>(() => DataFolderClaim.Take(folder).Dispose());

        Assert.Equal($"cannot write to the data folder {folder}: {reason.Replace("~", scratch)}", refused.Message);
    }

    /// <summary>Failures that a test cannot cause here, as the runtime reports them on Linux.</summary>
    [Theory]
    [InlineData(30, $"its disk is read-only; {Instead}")]
    [InlineData(28, $"its disk is full; make room, or {Instead}")]
    [InlineData(13, $"this user may not write there; {Instead}")]
    public void What_the_system_says_of_a_data_folder_is_put_in_the_games_words(int code, string reason)
    {
        const string Folder = "/media/disk/jigsaw";
        // Codes 30 and 28 travel as the HResult of the IOException. Code 13 has no number in the
        // exception: the refusal shows only in the inner UnauthorizedAccessException, so Explain
        // has to look there too.
        Exception failure =
            code == 13
                ? new IOException(
                    "",
                    new UnauthorizedAccessException($"Access to the path '{Folder}/.lock' is denied.")
                )
                : new IOException($"The system's words : '{Folder}/.lock'", code);

        // Explain returns the reason alone, without the "cannot write to the data folder" that
        // opens the full message.
        Assert.Equal(reason, DataFolderClaim.Explain(Folder, failure));
    }

    private bool Link(string name, string target)
    {
        // A refused link becomes false instead of an exception, which would fail the constructor
        // and with it the cases that need no links.
        try
        {
            File.CreateSymbolicLink(Path.Combine(scratch, name), target);
            return true;
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void SkipWithoutLinks(string path) =>
        Assert.SkipWhen(
            !hasLinks && (path.StartsWith("~/loop") || path.StartsWith("~/dangling")),
            "This user may not make links."
        );

    /// <summary>
    /// Recursive because the folder is never empty; links are removed as links and not followed.
    /// </summary>
    public void Dispose() => Directory.Delete(scratch, recursive: true);
}
