using Jigsaw.Desktop;

namespace Jigsaw.Tests.Desktop;

public sealed class RunLogTests
{
    private const int LinesBeyondAnyBuffer = 2000;

    // A disk that is full from the start, or fills up, turns writes away; so does a file where the log's folder would be.
    [Theory]
    [InlineData("full")]
    [InlineData("no folder")]
    public void A_log_that_cannot_be_written_goes_on_and_closes_without_a_fault(string disk)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs /dev/full.");
        var scratch = Directory.CreateTempSubdirectory("jigsaw-log-");
        string folder = Path.Combine(scratch.FullName, "logs");
        try
        {
            if (disk == "full")
                File.CreateSymbolicLink(
                    Path.Combine(Directory.CreateDirectory(folder).FullName, "jigsaw.log"),
                    "/dev/full"
                );
            else
                File.WriteAllText(folder, "");
            var log = new RunLog(folder, verbose: false);
            for (int line = 0; line < LinesBeyondAnyBuffer; line++)
                log.Write(new LogEntry(LogLevel.Error, $"Line {line}"));
            log.Dispose();
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
