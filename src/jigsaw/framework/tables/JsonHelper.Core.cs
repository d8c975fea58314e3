namespace Pellam.Core;

/// <summary>Reads and writes an array as the "array" member of an object.</summary>
public static class JsonHelper
{
    /// <summary>For a text that is a bare array.</summary>
    public static T[]? getJsonArray<T>(string json) => getJsonArrayPure<T>("{ \"array\": " + json + "}");

    public static T[]? getJsonArrayPure<T>(string json) => PlainJson.Read<Wrapper<T>>(json)?.array;

    public static string arrayToJson<T>(T[] array) => PlainJson.Write(new Wrapper<T> { array = array });

    private sealed class Wrapper<T>
    {
        public T[]? array;
    }
}
