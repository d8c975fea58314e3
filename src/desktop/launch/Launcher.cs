namespace Jigsaw.Desktop;

/// <summary>From the command line to the exit code, around whatever scenes the caller puts in the window.</summary>
public static class Launcher
{
    private const int Failed = 1;

    /// <param name="prepare">
    /// Reads what it needs before anything is touched, and may refuse with a <see cref="StartupException"/>. Its
    /// answer starts the game in a run that already has its storage, device and browser.
    /// </param>
    public static int Run(string[] args, Func<LaunchOptions, Action<Runtime>> prepare)
    {
        if (RendererProbe.IsAsked)
            return RendererProbe.Answer();
        try
        {
            if (CommandLine.Parse(args) is not { } options)
                return 0;
            using var probe = options.Software || options.OpenGl ? null : RendererProbe.Start();
            return Play(options, prepare(options), probe);
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine($"jigsaw: {refusal.Message.ReplaceLineEndings(" ")}");
            return Failed;
        }
    }

    // The order matters: no folder is made without a display, and no window opens for a second copy.
    private static int Play(LaunchOptions options, Action<Runtime> begin, RendererProbe? probe)
    {
        NativeHeap.KeepSmall();

        // Nothing is open before the display answers, and one that never does must not keep Ctrl-C from ending the game.
        using var desktop = DesktopSession.Connect();
        using var signals = new QuitSignals();
        using var folder = DataFolderClaim.Take(options.DataDir);
        using var log = new RunLog(folder.Storage.PathOf("logs"), options.Verbose);
        var runOptions = new RuntimeOptions { Log = log.Write };
        try
        {
            string? renderer = probe?.TakeRenderer();
            bool isSoftwareGl = renderer is { Length: > 0 } && GlSurface.IsSoftware(renderer);
            using var window = GameWindow.Open(
                runOptions.ScreenSize,
                options.Software || renderer is "" || isSoftwareGl
            );
            using var runtime = new Runtime(runOptions);
            runtime.Provide(folder.Storage);
            runtime.Provide<IDevice>(new Device());
            runtime.Provide(new Browser(DesktopSession.OpenPage));
            if (isSoftwareGl)
                Log.Info(
                    $"[Window] OpenGL runs in software here ({renderer}), so drawing without it; --opengl uses it anyway"
                );
            Log.Info($"[Window] Drawing with {window.Surface.Name}");
            begin(runtime);
            using var loop = new FrameLoop(runtime, window);
            signals.Received = FrameLoop.Wake;
            loop.Run(() => signals.WasReceived);
            signals.Received = null;
            return 0;
        }
        catch (Exception crash) when (crash is not StartupException)
        {
            log.Write(new LogEntry(LogLevel.Error, crash.Message, crash));
            throw;
        }
    }
}
