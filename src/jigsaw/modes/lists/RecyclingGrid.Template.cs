public abstract partial class RecyclingGrid
{
    /// <summary>The space that shows above the first row and below the last.</summary>
    private const float EndGap = 24;

    /// <summary>No row moves during a drag, so the window holds a whole screen in reserve at either end.</summary>
    private const float LongestDrag = 1920;

    /// <summary>
    /// Gives this new grid its scroll view, layout and window size. The result spans its parent's width; place it with
    /// <c>AlongTop(viewHeight, offset)</c>.
    /// </summary>
    /// <param name="rowsAboveTarget">How many earlier rows stay in view after <see cref="GoToLevel"/>.</param>
    public SceneObject Build(
        Template cell,
        int columns,
        Vector2 cellSize,
        float viewHeight,
        float spacing = Metrics.Gap,
        int rowsAboveTarget = 0
    )
    {
        (_levelCellTemplate, maxCol) = (cell, columns);
        _glg = Ui.Grid(columns, cellSize, spacing);
        _gridPanelTransform = _glg.Object;
        _contentTransform = Ui.Column(0, _glg).Named("Content").Object;

        // An automatic scroll goes half a row too far and comes back by the padding, which thus decides where it ends.
        // The scroll view starts above the mask, so that the padding is not seen as a gap.
        float padding = (rowsAboveTarget + 0.5f) * RowPitch;
        float masked = padding - EndGap;
        _glg.Padding = new(Top: padding, Bottom: EndGap);
        _scrollRect = Ui.Scroller(_contentTransform).AlongTop(viewHeight + masked, -masked).With(this);

        float contentHeight = 2 * (viewHeight + masked + LongestDrag);
        _maxRowCapacity = (int)MathF.Ceiling((contentHeight - masked + spacing) / RowPitch);
        return Ui.Box(_scrollRect).Named("List").With(new Mask()).AlongTop(viewHeight);
    }
}
