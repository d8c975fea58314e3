using System.Diagnostics;
using System.Globalization;

namespace Pellam;

/// <summary>
/// Logging for development: calls are compiled into Debug builds only. Its first use switches the platform log off
/// for the run, so a developer who wants to see it switches <see cref="Log.Enabled"/> on again.
/// </summary>
public static class AppLog
{
    private const string Switch = "DEBUG";

    private static readonly PerRun<bool> isUsed = new();

    [Conditional(Switch)]
    public static void LogI(object? message) => Write(Log.Info, message);

    [Conditional(Switch)]
    public static void LogW(object? message) => Write(Log.Warning, message);

    [Conditional(Switch)]
    public static void LogE(object? message) => Write(Log.Error, message);

    [Conditional(Switch)]
    public static void LogIFormat(string format, params object?[] args) => Write(Log.Info, Format(format, args));

    [Conditional(Switch)]
    public static void LogWFormat(string format, params object?[] args) => Write(Log.Warning, Format(format, args));

    [Conditional(Switch)]
    public static void LogEFormat(string format, params object?[] args) => Write(Log.Error, Format(format, args));

    /// <summary>Colours the text before the first colon.</summary>
    [Conditional(Switch)]
    public static void LogC(string text) =>
        Write(Log.Info, text.Split(':', 2) is [var head, var rest] ? $"<color=#FFFF00>{head}:</color> {rest}" : text);

    // The forms with a leading tag or context object write nothing.

    [Conditional(Switch)]
    public static void LogI(object tagOrContext, object? message) => Use();

    [Conditional(Switch)]
    public static void LogW(object tagOrContext, object? message) => Use();

    [Conditional(Switch)]
    public static void LogE(object tagOrContext, object? message) => Use();

    [Conditional(Switch)]
    public static void LogIFormat(object tagOrContext, string format, object?[] args) => Use();

    [Conditional(Switch)]
    public static void LogWFormat(object tagOrContext, string format, object?[] args) => Use();

    [Conditional(Switch)]
    public static void LogEFormat(object tagOrContext, string format, object?[] args) => Use();

    private static string Format(string format, object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);

    private static void Write(Action<object?> level, object? message)
    {
        Use();
        level(message);
    }

    private static void Use()
    {
        if (!isUsed.Value)
            Log.Enabled = false;
        isUsed.Value = true;
    }
}
