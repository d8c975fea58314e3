/*
 * Gives all items the cell size, then places them by index, both through the hooks of the base
 * layout, which collects the items first.
 */
namespace Jigsaw.Platform;

/// <summary>Items of one size in a fixed number of columns, row by row from the top.</summary>
public sealed class GridLayout : LayoutGroup
{
    public GridLayout() => Alignment = Anchor.Top;

    public int Columns
    {
        get;
        set => SetShape(ref field, Math.Max(value, 1));
    } = 1;

    public Vector2 CellSize
    {
        get;
        set => SetShape(ref field, value);
    }

    public Vector2 Spacing
    {
        get;
        set => SetShape(ref field, value);
    }

    /// <summary>
    /// The division rounds up: 7 items in 3 columns take (7 + 2) / 3 = 3 rows. Each pitch includes
    /// a gap, so the last one is taken off.
    /// </summary>
    private protected override Vector2 ItemsSize =>
        Items.Count == 0 ? default : new Vector2(Columns, (Items.Count + Columns - 1) / Columns) * Pitch - Spacing;

    private Vector2 Pitch => CellSize + Spacing;

    internal override void PlaceItems()
    {
        var start = AlignedOffset(ItemsSize);
        for (int i = 0; i < Items.Count; i++)
            Place(Items[i], start + new Vector2(i % Columns, i / Columns) * Pitch);
    }

    private protected override void GiveSizes()
    {
        foreach (var item in Items)
            item.Size = CellSize;
    }
}
