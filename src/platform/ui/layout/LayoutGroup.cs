namespace Jigsaw.Platform;

/// <summary>Places its object's active children in child order.</summary>
public abstract class LayoutGroup : Component, IFitsContent
{
    private protected readonly List<SceneObject> Items = [];

    private protected LayoutGroup() { }

    public Insets Padding
    {
        get;
        set => SetShape(ref field, value);
    }

    /// <summary>Where the items gather when there is room to spare: see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => SetShape(ref field, value);
    } = Anchor.Center;

    /// <summary>The sides on which the object takes the size of its items and padding.</summary>
    public Axes Fits
    {
        get;
        set => SetShape(ref field, value);
    }

    Vector2 IFitsContent.ContentSize => ItemsSize + Padding.Total;

    private protected Vector2 Room => Object.Size - Padding.Total;
    private protected abstract Vector2 ItemsSize { get; }

    internal void SizeItems()
    {
        Items.Clear();
        foreach (var child in Object.ChildList)
        {
            if (!child.IsActive || child.Get<IgnoreLayout>() is not null)
                continue;
            child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
            Items.Add(child);
        }
        GiveSizes();
    }

    internal abstract void PlaceItems();

    private protected abstract void GiveSizes();

    /// <summary>How far from the room's top left, rightwards and downwards, something of this size is aligned.</summary>
    private protected Vector2 AlignedOffset(Vector2 size) => (Room - size) * new Vector2(Alignment.X, 1 - Alignment.Y);

    private protected void Place(SceneObject item, Vector2 offset)
    {
        var topLeft = new Vector2(Padding.Left + offset.X, -Padding.Top - offset.Y);
        item.AnchoredPosition = topLeft + item.Size * (item.Pivot - Anchor.TopLeft);
    }
}
