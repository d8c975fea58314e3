namespace Jigsaw.Desktop;

public sealed record LaunchOptions
{
    public string DataDir { get; init; } = DefaultDataDir;
    public string? SettingsFile { get; init; }
    public bool Console { get; init; }
    public bool Software { get; init; }
    public bool Verbose { get; init; }

    public static string DefaultDataDir =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Jigsaw"
        );

    /// <summary>The text of the settings file, or null when none was named.</summary>
    public string? ReadSettingsFile()
    {
        try
        {
            return SettingsFile is null ? null : File.ReadAllText(SettingsFile);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot read the settings file {SettingsFile}: {failure.Message}");
        }
    }
}
