/*
 * Turns JSON text into objects by reflection, guided by the type the caller asks for. Read parses
 * the text and hands the root to ReadValue, which picks a conversion by type and recurses through
 * ReadList, ReadMap and ReadObject. Objects are filled field by field from the list that FieldsOf
 * supplies, the same one used for writing. Misfits raise various exceptions on the way down, and
 * Read turns them into JsonException at the top.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Jigsaw.Platform;

public static partial class PlainJson
{
    /// <summary>
    /// Unknown members are ignored; missing and null ones keep what the constructor gave them. A blank text is nothing.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or a value does not fit its field.</exception>
    public static T? Read<T>(string? json) => Read(json, typeof(T)) is T value ? value : default;

    /// <inheritdoc cref="Read{T}"/>
    public static object? Read(string? json, Type type)
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;
        // The parser rejects a leading byte order mark, which decoding a file's bytes can leave in
        // the text.
        using var document = JsonDocument.Parse(json.TrimStart('\uFEFF'));
        try
        {
            return ReadValue(document.RootElement, type);
        }
        catch (Exception misfit)
            when (misfit is InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            throw new JsonException($"The text is no {type.Name}: {misfit.Message}", misfit);
        }
    }

    /// <summary>The text of one member of a JSON object; null when it is absent or the text is no such object.</summary>
    public static string? MemberText(string json, string member)
    {
        // Asking a root that is no object for a property throws InvalidOperationException, hence
        // the second type in the filter.
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.TryGetProperty(member, out var value) && !IsNull(value)
                ? value.ToString()
                : null;
        }
        catch (Exception misfit) when (misfit is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static bool IsNull(JsonElement json) => json.ValueKind == JsonValueKind.Null;

    private static object? ReadValue(JsonElement json, Type type)
    {
        // Null for a plain value type falls through to a conversion that throws, so [1, null] is
        // no List<int> but is a List<int?>.
        if (IsNull(json) && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
            return null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return json.GetString();
        if (type == typeof(DateTime))
            return json.GetDateTime();
        if (type == typeof(Vector2Int))
            return json.GetArrayLength() == 2
                ? new Vector2Int(json[0].GetInt32(), json[1].GetInt32())
                : throw new FormatException("A pair has two numbers.");
        // Enum.Parse takes a member's name in its exact case, or its number, so 2 and "2" also
        // read.
        if (type.IsEnum)
            return Enum.Parse(type, json.ToString());
        // Going through text lets a quoted number read like a bare one, which brings back the
        // "NaN" that WriteNumber stores. A value out of range, such as 300 for a byte, overflows
        // and ends as a JsonException.
        if (type.IsPrimitive || type == typeof(decimal))
            return Convert.ChangeType(json.ToString(), type, CultureInfo.InvariantCulture);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadMap(json, type);
        return type.IsAssignableTo(typeof(IList)) ? ReadList(json, type) : ReadObject(json, type);
    }

    private static IList ReadList(JsonElement json, Type type)
    {
        var itemType = ItemType(type);
        var list = type.IsArray ? Array.CreateInstance(itemType, json.GetArrayLength()) : (IList)Create(type);
        int index = 0;
        foreach (var item in json.EnumerateArray())
        {
            // An array has a fixed size and would throw on Add, so it is made at full length and
            // filled by index.
            if (type.IsArray)
                list[index++] = ReadValue(item, itemType);
            else
                list.Add(ReadValue(item, itemType));
        }
        return list;
    }

    private static IDictionary ReadMap(JsonElement json, Type type)
    {
        var map = (IDictionary)Create(type);
        // The indexer lets the last of two equal names win, where Add would throw.
        foreach (var member in json.EnumerateObject())
            map[member.Name] = ReadValue(member.Value, ItemType(type));
        return map;
    }

    /// <summary>
    /// The kind is settled before the object is made, since it decides both the constructor and the
    /// fields. An unknown kind falls back to the declared class, which fails in Create if that is
    /// abstract. AfterRead runs last, when the object's fields are filled.
    /// </summary>
    private static object ReadObject(JsonElement json, Type declared)
    {
        var type = json.TryGetProperty(KindMember, out var kind) ? Derived(declared, kind.ToString()) : declared;
        object target = Create(type);
        foreach (var field in FieldsOf(type))
            if (json.TryGetProperty(field.Name, out var member) && !IsNull(member))
                field.SetValue(target, ReadValue(member, field.FieldType));
        (target as IJsonHooks)?.AfterRead();
        return target;
    }

    // A text can choose only among the classes that the declared one already allows.
    private static Type Derived(Type declared, string name) =>
        Array.Find(declared.Assembly.GetTypes(), type => type.Name == name && type.IsAssignableTo(declared))
        ?? declared;

    private static object Create(Type type)
    {
        if (type.IsAbstract)
            throw new FormatException($"\"{KindMember}\" does not name a kind of {type.Name}.");
        try
        {
            return Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (MissingMethodException)
        {
            // Without a parameterless constructor the object is made with none run, so its field
            // initialisers are skipped and members missing from the text stay zero or null.
            return RuntimeHelpers.GetUninitializedObject(type);
        }
    }
}
