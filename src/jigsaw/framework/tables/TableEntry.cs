using System.Globalization;

namespace Pellam;

/// <summary>A key with a value written as text. What does not parse reads as 0 or false.</summary>
public sealed class TableEntry
{
    public string key = "";
    public ValueType type;

    /// <summary>For <see cref="ValueType.Path"/>, the path of a text asset.</summary>
    public string value = "";
    public DataCustom? CustomData;

    public enum ValueType
    {
        Bool,
        Int,
        String,
        Path,
        Data,
        Double,
    }

    public string GetStringValue() =>
        type switch
        {
            ValueType.Data => CustomData is null ? "" : PlainJson.Write(CustomData.GetData()),
            ValueType.Path => Assets.LoadText(value)
                ?? throw new InvalidOperationException($"No text asset at '{value}'."),
            _ => value,
        };

    public int GetIntValue() => int.TryParse(value, CultureInfo.InvariantCulture, out int number) ? number : 0;

    public double GetDoubleValue() =>
        double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) ? number : 0;

    public bool GetBoolValue() => bool.TryParse(value, out bool flag) && flag;

    public DataCustom? GetData() => CustomData;

    public void ShowLog() { }
}

public sealed class TableEntryList : List<TableEntry>;
