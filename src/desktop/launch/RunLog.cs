using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Jigsaw.Desktop;

/// <summary>The log's rolling files and, when asked for, its echo on stderr.</summary>
internal sealed class RunLog(string folder, bool verbose) : IDisposable
{
    private const int FileBytes = 1 << 20;
    private const int FilesKept = 4;

    // Made while the window opens.
    private readonly Task<Logger> file = Task.Run(() => Open(folder));

    /// <summary>Never throws: a line that the file turns away goes only to the logger's own diagnostics.</summary>
    public void Write(LogEntry entry)
    {
        file.Result.Write(LevelOf(entry), entry.Exception, "{Text:l}", entry.Message);
        if (verbose)
            Console.Error.WriteLine(entry.Exception?.ToString() ?? entry.Message);
    }

    // Closing writes out the last lines, which a full disk refuses. The run has ended all the same.
    public void Dispose()
    {
        try
        {
            file.Result.Dispose();
        }
        catch (IOException) { }
    }

    private static Logger Open(string folder) =>
        new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(folder, "jigsaw.log"),
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: FileBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept
            )
            .CreateLogger();

    private static LogEventLevel LevelOf(LogEntry entry) =>
        entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
}
