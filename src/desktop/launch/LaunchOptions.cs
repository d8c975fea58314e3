using System.Text;
using Jigsaw.App;

namespace Jigsaw.Desktop;

public sealed record LaunchOptions
{
    /// <summary>Far more than any settings hold, and little enough to read whole before the start.</summary>
    private const int MostSettingsBytes = 1 << 20;

    // A chain of links that comes round to where it began, on Linux and on macOS.
    private static readonly int[] LinkLoopCodes = [40, 62];

    // A name that opens but gives nothing to read, as a socket or a file of the system's own does: EIO and ENXIO.
    private static readonly int[] UnreadableCodes = [5, 6];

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
        string json;
        try
        {
            json = SettingsFile is not null || File.Exists(path) ? ReadSmall(path) : "{}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot read the settings file {path}: {Explain(failure)}");
        }
        try
        {
            return App.SettingsFile.Parse(json) with { Console = Console };
        }
        catch (SettingsException refusal)
        {
            throw new StartupException($"cannot use the settings file {path}: {refusal.Message}");
        }
    }

    /// <summary>What keeps the settings from being read, and what to do, in place of the system's words.</summary>
    private static string Explain(Exception failure) =>
        failure switch
        {
            FileNotFoundException or DirectoryNotFoundException => "there is no such file; check its name",
            UnauthorizedAccessException => "this user may not read it; change its permissions, or name another file",
            _ when LinkLoopCodes.Contains(failure.HResult) => "it is a link that leads back to itself; check its name",
            _ when UnreadableCodes.Contains(failure.HResult) =>
                "it is not a file that can be read; check that it is the right file",
            _ => $"the system refused ({failure.Message})",
        };

    // A file that was never settings, or a device without end, would otherwise be read whole first.
    private static string ReadSmall(string path)
    {
        using var file = File.OpenRead(path);
        if (file.CanSeek && file.Length > MostSettingsBytes)
            throw TooLarge(path);
        using var held = new MemoryStream();
        var chunk = new byte[16 << 10];
        for (int length; (length = file.Read(chunk)) > 0; )
        {
            if (held.Length + length > MostSettingsBytes)
                throw TooLarge(path);
            held.Write(chunk, 0, length);
        }
        held.Position = 0;
        using var reader = new StreamReader(held, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static StartupException TooLarge(string path) =>
        new(
            $"cannot use the settings file {path}: it holds over 1 MB, far more than settings do; check that it is the right file"
        );
}
