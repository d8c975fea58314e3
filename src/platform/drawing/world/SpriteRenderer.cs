namespace Jigsaw.Platform;

public sealed class SpriteRenderer : Renderer
{
    private Material? material;

    public Sprite? Sprite
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The size drawn, in local units, whatever the sprite's own.</summary>
    public Vector2? Size
    {
        get;
        set => SetLook(ref field, value);
    }

    public float CornerRadius
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>A <see cref="SpriteMask"/> over the sprite cuts its shape out of it.</summary>
    public bool IsCutByMasks { get; init; }

    /// <summary>"_Width" and "_TimeController" sweep a shine across the sprite.</summary>
    public Material Material => material ??= new Material(this);

    /// <summary>In world units.</summary>
    public Rect Bounds => LocalBox.Transform(Object.LocalToWorld);

    private Rect LocalBox
    {
        get
        {
            var size = Size ?? Sprite?.WorldSize ?? default;
            return new Rect(-size * (Sprite?.Pivot ?? Anchor.Center), size);
        }
    }

    internal override Rect? Describe(ref DrawCommand command)
    {
        if (Sprite is null)
            return null;
        var box = LocalBox;
        command.Box = box with { Y = -box.Max.Y };
        command.CornerRadius = CornerRadius;
        if (material is not null)
            command.Shine = (material.GetFloat("_Width"), material.GetFloat("_TimeController"));
        return Sprite.Describe(ref command, 1 / Sprite.PixelsPerUnit);
    }
}
