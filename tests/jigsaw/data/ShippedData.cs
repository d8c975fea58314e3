/*
 * Finds resources under "data/" in the Jigsaw.Game assembly and turns them into JSON nodes, names
 * and cell lists for the data tests. Sizes is read once, while figures are parsed again on each
 * call.
 */
using System.Reflection;
using System.Text.Json.Nodes;

namespace Jigsaw.Tests.Data;

/// <summary>The game's embedded JSON, read without the game's own classes.</summary>
internal static class ShippedData
{
    private const string Root = "data/";
    private static readonly Assembly Game = Assembly.Load("Jigsaw.Game");

    /// <summary>
    /// Static initialisers run in textual order, so Game must stay above this property, which calls
    /// Read.
    /// </summary>
    public static List<(int X, int Y)> Sizes { get; } = [.. Read("PresetSource").Items("sizePreset").Select(Pair)];

    public static JsonNode Read(string path)
    {
        using var stream = Game.GetManifestResourceStream(Root + path) ?? throw new FileNotFoundException(path);
        return JsonNode.Parse(stream)!;
    }

    public static IEnumerable<string> NamesIn(string folder) =>
        Game.GetManifestResourceNames()
            .Where(name => name.StartsWith($"{Root}{folder}/", StringComparison.Ordinal))
            .Select(name => name[(name.LastIndexOf('/') + 1)..]);

    /// <summary>
    /// JSON nulls appear as null references in the array, and OfType drops them.
    /// </summary>
    public static IEnumerable<JsonNode> Items(this JsonNode node, string? member = null) =>
        (member is null ? node : node[member]!).AsArray().OfType<JsonNode>();

    public static List<List<(int X, int Y)>> Figures(string preset) =>
        [.. Read($"levelpresets/{preset}").Items("Figures").Select(f => f.Items("Cells").Select(Pair).ToList())];

    private static (int X, int Y) Pair(JsonNode pair) => ((int)pair[0]!, (int)pair[1]!);
}
