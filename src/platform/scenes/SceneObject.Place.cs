namespace Jigsaw.Platform;

// Geometry lives in the plane, with y up. Depth only adds up from parent to child and orders sprites (lower z is
// nearer), so a z scale of 0 is harmless. Changing an anchor or the pivot keeps AnchoredPosition and SizeDelta.
public sealed partial class SceneObject
{
    private float depth;

    /// <summary>From the anchor point in the parent's rectangle to this object's pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Move(ref field, value);
    }

    public Vector3 LocalScale
    {
        get;
        set => Move(ref field, value);
    } = Vector3.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get;
        set => Move(ref field, value);
    }

    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    /// <summary>The size beyond the span between the anchors: the size itself where they coincide.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect => RectOf(Size);
    public Rect WorldRect => Rect.Transform(LocalToWorld);

    /// <summary>From the parent's pivot to this object's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint(ParentRect) + AnchoredPosition, depth);
        set
        {
            AnchoredPosition = value.XY - AnchorPoint(ParentRect);
            Move(ref depth, value.Z);
        }
    }

    /// <summary>In world units; on a canvas without a camera those are screen pixels.</summary>
    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, WorldDepth);
        set => LocalPosition = Parent is null ? value : new(Parent.ToLocal(value.XY), value.Z - Parent.WorldDepth);
    }

    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);
    public Matrix3x2 LocalToWorld => Parent is null ? Placement(default) : Placement(Parent.Rect) * Parent.LocalToWorld;

    internal float LocalDepth => depth;

    private float WorldDepth => depth + (Parent?.WorldDepth ?? 0);
    private Rect ParentRect => Parent?.Rect ?? default;
    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? default : (AnchorMax - AnchorMin) * ParentRect.Size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;

    internal Rect RectInside(in Rect parent) => RectOf((AnchorMax - AnchorMin) * parent.Size + SizeDelta);

    internal Matrix3x2 Placement(in Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorPoint(parent) + AnchoredPosition;
        return matrix;
    }

    internal void Redraw()
    {
        if (IsActive)
            Runtime.Current.Stage.Invalidate(this);
    }

    internal void Reshaped()
    {
        if (IsActive)
            Runtime.Current.Stage.InvalidateLayout();
    }

    private Rect RectOf(Vector2 size) => new(-Pivot * size, size);

    private Vector2 AnchorPoint(in Rect parent) =>
        parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void Move<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        Redraw();
    }

    private void Reshape(ref Vector2 slot, Vector2 value)
    {
        if (slot == value)
            return;
        slot = value;
        Reshaped();
    }
}
