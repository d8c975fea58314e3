namespace Pellam;

/// <summary>
/// Marks a date that names a day of the calendar rather than a moment. It reads back as the day and the time of day
/// that were written, whatever the zone of the run that reads it; a moment is moved into the reading run's zone.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedDayAttribute : Attribute;
