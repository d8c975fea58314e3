using System.Collections.Concurrent;
using System.Reflection;

namespace Pellam;

/// <summary>The classes that a type tag may name: the public data classes beside the document's own.</summary>
internal static class SavedClasses
{
    private static readonly ConcurrentDictionary<Assembly, Dictionary<string, Type>> byAssembly = new();

    public static Type? Find(Assembly game, string? name) =>
        byAssembly.GetOrAdd(game, List).GetValueOrDefault(name ?? "");

    private static Dictionary<string, Type> List(Assembly game) =>
        game.GetExportedTypes()
            .Where(type => type.IsClass && !type.IsGenericType && !type.IsSubclassOf(typeof(SceneItem)))
            .ToDictionary(type => type.FullName!);
}
