using System.Collections.Concurrent;
using System.Reflection;

namespace Jigsaw.Platform;

/// <summary>
/// Plain data objects as JSON. An object is its public fields and those marked <see cref="SerializedAttribute"/>, an
/// enumeration its member's name, a <see cref="Vector2Int"/> a pair. An object of a class derived from the declared one
/// names that class in the member "kind".
/// </summary>
public static partial class PlainJson
{
    private const string KindMember = "kind";

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> dataFields = new();

    private static FieldInfo[] FieldsOf(Type type) => dataFields.GetOrAdd(type, static type =>
        {
            const BindingFlags Own =
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            return [.. type.BaseType is { } parent ? FieldsOf(parent) : [], .. type.GetFields(Own).Where(IsData)];
        });

    private static bool IsData(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(SerializedAttribute)))
        && !field.IsDefined(typeof(NonSerializedAttribute))
        && !field.FieldType.IsAssignableTo(typeof(Delegate));

    /// <summary>The type of a list's items or of a map's values.</summary>
    private static Type ItemType(Type collection) =>
        collection.GetElementType()
        ?? collection.GenericTypeArguments.LastOrDefault()
        ?? (collection.BaseType is { } parent ? ItemType(parent) : typeof(object));
}
