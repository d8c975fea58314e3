using SDL;
using static SDL.SDL3;

namespace Jigsaw.Desktop;

/// <summary>The connection to the system's display. Windows and sound devices must close before it does.</summary>
internal sealed class DesktopSession : IDisposable
{
    /// <summary>Not among SDL's published hints, but read by its X11 driver.</summary>
    private const string X11InputExtension = "SDL_VIDEO_X11_XINPUT2";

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

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"no display to open a window on ({SDL_GetError()})");
        return new DesktopSession();
    }

    public static void OpenPage(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"[Window] No browser opened {address.Host}: {SDL_GetError()}");
    }

    public void Dispose() => SDL_Quit();
}
