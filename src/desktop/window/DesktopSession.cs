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

        KeepToTheSessionBus();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"no display to open a window on ({SDL_GetError()})");
        return new DesktopSession();
    }

    /// <summary>
    /// Where the environment names no session bus, the system's bus library would start one of its own for the display,
    /// which lives on after the game until the display closes. The game needs none, so it is told that there is none.
    /// The native environment is what that library reads; the runtime's own copy of it would not reach it.
    /// </summary>
    private static void KeepToTheSessionBus()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable(SessionBus)))
            SDL_setenv_unsafe(SessionBus, NoBus, 1);
    }

    public static void OpenPage(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"[Window] No browser opened {address.Host}: {SDL_GetError()}");
    }

    public void Dispose() => SDL_Quit();
}
