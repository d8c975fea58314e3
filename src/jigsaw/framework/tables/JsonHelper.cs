/// <summary>Reads and writes an array as the "Items" member of an object.</summary>
public static class JsonHelper
{
    public static T[]? FromJson<T>(string json) => PlainJson.Read<Wrapper<T>>(json)?.Items;

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        PlainJson.Write(new Wrapper<T> { Items = array }, prettyPrint);

    private sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
