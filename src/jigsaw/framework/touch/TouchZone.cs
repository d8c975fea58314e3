namespace Korrin.MiniGames;

/// <summary>Raises an event when a touch that began on it is released on it.</summary>
public sealed class TouchZone : TouchObject2D
{
    public event Action? _onTouchReleased;

    protected override void OnTouchReleased(Vector3 position) => _onTouchReleased?.Invoke();
}
