/// <summary>Draws the horizontal scroll view beside it to the nearest page, faster and faster.</summary>
public sealed class SnapScroll : Component, IDragHandler
{
    public ScrollView scrollRect = null!;
    public SceneObject rectContent = null!;

    /// <summary>Any one page.</summary>
    public SceneObject panelList = null!;
    public RowLayout layoutGroup = null!;
    public float snappingForce;

    /// <summary>The content has come to rest on a page.</summary>
    public bool isSnapping;

    /// <summary>In content units a frame.</summary>
    public float snappingSpeed;
    public bool dragging;

    private const float NarrowAspect = 0.5625f;
    private const float NarrowWidth = 1080;

    public int currentItem { get; set; }

    /// <summary>
    /// A page is 1080 wide up to an aspect of 0.5625 and grows in proportion beyond it: at 0.75 it
    /// is 1440, so three pages take 4320.
    /// </summary>
    public void ResizeContent(int size) =>
        rectContent.Width = MathF.Max(Display.Aspect / NarrowAspect, 1) * NarrowWidth * size;

    public void OnDragBegin(PointerEvent pointer) => dragging = true;

    public void OnDragEnd(PointerEvent pointer) => dragging = false;

    protected override void OnStart()
    {
        isSnapping = false;
        ResizeContent(rectContent.Children.Count);
    }

    protected override void OnFrame()
    {
        float pageWidth = panelList.Width + layoutGroup.Spacing;
        // The content moves left as the pages advance, hence the minus: with pages 1100 apart and
        // X at -1700, 1.55 rounds to page 2.
        currentItem = pageWidth > 0 ? (int)MathF.Round(-rectContent.LocalPosition.X / pageWidth) : 0;
        // A drag clears both values, so that the release starts a new snap from zero speed.
        if (dragging)
            (snappingSpeed, isSnapping) = (0, false);
        else if (!isSnapping)
            MoveTowards(-pageWidth * currentItem);
    }

    private void MoveTowards(float target)
    {
        // Stops the scroll view's own motion, which would otherwise compete with the snap.
        scrollRect.Velocity = Vector2.Zero;
        snappingSpeed += snappingForce * FrameTime.Delta;
        var position = rectContent.LocalPosition;
        // A step that would reach or pass the target lands on it instead: at speed 12 with 10
        // left, X becomes the target and `OnFrame` stops moving it until the next drag.
        isSnapping = snappingSpeed >= MathF.Abs(target - position.X);
        rectContent.LocalPosition = position with
        {
            X = isSnapping ? target : position.X + MathF.CopySign(snappingSpeed, target - position.X),
        };
    }
}
