using SkiaSharp;

namespace Jigsaw.Desktop;

/// <summary>A way of getting the stage's picture into a window.</summary>
internal interface ISurface : IDisposable
{
    string Name { get; }

    /// <summary>Paints the prepared picture, of which only <paramref name="changed"/> differs from the last one.</summary>
    void Present(Runtime runtime, SKRectI changed);
}
