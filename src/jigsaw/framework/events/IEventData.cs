using System.Reflection;

namespace Pellam;

/// <summary>One object's registration for an event name, with either a callback or a method.</summary>
public sealed record IEventData(object ListenerObject, Action<object?>? ActionCallBack, MethodInfo? MethodAction);
