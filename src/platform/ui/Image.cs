namespace Jigsaw.Platform;

public enum ImageFit
{
    Stretch,

    /// <summary>All of the sprite, in its own proportions.</summary>
    Inside,

    /// <summary>The middle of the sprite, in its own proportions, over the whole rectangle.</summary>
    Cover,
}

public enum FillDirection
{
    Right,
    Up,
}

/// <summary>A sprite in its object's rectangle. Without a sprite it draws nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => SetLook(ref field, value);
    }

    public ImageFit Fit
    {
        get;
        set => SetLook(ref field, value);
    }

    public float CornerRadius
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The share that is shown, from 0 to 1. A panel shortens and keeps its round ends; other sprites are cut.</summary>
    public float FillAmount
    {
        get;
        set => SetLook(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    } = 1;

    public FillDirection FillDirection { get; init; }

    internal override Rect? Describe(ref DrawCommand command)
    {
        if (Sprite is null || FillAmount <= 0)
            return null;
        var proportions = Sprite.Rect.Size;
        var room = command.Box.Size / proportions;
        if (Fit == ImageFit.Inside)
            command.Box = Rect.Around(command.Box.Center, proportions * MathF.Min(room.X, room.Y));
        if (FillAmount < 1 && Sprite.Texture is Panel)
            command.Box = FilledPart(command.Box);
        else if (FillAmount < 1)
            command.Filled = FilledPart(command.Box);

        command.CornerRadius = CornerRadius;
        var reach = Sprite.Describe(ref command, unitsPerPixel: 1);
        if (Fit == ImageFit.Cover)
            command.Source = Rect.Around(command.Source.Center, command.Source.Size * room / MathF.Max(room.X, room.Y));
        return reach;
    }

    private Rect FilledPart(Rect box) =>
        FillDirection == FillDirection.Right
            ? box with
            {
                Width = box.Width * FillAmount,
            }
            : box with
            {
                Y = box.Max.Y - box.Height * FillAmount,
                Height = box.Height * FillAmount,
            };
}
