using Jigsaw.App;

namespace Jigsaw.Desktop;

public sealed record LaunchOptions
{
    public string DataDir { get; init; } = DefaultDataDir;
    public string? SettingsFile { get; init; }
    public bool Console { get; init; }
    public bool Software { get; init; }
    public bool OpenGl { get; init; }
    public bool Verbose { get; init; }

    public static string DefaultDataDir =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Jigsaw"
        );

    /// <summary>From the settings file that was named, or else from the data folder's, which need not exist.</summary>
    public Deployment ReadDeployment()
    {
        string path = SettingsFile ?? Path.Combine(DataDir, App.SettingsFile.Name);
        if (Directory.Exists(path))
            throw new StartupException($"cannot read the settings file {path}: it is a folder, not a file");
        try
        {
            string json = SettingsFile is not null || File.Exists(path) ? File.ReadAllText(path) : "{}";
            return App.SettingsFile.Parse(json) with { Console = Console };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot read the settings file {path}: {failure.Message}");
        }
        catch (SettingsException refusal)
        {
            throw new StartupException($"cannot use the settings file {path}: {refusal.Message}");
        }
    }
}
