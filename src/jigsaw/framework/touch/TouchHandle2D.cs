/*
 * Passes the three touch hooks of TouchObject2D through Report, which refills the shared TouchData
 * before it calls the listener. A listener that needs the values after it returns must copy them
 * out, not keep the reference.
 */
namespace Korrin;

/// <summary>Reports touches through one <see cref="TouchData"/>, which every notification overwrites.</summary>
public sealed class TouchHandle2D : TouchObject2D
{
    public Action<TouchData>? _onTouchReleased;
    public Action<TouchData>? _onTouchBegan;
    public Action<TouchData>? _onTouchMove;

    private readonly TouchData _touchData = new();

    protected override void OnTouchBegan(Vector3 position) => Report(_onTouchBegan, position);

    protected override void OnTouchMove(Vector3 position) => Report(_onTouchMove, position);

    protected override void OnTouchReleased(Vector3 position) => Report(_onTouchReleased, position);

    private void Report(Action<TouchData>? listener, Vector3 position)
    {
        _touchData.SetData(Object, WorldPoint(position), position.XY);
        listener?.Invoke(_touchData);
    }
}
