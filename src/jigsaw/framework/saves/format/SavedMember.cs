using System.Collections.Concurrent;
using System.Reflection;

namespace Pellam;

/// <summary>A member that is saved. An automatic property is reached through its backing field.</summary>
internal sealed record SavedMember(string Name, FieldInfo Field)
{
    /// <summary>A date that is read as the day written. See <see cref="SavedDayAttribute"/>.</summary>
    public bool IsDay { get; } = Field.IsDefined(typeof(SavedDayAttribute));

    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, SavedMember[]> byType = new();

    /// <summary>In declaration order, those of base classes first.</summary>
    public static SavedMember[] Of(Type? type) => type is null ? [] : byType.GetOrAdd(type, Find);

    private static SavedMember[] Find(Type type) =>
        [
            .. Of(type.BaseType),
            .. type.GetFields(Declared).OrderBy(field => field.MetadataToken).Select(Saved).OfType<SavedMember>(),
        ];

    private static SavedMember? Saved(FieldInfo field)
    {
        if (field.IsDefined(typeof(NonSerializedAttribute)) || field.FieldType.IsSubclassOf(typeof(Delegate)))
            return null;
        if (field.IsPublic || field.IsDefined(typeof(SerializedAttribute)))
            return new SavedMember(field.Name, field);
        var property = Array.Find(field.DeclaringType!.GetProperties(Declared), p =>
            field.Name == $"<{p.Name}>k__BackingField"
        );
        return property is { GetMethod.IsPublic: true, CanWrite: true } ? new SavedMember(property.Name, field) : null;
    }
}
