/*
 * Accepts log lines and a switch for reporting uncaught errors as fatal.
 */
namespace Jigsaw.Platform;

public interface ICrashReporter
{
    bool ReportsUncaughtAsFatal { get; set; }

    void Log(string line);
}
