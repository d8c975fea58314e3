namespace Jigsaw.App;

/// <summary>The settings cannot be used. The message names the key at fault, and never repeats its value.</summary>
public sealed class SettingsException(string message) : Exception(message);
