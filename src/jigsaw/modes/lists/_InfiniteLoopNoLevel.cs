using System.Globalization;

/// <summary>The recycling grid of plain <see cref="Cell"/> rows, which are made and destroyed as they come and go.</summary>
public sealed class _InfiniteLoopNoLevel : RecyclingGrid
{
    /// <summary>Widens the cells on a screen that is wider than 9:16.</summary>
    public bool extendableGrid;

    private const float NarrowAspect = 9f / 16;

    protected override void OnCreate()
    {
        if (extendableGrid && Display.Aspect > NarrowAspect)
            _glg.CellSize *= new Vector2(Display.Aspect / NarrowAspect, 1);
    }

    protected override int CountItems() => ((Cell)_levelCellTemplate.Sample()!).GetLength();

    protected override SceneObject TakeCell(WindowChange change) =>
        _levelCellTemplate.CreateObject(_gridPanelTransform);

    // Hidden first: until the end of the frame it would still take up a place in the layout.
    protected override void ReleaseCell(SceneObject cell, WindowChange change) => cell.Hidden().Destroy();

    protected override void Bind(SceneObject cell, int item) =>
        cell.Get<Cell>()!.Setup(item.ToString(CultureInfo.InvariantCulture));
}
