using System.Collections;
using System.Runtime.CompilerServices;
using Node = System.Collections.Generic.Dictionary<string, object?>;

namespace Pellam;

/// <summary>Makes a document out of a parsed file, keeping as much of a damaged one as can be read.</summary>
internal sealed class SaveReader(Type documentType)
{
    /// <summary>The answer for a value that does not fit its field.</summary>
    internal static readonly object Unreadable = new();

    private readonly Dictionary<object, Node> nodesById = [];
    private readonly Dictionary<Node, object> made = [];
    private readonly List<string> dropped = [];

    /// <param name="dropped">The places of the values that were there and could not be read.</param>
    public static T? Read<T>(object? tree, out IReadOnlyList<string> dropped)
        where T : UserData
    {
        var reader = new SaveReader(typeof(T));
        reader.FindIds(tree);
        dropped = reader.dropped;
        return reader.Value(tree, typeof(T), 0, "") as T;
    }

    public static Type ElementTypeOf(Type list) => list.GetElementType() ?? list.GenericTypeArguments[0];

    private static bool IsCollection(Type type) => type.IsAssignableTo(typeof(ICollection));

    private static object Construct(Type type) =>
        Array.Exists(
            type.GetConstructors(
                System.Reflection.BindingFlags.Instance
                    | System.Reflection.BindingFlags.Public
                    | System.Reflection.BindingFlags.NonPublic
            ),
            c => c.GetParameters().Length == 0
        )
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);

    private static string Inside(string place, object step)
    {
        string name = step is SavedNumber number ? number.Text : $"{step}";
        return place.Length == 0 ? name : $"{place}/{name}";
    }

    private void FindIds(object? tree)
    {
        if (tree is Node node && node.GetValueOrDefault(SaveFormat.IdTag) is { } id)
            nodesById.TryAdd(id, node);
        foreach (object? child in (tree as Node)?.Values ?? tree as IEnumerable<object?> ?? [])
            FindIds(child);
    }

    // Whoever throws an unreadable value away notes its place.
    private object? Value(object? tree, Type declared, int depth, string place)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        if (tree is null)
            return type == declared && type.IsValueType ? Unreadable : null;
        if (depth > SaveFormat.MostDepth)
            return Unreadable;
        if (SavedScalars.Covers(type))
            return SavedScalars.Read(tree, type) ?? Unreadable;
        if (type.IsAssignableTo(typeof(IDictionary)))
            return Map(tree, type, depth + 1, place);
        if (IsCollection(type))
            return tree is List<object?> elements ? List(elements, type, depth + 1, place) : Unreadable;
        return Resolve(tree as Node) is { } node ? Record(node, type, depth + 1, place) : Unreadable;
    }

    // Positions carry meaning, so one unreadable element spoils the list.
    private object List(List<object?> elements, Type type, int depth, string place)
    {
        object?[] values =
        [
            .. elements.Select((element, at) => Value(element, ElementTypeOf(type), depth, Inside(place, at))),
        ];
        if (values.Contains(Unreadable))
            return Unreadable;
        var array = Array.CreateInstance(ElementTypeOf(type), values.Length);
        Array.Copy(values, array, values.Length);
        return type.IsArray ? array : Activator.CreateInstance(type, array)!;
    }

    // Entries stand alone, so an unreadable one costs only itself. A map with integer keys is written as a list of
    // pairs, and one written by hand as an object from key to value reads the same.
    private object Map(object tree, Type type, int depth, string place)
    {
        var entries = tree switch
        {
            Node byName => byName.Select(entry => ((object?)entry.Key, entry.Value, (object)entry.Key)),
            List<object?> pairs => pairs.Select((element, at) => Pair(element, at)),
            _ => null,
        };
        if (entries is null)
            return Unreadable;
        var map = (IDictionary)Construct(type);
        foreach (var (keyTree, valueTree, step) in entries)
        {
            string inside = Inside(place, step);
            object? key =
                keyTree == Unreadable ? Unreadable : Value(keyTree, type.GenericTypeArguments[0], depth, inside);
            object? value = Value(valueTree, type.GenericTypeArguments[1], depth, inside);
            if (key is null || key == Unreadable || value == Unreadable || map.Contains(key))
                dropped.Add(inside);
            if (key is not null && key != Unreadable && value != Unreadable)
                map[key] = value;
        }
        return map;
    }

    /// <summary>The key's text names the entry's place when it has one, else its position.</summary>
    private static (object? Key, object? Value, object Step) Pair(object? element, int at)
    {
        if (element is not Node pair)
            return (Unreadable, null, at);
        object? key = pair.GetValueOrDefault("Key");
        return (key, pair.GetValueOrDefault("Value"), key is string or SavedNumber ? key : at);
    }

    private Node? Resolve(Node? node)
    {
        if (node is null || !node.TryGetValue(SaveFormat.RefTag, out object? id))
            return node;
        return id is not null && nodesById.TryGetValue(id, out var target) && !target.ContainsKey(SaveFormat.RefTag)
            ? target
            : null;
    }

    private object Record(Node node, Type declared, int depth, string place)
    {
        if (made.TryGetValue(node, out object? known))
            return declared.IsInstanceOfType(known) ? known : Unreadable;
        if (ClassOf(node, declared) is not { IsAbstract: false } type)
            return Unreadable;

        object record = made[node] = Construct(type);
        foreach (var member in SavedMember.Of(type))
        {
            var (name, field) = member;
            if (!node.TryGetValue(name, out object? tree))
                continue;
            string inside = Inside(place, name);
            object? value =
                member.IsDay && tree is string words
                    ? SavedScalars.Day(words) ?? Unreadable
                    : Value(tree, field.FieldType, depth, inside);
            if (value == Unreadable)
                dropped.Add(inside);
            else if (value is not null || !IsCollection(field.FieldType))
                field.SetValue(record, value);
        }
        return record;
    }

    // A file chooses only among the game's own data classes that fit the field. Its text never reaches a type loader.
    private Type? ClassOf(Node node, Type declared) =>
        !node.TryGetValue(SaveFormat.TypeTag, out object? name) || Equals(name, declared.FullName) ? declared
        : SavedClasses.Find(documentType.Assembly, name as string) is { } type && type.IsAssignableTo(declared) ? type
        : null;
}
