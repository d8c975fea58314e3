using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Jigsaw.Desktop;

/// <summary>
/// Drawing on OpenGL. A swap leaves the back buffer undefined, so small changes are painted on a kept copy of the
/// picture, which is then shown whole. Large ones go straight to the window.
/// </summary>
internal sealed unsafe class GlSurface : ISurface
{
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;

    /// <summary>Parts of the names of drivers that draw OpenGL on the processor, where our own raster path is lighter.</summary>
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "swr (",
        "software",
        "swiftshader",
        "gdi generic",
        "basic render driver",
    ];

    /// <summary>Textures are about the size drawn, so their cache holds so many windows full.</summary>
    private const long WindowsCached = 7;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private readonly GRContext gpu;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKSurface? kept;
    private bool isKeptCurrent;
    private bool? isSynchronised;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        (this.functions, this.gpu) = (functions, gpu);
    }

    public string Name => "OpenGL";

    /// <summary>Before the window is made.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Whether the driver that <c>GL_RENDERER</c> names paints on the processor.</summary>
    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(part => renderer.Contains(part, StringComparison.OrdinalIgnoreCase));

    /// <summary>The name of the OpenGL driver, or null where there is none. Leaves its library loaded.</summary>
    public static string? ReadRenderer()
    {
        ChooseFormat();
        var window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        string? renderer = context is null ? null : RendererOf();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return renderer;
    }

    /// <summary>Null when the system has no usable OpenGL.</summary>
    public static GlSurface? On(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX answers with an address for any name at all, and Skia would call the EGL ones.
        var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
            return new GlSurface(window, context, functions, gpu);
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Present(Runtime runtime, SKRectI changed)
    {
        if (isSynchronised != runtime.VerticalSync)
            SDL_GL_SetSwapInterval(runtime.VerticalSync ? 1 : 0);
        isSynchronised = runtime.VerticalSync;

        Paint(runtime.Stage, changed);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>The current context's driver, by its own name.</summary>
    private static string? RendererOf()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(RendererName));
    }

    private void Paint(Stage stage, SKRectI changed)
    {
        var size = stage.PixelSize;
        var canvas = SurfaceOf(size).Canvas;
        bool isSmall = changed.Width * changed.Height < size.Width * size.Height / 2;
        if (isSmall)
            kept ??= SKSurface.Create(
                gpu,
                budgeted: false,
                new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888)
            );
        if (isSmall && kept is not null)
        {
            stage.Paint(kept.Canvas, isKeptCurrent ? changed : null);
            canvas.DrawSurface(kept, 0, 0, Copy);
        }
        else
            stage.Paint(canvas);
        isKeptCurrent = isSmall && kept is not null;
    }

    private SKSurface SurfaceOf(SKSizeI size)
    {
        if (surface is not null && target?.Size == size)
            return surface;
        ReleaseSurface();
        gpu.SetResourceCacheLimit(WindowsCached * size.Width * size.Height * sizeof(uint));
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
        return surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
        kept?.Dispose();
        (kept, isKeptCurrent) = (null, false);
    }
}
