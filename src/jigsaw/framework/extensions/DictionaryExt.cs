public static class DictionaryExt
{
    /// <summary>The value under the key, stored first when it is missing. A null key answers the default.</summary>
    public static V? GetOrCreate<K, V>(this IDictionary<K, V> map, K? k, Func<K, V>? creator = null)
    {
        if (k is null)
            return default;
        if (!map.TryGetValue(k, out var value))
            map[k] = value = creator is null ? Activator.CreateInstance<V>() : creator(k);
        return value;
    }

    public static Dictionary<K, V> Filter<K, V>(this IDictionary<K, V> map, Func<K, bool> selector)
        where K : notnull => map.Where(entry => selector(entry.Key)).ToDictionary();
}
