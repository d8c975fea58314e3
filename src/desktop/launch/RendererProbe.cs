using System.Diagnostics;

namespace Jigsaw.Desktop;

/// <summary>
/// Reads the name of the system's OpenGL driver in a short-lived copy of this program, while this one starts. A driver
/// that paints in software is passed over, and loading it would have kept some 55 MB in this process for good.
/// </summary>
internal sealed class RendererProbe : IDisposable
{
    private const string Variable = "JIGSAW_READ_OPENGL_RENDERER";

    /// <summary>Longer than a start on a busy machine takes; past it, OpenGL is tried here as if nothing were known.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly Process? copy;
    private readonly Task<string?>? answer;

    private RendererProbe(Process? copy)
    {
        this.copy = copy;
        answer = copy?.StandardOutput.ReadLineAsync();
    }

    /// <summary>Whether this process is the copy, which only answers.</summary>
    public static bool IsAsked => Environment.GetEnvironmentVariable(Variable) is "1";

    /// <summary>
    /// The driver's name; empty when there is no OpenGL to be had; null when the copy could not tell in time.
    /// </summary>
    public string? Renderer => answer is not null && answer.Wait(Patience) ? answer.Result : null;

    public static RendererProbe Start()
    {
        var (host, arguments) = (Environment.ProcessPath, Environment.GetCommandLineArgs());
        if (host is null)
            return new RendererProbe(null);

        // The arguments begin with the program's own assembly, which only the shared host needs to be told.
        bool isSharedHost = Path.GetFileNameWithoutExtension(host) == "dotnet";
        var start = new ProcessStartInfo(host, isSharedHost ? arguments : arguments[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        start.Environment[Variable] = "1";

        // The copy needs no session bus, and looking for one can cost it more than the rest of its work.
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = "none:";
        try
        {
            var copy = Process.Start(start);
            copy?.ErrorDataReceived += (_, _) => { };
            copy?.BeginErrorReadLine();
            return new RendererProbe(copy);
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or IOException)
        {
            return new RendererProbe(null);
        }
    }

    /// <summary>The copy's work: the driver's name on a line of its own, which is empty where there is none.</summary>
    public static int Answer()
    {
        try
        {
            using var desktop = DesktopSession.Connect();
            Console.Out.WriteLine(GlSurface.ReadRenderer());
            Console.Out.Flush();
        }
        catch (StartupException) { }
        return 0;
    }

    public void Dispose()
    {
        if (copy is null)
            return;
        if (!copy.HasExited)
            copy.Kill();
        copy.Dispose();
    }
}
