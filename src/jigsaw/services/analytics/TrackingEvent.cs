/// <summary>
/// Carries one event through AnalyticsController's queue; Parameters is null when it was logged by
/// name alone, and Enqueue then sends an empty list.
/// </summary>
public sealed record TrackingEvent(string EventName, Parameter[]? Parameters);
