/// <summary>
/// A scrolling list of any length, of which only a window of a few rows exists. As the list moves, a row leaves one
/// end of the window and another joins the other end, while the content shifts by a row so that nothing seems to jump.
/// </summary>
public abstract partial class RecyclingGrid : Component
{
    public ScrollView _scrollRect = null!;
    public SceneObject _contentTransform = null!;
    public SceneObject _gridPanelTransform = null!;
    public GridLayout _glg = null!;

    /// <summary>The window: the cells of the items <see cref="lowerBound"/> to <see cref="higherBound"/>.</summary>
    public readonly List<SceneObject> _levelBtnList = [];
    public int _maxRowCapacity;
    public Template _levelCellTemplate = null!;
    public int lowerBound;
    public int higherBound;

    /// <summary>The number of items.</summary>
    public int maximumLevel;
    public int maxCol;

    private bool isListening;

    /// <summary>The three occasions on which cells come and go, numbered as the log shows them.</summary>
    protected enum WindowChange
    {
        RowAbove = 1,
        Rebuild = 2,
        RowBelow = 3,
    }

    private float RowPitch => _glg.CellSize.Y + _glg.Spacing.Y;

    /// <summary>Rebuilds the window from the first item. The rows glide in from below unless a scroll follows.</summary>
    public void Setup()
    {
        (lowerBound, higherBound) = (0, 0);
        ResetScrolling();
        maximumLevel = CountItems();
        RemoveCells(0, _levelBtnList.Count, WindowChange.Rebuild);
        for (int item = 0; item < Math.Min(_maxRowCapacity * maxCol, maximumLevel); item++)
            AppendCell(item, WindowChange.Rebuild);

        ContentY = -RowPitch * _maxRowCapacity;
        if (!isListening)
            _scrollRect.Moved += updatePos;
        isListening = true;
        ReleaseScrollView(ScrollMovement.Elastic);
    }

    /// <summary>The cell of an item counted from 1, or null when it is outside the window.</summary>
    public SceneObject? GetLevelButton(int level) => _levelBtnList.ElementAtOrDefault(level - 1 - lowerBound);

    public List<SceneObject> GetObjList() => _levelBtnList;

    /// <summary>Asked at every rebuild.</summary>
    protected abstract int CountItems();

    /// <summary>An active cell under the grid panel.</summary>
    protected abstract SceneObject TakeCell(WindowChange change);

    protected abstract void ReleaseCell(SceneObject cell, WindowChange change);

    protected abstract void Bind(SceneObject cell, int item);

    private void UpdateBelow()
    {
        RemoveCells(0, maxCol, WindowChange.RowBelow);
        lowerBound += maxCol;
        for (int column = 0; column < maxCol && higherBound + 1 < maximumLevel; column++)
            AppendCell(higherBound + 1, WindowChange.RowBelow);
    }

    private void UpdateAbove()
    {
        for (int left = higherBound % maxCol + 1; left > 0; left--, higherBound--)
            RemoveCells(_levelBtnList.Count - 1, 1, WindowChange.RowAbove);
        for (int column = 0; column < maxCol; column++)
        {
            var cell = TakeCell(WindowChange.RowAbove);
            cell.MoveToFirst();
            Bind(cell, --lowerBound);
            _levelBtnList.Insert(0, cell);
        }
    }

    private void AppendCell(int item, WindowChange change)
    {
        var cell = TakeCell(change);
        cell.MoveToLast();
        Bind(cell, item);
        _levelBtnList.Add(cell);
        higherBound = item;
    }

    private void RemoveCells(int first, int count, WindowChange change)
    {
        for (int i = first; i < first + count; i++)
            ReleaseCell(_levelBtnList[i], change);
        _levelBtnList.RemoveRange(first, count);
    }
}
