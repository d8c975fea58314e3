/*
 * Draws a fixed scene straight through SDL and Skia, with no game code in the loop, to give the
 * times and memory that the game's figures are compared with. Run opens the window, wraps its
 * framebuffer in a Skia surface, and then draws, flushes and swaps once per frame. The figures go
 * to standard output, and the first-frame line to standard error.
 */
using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Jigsaw.Tools.Bench;

/// <summary>The floor that the game is judged against: the largest board's tiles and a moving piece, on OpenGL.</summary>
internal static unsafe class BareLoop
{
    public const string FirstFrame = "First frame";

    private const int Columns = 12;
    private const int Rows = 16;
    private const int SourceTile = 64;
    private const float Tile = 36;
    private const int StencilBits = 8;

    /// <summary>
    /// The board is 12 × 36 = 432 wide, which leaves 84 on either side of a window 600 wide.
    /// </summary>
    private static readonly SKPoint Corner = new(84, 120);

    public static void Run(int frames)
    {
        var size = WindowedGame.Size;
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        // The attributes only count for windows created after them, so they must come before
        // SDL_CreateWindow.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = SDL_CreateWindow("Bare", size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (SDL_GL_CreateContext(window) is null)
            throw new InvalidOperationException($"The bare loop needs OpenGL: {SDL_GetError()}");
        // Without this a swap could wait for the display's refresh, and the wait would be measured
        // as drawing.
        SDL_GL_SetSwapInterval(0);
        // Names that start with "egl" are answered with 0, which marks them as absent; the rest
        // are looked up through SDL.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        using var gpu = GRContext.CreateGl(functions);
        // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
        // BottomLeft origin below.
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
        using var surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        using var picture = Picture();

        List<double> milliseconds = [];
        for (int frame = 0; frame < frames; frame++)
        {
            SDL_PumpEvents();
            var watch = Stopwatch.StartNew();
            Draw(surface.Canvas, picture, frame);
            gpu.Flush();
            SDL_GL_SwapWindow(window);
            milliseconds.Add(watch.Elapsed.TotalMilliseconds);
            // Lab stops its clock on this line, so it is written only after the swap. Standard
            // output is left to the figures.
            if (frame == 0)
                Console.Error.WriteLine(FirstFrame);
            // Sleeps for what is left of the frame. The floor of 0 matters, since Thread.Sleep
            // rejects negative times other than -1, which means forever.
            Thread.Sleep((int)Math.Max(TestGame.FrameSeconds * 1000 - milliseconds[^1], 0));
        }
        Figure.Report("frame", milliseconds.Median());
        Figure.Report("memory", Figure.ResidentMegabytes);
    }

    private static SKImage Picture()
    {
        using var bitmap = new SKBitmap(Columns * SourceTile, Rows * SourceTile);
        bitmap.Erase(SKColors.Teal);
        return SKImage.FromBitmap(bitmap);
    }

    private static void Draw(SKCanvas canvas, SKImage picture, int frame)
    {
        canvas.Clear(SKColors.MidnightBlue);
        for (int cell = 0; cell < Columns * Rows; cell++)
            DrawTile(cell, Corner);
        // The moving piece is the first four tiles again, shifted by one pixel a frame and wrapped
        // at 280 across and 560 down.
        for (int cell = 0; cell < 4; cell++)
            DrawTile(cell, Corner + new SKPoint(frame % 280, frame % 560));

        void DrawTile(int cell, SKPoint origin)
        {
            // Cell 13 is row 1, column 1: it is cut from (64, 64) and, on the board, drawn at
            // (120, 156).
            var (row, column) = Math.DivRem(cell, Columns);
            canvas.DrawImage(
                picture,
                SKRect.Create(column * SourceTile, row * SourceTile, SourceTile, SourceTile),
                SKRect.Create(origin.X + column * Tile, origin.Y + row * Tile, Tile, Tile),
                new SKSamplingOptions(SKFilterMode.Linear)
            );
        }
    }
}
