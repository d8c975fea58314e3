using Jigsaw.Art.Pictures;
using Jigsaw.Platform;

namespace Jigsaw.Art.Painters;

/// <summary>Turns painting code into textures and sprites. Nothing is painted until it is first shown.</summary>
internal static class Easel
{
    private static readonly Look Daylight = new("Daylight", Light.Noon, Season.Summer);

    /// <summary>Paints with the origin at the top left corner.</summary>
    public static Texture Sheet(int width, int height, Action<Brush> paint) =>
        Texture.Painted(width, height, canvas => Paint(canvas, 0, 0, paint));

    /// <summary>Paints with the origin, and the sprite's pivot, at the centre.</summary>
    public static Sprite Centred(string name, int width, int height, Action<Brush> paint) =>
        Pivoted(name, SKRectI.Create(-width / 2, -height / 2, width, height), paint);

    /// <summary>Paints the given part of the brush's space, with the sprite's pivot at the origin.</summary>
    public static Sprite Pivoted(string name, SKRectI box, Action<Brush> paint, float pixelsPerUnit = 100)
    {
        var texture = Texture.Painted(box.Width, box.Height, canvas => Paint(canvas, -box.Left, -box.Top, paint));
        var pivot = new System.Numerics.Vector2(-box.Left / (float)box.Width, box.Bottom / (float)box.Height);
        return new(texture, new(0, 0, box.Width, box.Height), pivot, pixelsPerUnit) { Name = name };
    }

    public static void Paint(SKCanvas canvas, float originX, float originY, Action<Brush> paint)
    {
        using var brush = new Brush(canvas, Daylight, seed: 0);
        using (brush.At(originX, originY))
            paint(brush);
    }
}
