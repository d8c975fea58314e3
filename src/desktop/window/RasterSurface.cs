using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Jigsaw.Desktop;

/// <summary>
/// Drawing in software. The picture is kept between frames, so only what changed is painted and sent. It is apart from
/// the window's own pixels, whose format is the display's and which vanish at every resize.
/// </summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : ISurface
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public string Name => "software";

    /// <summary>Before the window is made.</summary>
    public static void ChooseFormat()
    {
        // Where the system takes plain pixels, SDL must not load OpenGL just to show them.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public void Present(Runtime runtime, SKRectI changed)
    {
        runtime.Stage.Paint(SurfaceOf(runtime.Stage.PixelSize).Canvas, changed);
        var area = new SDL_Rect
        {
            x = changed.Left,
            y = changed.Top,
            w = changed.Width,
            h = changed.Height,
        };
        if (SDL_BlitSurface(pixels, &area, SDL_GetWindowSurface(window), &area))
            SDL_UpdateWindowSurfaceRects(window, &area, 1);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }

    private SKSurface SurfaceOf(SKSizeI size)
    {
        if (surface is not null && pixels->w == size.Width && pixels->h == size.Height)
            return surface;
        Dispose();
        var info = new SKImageInfo(size.Width, size.Height);
        var format =
            info.ColorType == SKColorType.Bgra8888
                ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
                : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
        pixels = SDL_CreateSurface(size.Width, size.Height, format);
        return surface = SKSurface.Create(info, pixels->pixels, pixels->pitch);
    }
}
