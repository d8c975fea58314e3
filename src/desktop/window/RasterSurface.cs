using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Jigsaw.Desktop;

/// <summary>
/// Drawing in software. The picture is painted straight into the window's own pixels, which keep it between frames,
/// so only what changed is painted and sent. Where their format is not one to paint in, or while their size is not
/// yet the stage's, it is painted on pixels of its own and copied.
/// </summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : ISurface
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    // The window's pixels as last painted on, which a resize or a lost surface replaces.
    private SDL_Surface* shown;
    private nint shownPixels;
    private SKSurface? onWindow;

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
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;
        var size = runtime.Stage.PixelSize;
        if (WindowCanvas(target, size) is { } canvas)
        {
            // New pixels hold nothing yet.
            if (onWindow is null || target != shown || target->pixels != shownPixels)
                changed = SKRectI.Create(size);
            shown = target;
            shownPixels = target->pixels;
            runtime.Stage.Paint(canvas, changed);
        }
        else
        {
            shown = null;
            runtime.Stage.Paint(SurfaceOf(size).Canvas, changed);
        }
        var area = new SDL_Rect
        {
            x = changed.Left,
            y = changed.Top,
            w = changed.Width,
            h = changed.Height,
        };
        if (shown is not null || SDL_BlitSurface(pixels, &area, target, &area))
            SDL_UpdateWindowSurfaceRects(window, &area, 1);
    }

    public void Dispose()
    {
        onWindow?.Dispose();
        onWindow = null;
        DropOwn();
    }

    /// <summary>A canvas on the window's own pixels, when they are of the stage's size and a format to paint in.</summary>
    private SKCanvas? WindowCanvas(SDL_Surface* target, SKSizeI size)
    {
        if (target->w != size.Width || target->h != size.Height)
            return null;
        if (onWindow is not null && target == shown && target->pixels == shownPixels)
            return onWindow.Canvas;
        onWindow?.Dispose();
        onWindow = null;
        SKColorType? type = target->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 =>
                SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 =>
                SKColorType.Rgba8888,
            _ => null,
        };
        if (type is not { } colorType || !BitConverter.IsLittleEndian)
            return null;
        var info = new SKImageInfo(size.Width, size.Height, colorType, SKAlphaType.Premul);
        onWindow = SKSurface.Create(info, target->pixels, target->pitch);
        return onWindow?.Canvas;
    }

    private void DropOwn()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(pixels);
        pixels = null;
    }

    private SKSurface SurfaceOf(SKSizeI size)
    {
        if (surface is not null && pixels->w == size.Width && pixels->h == size.Height)
            return surface;
        DropOwn();
        var info = new SKImageInfo(size.Width, size.Height);
        var format =
            info.ColorType == SKColorType.Bgra8888
                ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
                : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
        pixels = SDL_CreateSurface(size.Width, size.Height, format);
        return surface = SKSurface.Create(info, pixels->pixels, pixels->pitch);
    }
}
