/*
 * Carries an event's name, sender, delay and payload. A missing payload becomes an empty object,
 * so Payload is not null.
 */
namespace Pellam;

public sealed class EventModel(string eventName, object? sender = null, object? payload = null, float delay = 0)
{
    public string EventName => eventName;
    public object? Sender => sender;
    public float Delay => delay;
    public bool IsHandled { get; set; }
    public object Payload { get; } = payload ?? new object();

    public override string ToString() => EventName;
}
