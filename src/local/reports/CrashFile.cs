/*
 * Appends log lines and the process's uncaught exceptions to one file, listening from construction
 * until disposal.
 */
namespace Jigsaw.Local;

/// <summary>A crash log that stays in the data folder.</summary>
public sealed class CrashFile : ICrashReporter, IDisposable
{
    public const string Name = "reports/crashes.jsonl";

    private readonly JsonLinesFile file = new(Name);

    public CrashFile() => AppDomain.CurrentDomain.UnhandledException += RecordUncaught;

    public bool ReportsUncaughtAsFatal { get; set; }

    public void Log(string line) => file.Append(new Entry(line, Fatal: false));

    /// <summary>
    /// The event outlives a run, so a handler left on it would keep this object alive and record
    /// crashes again beside a restarted run's own.
    /// </summary>
    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= RecordUncaught;

    private void RecordUncaught(object sender, UnhandledExceptionEventArgs crash) =>
        file.Append(new Entry($"{crash.ExceptionObject}", ReportsUncaughtAsFatal));

    private sealed record Entry(string Text, bool Fatal);
}
