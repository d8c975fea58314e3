using Utils;

namespace GameLogic;

// The piece reports the gestures and makes the motions; the board decides what a drop means.
public sealed partial class Piece : ITouchHandler
{
    /// <summary>The depth of a piece in the hand, in front of all others.</summary>
    public const float LiftedDepth = -5;

    /// <summary>How far above the pointer the piece is drawn at the moment, in world units.</summary>
    public float posYAdd;
    public SceneObject? sslot;
    public Vector3 originalPos;

    /// <summary>The piece ignores the pointer while it flies back.</summary>
    public bool isMoving;

    /// <summary>The piece's scale in the stack.</summary>
    public float scaleRatio = 0.3f;
    public float dragOffsetY;

    /// <summary>From the piece to the pointer at the pick-up, grown to the board's scale.</summary>
    public Vector2 startDragPosition;

    private const float LiftSeconds = 0.3f;
    private const float GrowSeconds = 0.2f;
    private const float FlightSeconds = 0.3f;
    private const float RefusalSeconds = 0.25f;
    private const float LockAfterReturn = 0.4f;
    private const float LockAfterRefusal = 0.7f;

    private static readonly Color Refused = new(1, 0, 0);

    private int stackIndex = -1;

    private static Grid Board => Grid.instance!;
    private static Vector2 Finger => Camera.Main!.ScreenToWorld(Pointer.Current.Position);
    private bool CanMove => !isMatched && !isMoving;

    public static bool IsShowingDialog() =>
        DialogManager.Instance.IsShowed<AwakeDialog>() || DialogManager.Instance.IsShowed<LoadingOverlay>();

    public int GetStackIndex() => stackIndex;

    public void SetStackIndex(int index) => stackIndex = index;

    public SceneObject? GetStackSlot() => sslot;

    public void SetStackSlot(SceneObject slot) => sslot = slot;

    public void OnTouchDown()
    {
        if (!IsShowingDialog())
            StartDragging();
    }

    public void OnTouchHeld()
    {
        if (!IsShowingDialog())
            Dragging();
    }

    public void OnTouchUp()
    {
        if (!IsShowingDialog())
            FinishDragging();
    }

    public void StartDragging()
    {
        if (!CanMove || DialogManager.Instance.IsShowed<AwakeDialog>())
            return;
        Board.CheckStopHint(this);
        UnStickToBoard();
        startDragPosition = GrabOffsetAtBoardScale();
        SetDepth(LiftedDepth);
        Board.StartDragSnapping(Object);
        Tweens.Value(0, dragOffsetY, LiftSeconds, lift => posYAdd = lift).From(0).BoundTo(this);
        Object.TweenScale(Board.Object.LocalScale, GrowSeconds).From(Flat(scaleRatio));
        AudioManager.Play(SoundDefines.PickPiece);
        Board.isDragging = true;
        GameUtils.VibrateShort();
    }

    public void Dragging()
    {
        if (!CanMove)
            return;
        Object.Position = (Finger + Vector2.UnitY * posYAdd - startDragPosition).WithZ(LiftedDepth);
        Object.LocalScale = Board.Object.LocalScale;
        UnStickToBoard();
        Board.dragSnapping(Object);
    }

    public void FinishDragging()
    {
        if (!CanMove)
            return;
        Board.DropSnapping(Object);
        Board.isDragging = false;
    }

    /// <param name="isOutOfBound">True flies back at once; false first blushes at a wrong place.</param>
    public void StackBack(bool isOutOfBound, Action? onCompleted)
    {
        float delay = isOutOfBound ? 0 : RefusalSeconds;
        StartRoutine(DragRestrictDelay(isOutOfBound ? LockAfterReturn : LockAfterRefusal));
        Object.TweenXY((sslot!.Position - averagePos() * scaleRatio).XY, FlightSeconds).After(delay);
        Object.TweenScale(Flat(scaleRatio), FlightSeconds).From(Object.LocalScale with { Z = 0 }).After(delay);
        Object.TweenZ(0, FlightSeconds).After(delay).Then(StickToBoard).Then(() => onCompleted?.Invoke());
        if (isOutOfBound)
            return;
        UnStickToBoard();
        foreach (var picture in cellViews.Select(view => view.Picture))
            picture.TweenColor(Refused, RefusalSeconds).Then(() => picture.TweenColor(Color.White, RefusalSeconds));
    }

    public IEnumerator<Wait> DragRestrictDelay(float times)
    {
        isMoving = true;
        yield return Wait.Seconds(times);
        isMoving = false;
    }

    /// <summary>Puts the middle of the piece, rather than its origin, on a world position.</summary>
    public void SetPosCenter(Vector3 position)
    {
        Log.Info(averagePos());
        Object.Position = position - averagePos() * Object.LocalScale.X;
    }

    public void SetDepth(float z) => Object.Position = Object.Position with { Z = z };

    public void StickToBoard() => SetLayer(BoardLayers.Resting);

    public void UnStickToBoard() => SetLayer(BoardLayers.Lifted);

    public bool IsStickToBoard() => cellViews.TrueForAll(view => view.Picture.Layer != BoardLayers.Lifted);

    // The piece grows to the board's scale as it is lifted. Growing the offset with it keeps the point that was
    // grabbed under the pointer, so a drag that ends where the piece's middle belongs puts the piece in its place.
    private Vector2 GrabOffsetAtBoardScale() => (Finger - Object.Position.XY) * Board.Object.LocalScale.XY / scaleRatio;

    private static Vector3 Flat(float scale) => new(scale, scale, 0);

    private void SetLayer(string layer)
    {
        foreach (var view in cellViews)
            view.SetLayer(layer);
        foreach (var square in connectors)
            square.Get<SpriteRenderer>()!.Layer = layer;
        foreach (var hole in holes.Values)
        {
            var mask = hole.Children[0].Get<SpriteMask>()!;
            hole.Get<SpriteRenderer>()!.Layer = mask.FrontLayer = mask.BackLayer = layer;
        }
    }
}
