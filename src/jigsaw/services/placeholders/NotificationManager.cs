/// <summary>The place for a notification-permission request, a moment after the start. The game asks for none.</summary>
public sealed class NotificationManager : Component
{
    private const float RequestDelay = 1;

    protected override void OnStart() => StartRoutine(WaitToAsk());

    private static IEnumerator<Wait> WaitToAsk()
    {
        yield return Wait.Seconds(RequestDelay);
    }
}
