// The window is kept so that the top of the view lies within a row of the content's middle.
public abstract partial class RecyclingGrid : IDragHandler
{
    /// <summary>Rows move only once the content has passed this height. At 0 they always may.</summary>
    public float _initialYPos;

    /// <summary>The momentum at the last row jump, still to be given back while <see cref="isUpdated"/> is set.</summary>
    public Vector2 oldVelocity;
    public bool isUpdated;

    /// <summary>Roughly the row at which the list stands. An automatic scroll counts its way from here.</summary>
    public int levelPointer;
    public bool isDragging;

    /// <summary>False during a drag, in which the content belongs to the pointer and must not be shifted.</summary>
    public bool canUpdate;

    /// <summary>The list was not coasting in the last frame.</summary>
    public bool isUpdatingValue;

    private float ContentY
    {
        get => _contentTransform.LocalPosition.Y;
        set => _contentTransform.LocalPosition = _contentTransform.LocalPosition with { Y = value };
    }

    /// <summary>Scrolls a freshly set up list to the row of an item counted from 1.</summary>
    public void GoToLevel(int level)
    {
        (_scrollRect.Movement, _scrollRect.Enabled, _scrollRect.Inertia) = (ScrollMovement.Clamped, true, false);

        // Past the top, from where the clamp brings the content back before the scroll begins.
        _contentTransform.AnchoredPosition = new(0, -(_initialYPos + _glg.Spacing.Y * maximumLevel + _glg.Padding.Top));
        if (level <= maximumLevel)
            StartRoutine(AutoScroll((level - 1) / maxCol));
    }

    public void OnDragBegin(PointerEvent pointer) => (isDragging, canUpdate) = (true, false);

    public void OnDragEnd(PointerEvent pointer) => (isDragging, canUpdate) = (false, true);

    protected override void OnFrame() => isUpdatingValue = _scrollRect.Velocity.Y == 0;

    private void ResetScrolling()
    {
        (levelPointer, isDragging, canUpdate) = (0, false, true);
        (isUpdated, oldVelocity) = (false, Vector2.Zero);
        _scrollRect.NormalizedPosition = Anchor.TopLeft;
    }

    private void ReleaseScrollView(ScrollMovement movement) =>
        (_scrollRect.Movement, _scrollRect.Enabled, _scrollRect.Inertia) = (movement, true, true);

    private void updatePos(Vector2 normalizedPosition)
    {
        if (isUpdated)
            (isUpdated, _scrollRect.Velocity) = (false, oldVelocity);

        int rows = RowJumpDue();
        if (rows != 0)
        {
            if (isDragging && !canUpdate)
                return;
            JumpRow(rows);
        }
        if (rows >= 0 && _initialYPos == 0)
            levelPointer = RowsScrolledInWindow() + lowerBound / maxCol;
    }

    /// <summary>1 for a row towards the later items, -1 for one towards the earlier, else 0.</summary>
    private int RowJumpDue()
    {
        if (_initialYPos != 0 && ContentY < _initialYPos)
            return 0;
        float middle = ContentY - _contentTransform.Height * (_contentTransform.Pivot.Y - 0.5f);
        float past = MathF.Floor(middle - _initialYPos);
        if (past >= 1 && higherBound < maximumLevel - 1)
            return 1;
        return past < -RowPitch && lowerBound >= 1 ? -1 : 0;
    }

    private void JumpRow(int rows)
    {
        (oldVelocity, isUpdated) = (_scrollRect.Velocity, true);
        ContentY -= rows * RowPitch;
        levelPointer += rows;
        if (rows > 0)
            UpdateBelow();
        else
            UpdateAbove();
    }

    private int RowsScrolledInWindow() =>
        (int)MathF.Round(MathF.Abs(_scrollRect.NormalizedPosition.Y - 1) / (1f / _maxRowCapacity));

    private IEnumerator<Wait> AutoScroll(int row)
    {
        yield return Wait.Until(() => isUpdatingValue);
        if (row == levelPointer)
        {
            ReleaseScrollView(ScrollMovement.Clamped);
            yield break;
        }
        _scrollRect.Enabled = false;
        if (row > levelPointer)
            StepDown(row - levelPointer);
        ReleaseScrollView(ScrollMovement.Elastic);
    }

    // By half rows, so that the window, which moves a row a call at most, keeps up.
    private void StepDown(int rows)
    {
        for (int step = 0; step < 2 * rows + 1; step++)
        {
            ContentY += RowPitch / 2;
            updatePos(_scrollRect.NormalizedPosition);
        }
        _contentTransform.AnchoredPosition -= Vector2.UnitY * _glg.Padding.Top;
    }
}
