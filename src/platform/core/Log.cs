namespace Jigsaw.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <param name="Exception">Set only for a fault that the frame loop caught and went on from.</param>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The current run's log. Outside a run, lines go nowhere.</summary>
public static class Log
{
    private static readonly PerRun<bool> enabled = new(() => true);

    /// <summary>Switches off everything but faults, for this run.</summary>
    public static ref bool Enabled => ref enabled.Value;

    public static void Info(object? message) => Write(LogLevel.Info, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    /// <summary>Reports a bug. Always written, with its stack; it fails any test that provokes it.</summary>
    public static void Fault(Exception exception) =>
        Runtime.CurrentOrNull?.Options.Log(new LogEntry(LogLevel.Error, exception.Message, exception));

    private static void Write(LogLevel level, object? message)
    {
        if (Runtime.CurrentOrNull is { } runtime && Enabled)
            runtime.Options.Log(new LogEntry(level, FormattableString.Invariant($"{message}")));
    }
}
