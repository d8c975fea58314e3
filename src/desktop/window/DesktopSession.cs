using SDL;
using static SDL.SDL3;

namespace Jigsaw.Desktop;

/// <summary>The connection to the system's display. Windows and sound devices must close before it does.</summary>
internal sealed class DesktopSession : IDisposable
{
    /// <summary>Not among SDL's published hints, but read by its X11 driver.</summary>
    private const string X11InputExtension = "SDL_VIDEO_X11_XINPUT2";

    private const string SessionBus = "DBUS_SESSION_BUS_ADDRESS";

    /// <summary>An address of no kind the bus library knows, so that it gives up at once.</summary>
    internal const string NoBus = "none:";

    private DesktopSession() { }

    public static DesktopSession Connect()
    {
        SDL_SetAppMetadata("Jigsaw", typeof(DesktopSession).Assembly.GetName().Version!.ToString(3), "jigsaw");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // On X11, SDL reads the mouse both through XInput2 and through the core events, and keeps one copy of a press
        // only while the two arrive interleaved. A window manager that grabs the press to focus the window replays it
        // after the quick release has already come through XInput2, and one click would reach the game twice.
        SDL_SetHint(X11InputExtension, "0");

        // Left to itself SDL falls back on drivers that show nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(
                SDL_HINT_VIDEO_DRIVER,
                string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? "x11" : "wayland,x11"
            );

        if (!StartWithoutABusOfItsOwn())
            throw new StartupException($"no display to open a window on ({SDL_GetError()})");
        return new DesktopSession();
    }

    /// <summary>
    /// Where the environment names no session bus, the system's bus library would start one of its own for the display,
    /// which lives on after the game until the display closes. SDL looks for a bus as it starts, and not again once it
    /// found none, so the library is told that there is none for that moment alone: the programs that the game opens
    /// later, the browser among them, get the environment that the game was given. The native environment is what
    /// both read; the runtime's own copy of it would not reach them.
    /// </summary>
    private static bool StartWithoutABusOfItsOwn()
    {
        string? given = Environment.GetEnvironmentVariable(SessionBus);
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(given))
            return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_setenv_unsafe(SessionBus, NoBus, 1);
        try
        {
            return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        }
        finally
        {
            if (given is null)
                SDL_unsetenv_unsafe(SessionBus);
            else
                SDL_setenv_unsafe(SessionBus, given, 1);
        }
    }

    public static void OpenPage(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"[Window] No browser opened {address.Host}: {SDL_GetError()}");
    }

    public void Dispose() => SDL_Quit();
}
