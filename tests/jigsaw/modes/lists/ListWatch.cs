namespace Jigsaw.Tests.Lists;

/// <summary>Looks at a recycling grid as a player does, and checks in every frame that no row is missing from view.</summary>
public sealed class ListWatch(RecyclingGrid grid, Func<SceneObject, int> itemOf) : Component
{
    public Rect View => grid.Object.Parent!.WorldRect;
    public float Pitch => grid._glg.CellSize.Y + grid._glg.Spacing.Y;

    /// <summary>How far the whole list has moved up, judged by the place and the item of a cell.</summary>
    public float Offset =>
        grid._levelBtnList[0] is var cell ? cell.WorldRect.Max.Y - View.Max.Y + itemOf(cell) / grid.maxCol * Pitch : 0;

    /// <summary>The offset in each frame since the list was last cleared.</summary>
    public List<float> Offsets { get; } = [];
    public List<string> Faults { get; } = [];

    public bool ShowsWhole(int item) =>
        grid.GetLevelButton(item + 1) is { WorldRect: var box } cell
        && itemOf(cell) == item
        && box.Max.Y <= View.Max.Y
        && box.Min.Y >= View.Min.Y;

    protected override void OnFrameEnd()
    {
        Layout.Update();
        Offsets.Add(Offset);
        var cells = grid._gridPanelTransform.Children.Where(cell => cell.IsActive).ToList();
        if (
            !cells
                .Select(itemOf)
                .SequenceEqual(Enumerable.Range(grid.lowerBound, grid.higherBound - grid.lowerBound + 1))
        )
            Faults.Add($"cells out of order at {Offset}");
        if (itemOf(cells[0]) > 0 && cells[0].WorldRect.Max.Y < View.Max.Y - grid._glg.Spacing.Y)
            Faults.Add($"blank above at {Offset}");
        if (itemOf(cells[^1]) < grid.maximumLevel - 1 && cells[^1].WorldRect.Min.Y > View.Min.Y + grid._glg.Spacing.Y)
            Faults.Add($"blank below at {Offset}");
    }
}
