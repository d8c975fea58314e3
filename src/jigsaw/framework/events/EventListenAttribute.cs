namespace Pellam;

/// <summary>Makes a public method listen to a named event while its object is registered with <see cref="EventDispatch"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class EventListenAttribute(string eventName, int priority = 0) : Attribute
{
    public string Event => eventName;

    /// <summary>Kept, but without effect: listeners run in the order of their registration.</summary>
    public int Priority => priority;
}
