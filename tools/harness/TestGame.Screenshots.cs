/*
 * Draws the stage into a bitmap that the caller must dispose, or into a PNG file, after running
 * zero-length frames until no picture is pending.
 */
using SkiaSharp;

namespace Jigsaw.Tools;

public sealed partial class TestGame
{
    /// <summary>The screen in a window of this size, with every picture's pixels ready. No game time passes.</summary>
    public SKBitmap Screenshot(int width = 600, int height = 960)
    {
        var stage = Runtime.Stage;
        stage.Resize(width, height);
        for (stage.Prepare(); stage.Pictures.IsBusy; stage.Prepare())
        {
            Thread.Sleep(1);
            Runtime.Frame(0);
        }
        // The frames above bypass Step, so a fault they logged has to be thrown here or it would
        // surface at some later step.
        ThrowFaults();

        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        stage.Paint(canvas);
        return bitmap;
    }

    public TestGame SaveScreenshot(string path, int width = 600, int height = 960)
    {
        using var bitmap = Screenshot(width, height);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // A bare file name has no folder part, so the path is made absolute first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
        return this;
    }
}
