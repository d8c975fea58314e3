namespace Jigsaw.Platform;

/// <summary>Marks a field that is not public as part of its object's data.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute : Attribute;
