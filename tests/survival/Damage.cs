using System.Text;
using System.Text.Json.Nodes;

namespace Jigsaw.Tests.Survival;

/// <summary>
/// Spoils the values of save files. A place is the member names that lead to a value, joined by "/", with "#" for any
/// element of a list.
/// </summary>
internal static class Damage
{
    /// <summary>The file with this JSON text for each value that is chosen.</summary>
    public static byte[] Put(byte[] file, string json, Func<string, JsonNode, bool> isChosen)
    {
        var tree = Parse(file);
        foreach (var (_, value) in Values(tree).Where(one => isChosen(one.Place, one.Value)).ToList())
            value.ReplaceWith(JsonNode.Parse(json));
        return Encoding.UTF8.GetBytes(tree.ToJsonString());
    }

    /// <summary>The file with each value that is given a JSON text replaced by it. A value is given the ones inside it.</summary>
    public static byte[] Reform(byte[] file, Func<JsonNode, string?> replacement)
    {
        var tree = Parse(file);
        foreach (var (_, value) in Values(tree).Reverse().ToList())
            if (replacement(value) is { } json)
                value.ReplaceWith(JsonNode.Parse(json));
        return Encoding.UTF8.GetBytes(tree.ToJsonString());
    }

    private static JsonNode Parse(byte[] file) => JsonNode.Parse(Encoding.UTF8.GetString(file).TrimStart('\uFEFF'))!;

    private static IEnumerable<(string Place, JsonNode Value)> Values(JsonNode tree, string place = "") =>
        from child in Children(tree)
        where child.Value is not null
        let inner = $"{place}/{child.Key}"
        from found in Values(child.Value!, inner).Prepend((inner, child.Value!))
        select found;

    private static IEnumerable<KeyValuePair<string, JsonNode?>> Children(JsonNode tree) =>
        tree switch
        {
            JsonObject members => members,
            JsonArray elements => elements.Select(element => KeyValuePair.Create("#", element)),
            _ => [],
        };
}
