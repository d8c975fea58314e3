/*
 * Keeps settings as texts in one dictionary, which Load fills from a JSON file. Reads come from
 * that dictionary alone. A change alters it first and then rewrites the whole file, so a failed
 * write is logged and costs only persistence. Numbers pass through invariant-culture text in both
 * directions, whatever the machine's locale.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Jigsaw.Platform;

/// <summary>
/// Small stored settings, written at once on every change. A value that cannot be written still holds for the run.
/// </summary>
public static class Prefs
{
    public const string FileName = "Prefs";

    private static readonly PerRun<Dictionary<string, string>> values = new(Load);

    public static bool Has(string key) => values.Value.ContainsKey(key);

    public static int GetInt(string key, int absent = 0) => Get(key, absent);

    public static float GetFloat(string key, float absent = 0) => Get(key, absent);

    public static string GetString(string key, string absent = "") => values.Value.GetValueOrDefault(key) ?? absent;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        values.Value[key] = value;
        Save();
    }

    public static void Delete(string key)
    {
        if (values.Value.Remove(key))
            Save();
    }

    /// <summary>
    /// An absent key and a text that does not parse both give the fallback: after SetFloat(key,
    /// 1.5f), GetInt(key) answers its absent value.
    /// </summary>
    private static T Get<T>(string key, T absent)
        where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : absent;

    private static void Save()
    {
        try
        {
            DataFolder.Write(FileName, Encoding.UTF8.GetBytes(PlainJson.Write(values.Value, indented: true)));
        }
        catch (IOException failure)
        {
            Log.Error($"The stored settings could not be written: {failure.Message}");
        }
    }

    private static Dictionary<string, string> Load()
    {
        try
        {
            return DataFolder.Read(FileName) is { } bytes ? Parse(bytes) : [];
        }
        catch (IOException failure)
        {
            Log.Error($"The stored settings could not be read: {failure.Message}");
            return [];
        }
    }

    private static Dictionary<string, string> Parse(byte[] bytes)
    {
        try
        {
            // Blank content and a JSON null both read as null, so they are treated as damage too.
            return PlainJson.Read<Dictionary<string, string>>(Encoding.UTF8.GetString(bytes))
                ?? throw new JsonException("The file holds nothing.");
        }
        catch (JsonException)
        {
            // Building this message is what moves the file away, before a later Save can overwrite
            // it. If the move throws an IOException, Load catches it and also starts empty.
            Log.Error($"The stored settings were damaged, and are kept as {DataFolder.MoveAside(FileName)}.");
            return [];
        }
    }
}
