/*
 * Opens the game's window and pairs it with the surface that draws in it. Open tries OpenGL first
 * and falls back to software drawing, each attempt on an SDL window of its own, and shows the
 * window only once its least size and icon are set. The object owns both the native window and its
 * surface until Dispose. Sizes are given in pixels but mouse positions come in window units, and
 * PixelDensity links the two.
 */
using Jigsaw.Art;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Jigsaw.Desktop;

internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Jigsaw";
    private const int IconSide = 128;
    private const int LeastHeight = 320;

    /// <summary>Room left on the display for the title bar and frame, whose size is unknown until the window shows.</summary>
    private const int FrameAllowance = 64;

    private readonly SDL_Window* handle;

    private GameWindow(SDL_Window* handle, ISurface surface)
    {
        this.handle = handle;
        Surface = surface;
    }

    public ISurface Surface { get; }

    /// <summary>
    /// Asked of SDL at each read, so it follows a resize.
    /// </summary>
    public SKSizeI PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Pixels to each unit of a mouse position.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>
    /// SDL is called only when the value changes, so it can be set before every poll at no cost.
    /// </summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
            field = value;
        }
    }

    /// <summary>A window in the screen's proportions, as tall as fits the display.</summary>
    public static GameWindow Open(Vector2 screen, bool software)
    {
        // Drawn on another thread while the window opens; reading Result below waits for it.
        var icon = Task.Run(() => WindowIcon.Pixels(IconSide));
        var size = SizeToFit(screen);
        var window = (software ? null : OpenOnGl(size)) ?? OpenOnRaster(size);
        // The least width follows the screen's proportions: a screen of 1080 by 1920 gives 320 *
        // 1080 / 1920 = 180.
        SDL_SetWindowMinimumSize(window.handle, (int)(LeastHeight * screen.X / screen.Y), LeastHeight);
        window.SetIcon(icon.Result);
        SDL_ShowWindow(window.handle);
        return window;
    }

    public void Dispose()
    {
        // The surface draws into the window, so it goes first.
        Surface.Dispose();
        SDL_DestroyWindow(handle);
    }

    /// <summary>
    /// The smaller ratio wins, so both sides fit. With a screen of 1080 by 1920 and usable bounds
    /// of 1920 by 1040, the room is 1920 by 976 and the window 549 by 976. Without bounds, it is
    /// half the screen's size.
    /// </summary>
    private static SKSizeI SizeToFit(Vector2 screen)
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? new Vector2(usable.w, usable.h - FrameAllowance)
            : screen / 2;
        var size = screen * MathF.Min(room.X / screen.X, room.Y / screen.Y);
        return new SKSizeI((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    private static GameWindow? OpenOnGl(SKSizeI size)
    {
        GlSurface.ChooseFormat();
        var handle = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is null)
            return null;
        if (GlSurface.On(handle) is { } surface)
            return new GameWindow(handle, surface);
        // The raster path makes a window of its own, so this one would otherwise be left over.
        SDL_DestroyWindow(handle);
        return null;
    }

    /// <summary>
    /// The last resort, so failure here throws instead of answering null.
    /// </summary>
    private static GameWindow OpenOnRaster(SKSizeI size)
    {
        RasterSurface.ChooseFormat();
        var handle = Create(size, 0);
        if (handle is null)
            throw new StartupException($"cannot open a window ({SDL_GetError()})");
        return new GameWindow(handle, new RasterSurface(handle));
    }

    private static SDL_Window* Create(SKSizeI size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(
            Title,
            size.Width,
            size.Height,
            flags
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );

    /// <summary>
    /// Needs IconSide * IconSide * 4 bytes, red first. The SDL surface borrows them, so it must be
    /// gone before the array is unpinned.
    /// </summary>
    private void SetIcon(byte[] rgba)
    {
        fixed (byte* pixels = rgba)
        {
            var icon = SDL_CreateSurfaceFrom(
                IconSide,
                IconSide,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                IconSide * 4
            );
            SDL_SetWindowIcon(handle, icon);
            SDL_DestroySurface(icon);
        }
    }
}
