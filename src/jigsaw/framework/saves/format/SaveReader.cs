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

    public static T? Read<T>(object? tree)
        where T : UserData
    {
        var reader = new SaveReader(typeof(T));
        reader.FindIds(tree);
        return reader.Value(tree, typeof(T), 0) as T;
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

    private void FindIds(object? tree)
    {
        if (tree is Node node && node.GetValueOrDefault(SaveFormat.IdTag) is { } id)
            nodesById.TryAdd(id, node);
        foreach (object? child in (tree as Node)?.Values ?? tree as IEnumerable<object?> ?? [])
            FindIds(child);
    }

    private object? Value(object? tree, Type declared, int depth)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        if (tree is null)
            return type == declared && type.IsValueType ? Unreadable : null;
        if (depth > SaveFormat.MostDepth)
            return Unreadable;
        if (SavedScalars.Covers(type))
            return SavedScalars.Read(tree, type) ?? Unreadable;
        if (type.IsAssignableTo(typeof(IDictionary)))
            return Map(tree, type, depth + 1);
        if (IsCollection(type))
            return tree is List<object?> elements ? List(elements, type, depth + 1) : Unreadable;
        return Resolve(tree as Node) is { } node ? Record(node, type, depth + 1) : Unreadable;
    }

    // Positions carry meaning, so one unreadable element spoils the list.
    private object List(List<object?> elements, Type type, int depth)
    {
        object?[] values = [.. elements.Select(element => Value(element, ElementTypeOf(type), depth))];
        if (values.Contains(Unreadable))
            return Unreadable;
        var array = Array.CreateInstance(ElementTypeOf(type), values.Length);
        Array.Copy(values, array, values.Length);
        return type.IsArray ? array : Activator.CreateInstance(type, array)!;
    }

    // Entries stand alone, so an unreadable one costs only itself.
    private object Map(object tree, Type type, int depth)
    {
        var entries = tree switch
        {
            Node byName => byName.Select(entry => ((object?)entry.Key, entry.Value)),
            List<object?> pairs => pairs
                .OfType<Node>()
                .Select(pair => (pair.GetValueOrDefault("Key"), pair.GetValueOrDefault("Value"))),
            _ => null,
        };
        if (entries is null)
            return Unreadable;
        var map = (IDictionary)Construct(type);
        foreach (var (keyTree, valueTree) in entries)
        {
            object? key = Value(keyTree, type.GenericTypeArguments[0], depth);
            object? value = Value(valueTree, type.GenericTypeArguments[1], depth);
            if (key is not null && key != Unreadable && value != Unreadable)
                map[key] = value;
        }
        return map;
    }

    private Node? Resolve(Node? node)
    {
        if (node is null || !node.TryGetValue(SaveFormat.RefTag, out object? id))
            return node;
        return id is not null && nodesById.TryGetValue(id, out var target) && !target.ContainsKey(SaveFormat.RefTag)
            ? target
            : null;
    }

    private object Record(Node node, Type declared, int depth)
    {
        if (made.TryGetValue(node, out object? known))
            return declared.IsInstanceOfType(known) ? known : Unreadable;
        if (ClassOf(node, declared) is not { IsAbstract: false } type)
            return Unreadable;

        object record = made[node] = Construct(type);
        foreach (var (name, field) in SavedMember.Of(type))
        {
            object? value = node.TryGetValue(name, out object? tree) ? Value(tree, field.FieldType, depth) : Unreadable;
            if (value != Unreadable && (value is not null || !IsCollection(field.FieldType)))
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
