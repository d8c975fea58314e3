namespace Pellam;

/// <summary>Typed values by key. Look-ups take the first entry of a key; a missing key reads as -1, "" or false.</summary>
public class DataTable
{
    public TableEntryList entries = [];

    public int GetInt(string key) => Find(key)?.GetIntValue() ?? -1;

    public double GetDouble(string key) => Find(key)?.GetDoubleValue() ?? -1;

    public string GetString(string key) => Find(key)?.GetStringValue() ?? "";

    public bool GetBool(string key) => Find(key)?.GetBoolValue() ?? false;

    /// <summary>Every entry by its own type. Here the last entry of a key counts, and a missing text asset is left out.</summary>
    public Dictionary<string, object> GetAllValue() =>
        entries
            .Select(entry => (entry.key, value: ValueOf(entry)))
            .Where(pair => pair.value is not null)
            .ToMap(pair => pair.key, pair => pair.value!);

    private static object? ValueOf(TableEntry entry) =>
        entry.type switch
        {
            TableEntry.ValueType.Bool => entry.GetBoolValue(),
            TableEntry.ValueType.Int => entry.GetIntValue(),
            TableEntry.ValueType.Double => entry.GetDoubleValue(),
            TableEntry.ValueType.Path => Assets.LoadText(entry.value),
            _ => entry.GetStringValue(),
        };

    private TableEntry? Find(string key) => entries.Find(entry => entry.key == key);
}

/// <summary>The shipped defaults of the remote values.</summary>
public sealed class RemoteDefaultData : DataTable;
