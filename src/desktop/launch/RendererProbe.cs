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

    private readonly Task<string?>? answer;
    private Process? copy;

    private RendererProbe(Process? copy)
    {
        this.copy = copy;
        answer = copy?.StandardOutput.ReadLineAsync();
    }

    /// <summary>Whether this process is the copy, which only answers.</summary>
    public static bool IsAsked => Environment.GetEnvironmentVariable(Variable) is "1";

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

            // Never written to, and closed however this process ends: that is the copy's sign to end too.
            RedirectStandardInput = true,
        };
        start.Environment[Variable] = "1";

        // The copy needs no session bus, and looking for one can cost it more than the rest of its work.
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = DesktopSession.NoBus;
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
        EndWithTheGame();
        try
        {
            using var desktop = DesktopSession.Connect();
            Console.Out.WriteLine(GlSurface.ReadRenderer());
            Console.Out.Flush();
        }
        catch (StartupException) { }
        return 0;
    }

    /// <summary>
    /// The driver's name; empty when there is no OpenGL to be had; null when the copy could not tell in time. The copy
    /// is ended either way, so that one which hangs on the display lives no longer than this wait.
    /// </summary>
    public string? TakeRenderer()
    {
        string? renderer =
            answer is not null
            && ((IAsyncResult)answer).AsyncWaitHandle.WaitOne(Patience)
            && answer.IsCompletedSuccessfully
                ? answer.Result
                : null;
        Dispose();
        return renderer;
    }

    public void Dispose()
    {
        if (copy is null)
            return;
        if (!copy.HasExited)
            copy.Kill();
        copy.Dispose();
        copy = null;
    }

    /// <summary>
    /// Ends the copy as soon as the game is gone, however it went: the game's end of the copy's input then closes. A
    /// thread of its own waits for that, since the copy's work may be stuck in a call to the display that never returns.
    /// </summary>
    private static void EndWithTheGame()
    {
        var watch = new Thread(() =>
        {
            using var input = Console.OpenStandardInput();
            var ignored = new byte[64];
            while (input.Read(ignored) > 0) { }
            Process.GetCurrentProcess().Kill();
        })
        {
            IsBackground = true,
            Name = "Game watch",
        };
        watch.Start();
    }
}
