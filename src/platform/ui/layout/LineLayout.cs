namespace Jigsaw.Platform;

/// <summary>Items one after another.</summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly int along;

    private protected LineLayout(int along) => this.along = along;

    public float Spacing
    {
        get;
        set => SetShape(ref field, value);
    }

    /// <summary>The sides on which the layout sizes its items: across the line they fill it, along it they share it.</summary>
    public Axes Stretches
    {
        get;
        set => SetShape(ref field, value);
    }

    private protected override Vector2 ItemsSize
    {
        get
        {
            Vector2 size = default;
            foreach (var item in Items)
            {
                size[along] += item.Size[along];
                size[1 - along] = MathF.Max(size[1 - along], item.Size[1 - along]);
            }
            size[along] += Gaps;
            return size;
        }
    }

    private float Gaps => Spacing * Math.Max(Items.Count - 1, 0);

    internal override void PlaceItems()
    {
        float next = AlignedOffset(ItemsSize)[along];
        foreach (var item in Items)
        {
            Place(item, AlignedOffset(item.Size).WithElement(along, next));
            next += item.Size[along] + Spacing;
        }
    }

    private protected override void GiveSizes()
    {
        var share = Room.WithElement(along, (Room[along] - Gaps) / Items.Count);
        foreach (var item in Items)
        {
            if ((Stretches & Axes.Width) != 0)
                item.Width = share.X;
            if ((Stretches & Axes.Height) != 0)
                item.Height = share.Y;
        }
    }
}

/// <summary>Items from left to right.</summary>
public sealed class RowLayout() : LineLayout(along: 0);

/// <summary>Items from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(along: 1);
