/// <summary>Operations on sequences that leave them as they are.</summary>
public static partial class ListExt
{
    /// <summary>
    /// Drops the index and hands over to the indexed overload, so both walk the sequence in the
    /// same way.
    /// </summary>
    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action) =>
        sequence.ForEach((item, _) => action(item));

    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T, int> action)
    {
        // The action runs while the sequence is still being enumerated. An action that changes the
        // source list makes its enumerator throw, so callers that do so must walk a copy.
        foreach (var (index, item) in sequence.Index())
            action(item, index);
    }

    /// <summary>The search ends when, after an element, exactly <paramref name="maxAmount"/> have been found.</summary>
    public static List<T> FindAll<T>(this IEnumerable<T> sequence, Predicate<T> predicate, int maxAmount)
    {
        // For even numbers in 1, 2, 3, 4, 5 and a maxAmount of 2, the walk stops after 4 and 5 is
        // never read. A count can't be negative, so a negative maxAmount sets no limit.
        List<T> found = [];
        foreach (var item in sequence)
        {
            if (predicate(item))
                found.Add(item);
            if (found.Count == maxAmount)
                break;
        }
        return found;
    }

    /// <summary>
    /// Runs the getter on each element at once, so later changes to the source don't show in the
    /// list.
    /// </summary>
    public static List<R> Map<T, R>(this IEnumerable<T> sequence, Func<T, R> getter) => [.. sequence.Select(getter)];

    public static R[] ToArray<T, R>(this IList<T> list, Func<T, R> getter) => [.. list.Select(getter)];

    /// <summary>The first element with the greatest value above <paramref name="initValue"/>.</summary>
    public static T? Max<T, V>(this IEnumerable<T> sequence, Func<T, V> valueGetter, V initValue)
        where V : IComparable<V> => Best(sequence, valueGetter, initValue, (a, b) => a.CompareTo(b) > 0);

    /// <summary>
    /// Only values strictly below initValue count. Values 5, 3, 3 with an initValue of 4 give the
    /// second element, and 4 itself would give the default.
    /// </summary>
    public static T? Min<T, V>(this IEnumerable<T> sequence, Func<T, V> valueGetter, V initValue)
        where V : IComparable<V> => Best(sequence, valueGetter, initValue, (a, b) => a.CompareTo(b) < 0);

    /// <summary>
    /// Compares with the number operators, not CompareTo, so a NaN value never wins; maxValue is
    /// the bar that the first winner has to exceed.
    /// </summary>
    public static T? MaxBy<T, V>(this IEnumerable<T> sequence, Func<T, V> valueGetter, V maxValue)
        where V : INumber<V> => Best(sequence, valueGetter, maxValue, (a, b) => a > b);

    public static T? MinBy<T, V>(this IEnumerable<T> sequence, Func<T, V> valueGetter, V minValue)
        where V : INumber<V> => Best(sequence, valueGetter, minValue, (a, b) => a < b);

    /// <summary>The element after <paramref name="from"/>; the first when that is not in the list.</summary>
    public static T? Next<T>(this IList<T> list, T from, bool loop)
    {
        // IndexOf gives -1 for a missing element, which becomes 0, the first position. In a, b, c
        // the successor of c is at 3, past the end: with loop that wraps to a, without it the
        // result is the default. With duplicates the first occurrence counts.
        int next = list.IndexOf(from) + 1;
        return list.ElementAtOrDefault(next == list.Count && loop ? 0 : next);
    }

    /// <summary>Without <paramref name="loop"/> the last element is its own successor.</summary>
    public static V? Next<T, V>(this IList<T> list, V from, Func<T, V> getter, bool loop)
    {
        var values = list.Map(getter);
        int next = values.IndexOf(from) + 1;
        // For values 10, 20, 30 and from 30, next is 3: loop gives 10, otherwise index 2 gives 30
        // again. An empty list without loop asks for index -1, which yields the default.
        return values.ElementAtOrDefault(
            next < values.Count ? next
            : loop ? 0
            : next - 1
        );
    }

    /// <summary>
    /// The array steers the call to the params overload; passing the list itself would call this
    /// method again.
    /// </summary>
    public static T? Random<T>(this IList<T> list, List<T> excepts) => list.Random(excepts.ToArray());

    public static T? Random<T>(this IList<T> list, params T[] excepts)
    {
        // Filtering comes before the pick, so one pick is enough, and when everything is excluded
        // the default is returned without asking Rng.
        var allowed = list.Where(item => !excepts.Contains(item)).ToList();
        return allowed.Count == 0 ? default : Rng.Pick(allowed);
    }

    /// <summary>Draws without repetition; the whole list in its order when it is no longer than the amount.</summary>
    public static List<T> Random<T>(this IList<T> list, int amount)
    {
        // A copy, because the draws take elements out of it and the caller's list must stay whole.
        List<T> pool = [.. list];
        // Enumerable.Range throws on a negative count, hence the lower bound of 0: an amount of -1
        // gives an empty list.
        return amount >= pool.Count
            ? pool
            : [.. Enumerable.Range(0, Math.Max(amount, 0)).Select(_ => pool.PopRandom())];
    }

    /// <summary>
    /// Wrapping appends the elements before from, so the result never exceeds one lap. For a, b, c,
    /// d with from 3 and amount 3, looping gives d, a, b and not looping gives just d. A from at or
    /// past the end gives an empty list even with looping.
    /// </summary>
    public static List<T> SubList<T>(this IList<T> list, int from, int amount, bool allowLoop) =>
        from >= list.Count ? [] : [.. list.Skip(from).Concat(list.Take(allowLoop ? from : 0)).Take(amount)];

    public static List<T> SubList<T>(this IList<T> list, int from, int amount) => list.SubList(from, amount, false);

    /// <summary>
    /// The full count is more than can remain after from, but Take stops at the end.
    /// </summary>
    public static List<T> SubList<T>(this IList<T> list, int from) => list.SubList(from, list.Count);

    public static Dictionary<K, T> ToMap<T, K>(this IEnumerable<T> sequence, Func<T, K> keyGetter)
        where K : notnull => sequence.ToMap(keyGetter, item => item);

    /// <summary>A later element replaces an earlier one of the same key.</summary>
    public static Dictionary<K, V> ToMap<T, K, V>(
        this IEnumerable<T> sequence,
        Func<T, K> keyGetter,
        Func<T, V> valueGetter
    )
        where K : notnull
    {
        // Entries are set through the indexer because Add would throw on the second element with a
        // key.
        Dictionary<K, V> map = [];
        foreach (var item in sequence)
            map[keyGetter(item)] = valueGetter(item);
        return map;
    }

    public static Dictionary<K, List<T>> ToListMap<T, K>(this IEnumerable<T> sequence, Func<T, K> keyGetter)
        where K : notnull => sequence.ToListMap(keyGetter, item => item);

    /// <summary>
    /// Groups values by key, each group in sequence order: 1, 2, 3, 4 keyed by parity give 1, 3 and
    /// 2, 4.
    /// </summary>
    public static Dictionary<K, List<V>> ToListMap<T, K, V>(
        this IEnumerable<T> sequence,
        Func<T, K> keyGetter,
        Func<T, V> valueGetter
    )
        where K : notnull
    {
        Dictionary<K, List<V>> map = [];
        foreach (var item in sequence)
            map.GetOrCreate(keyGetter(item))?.Add(valueGetter(item));
        return map;
    }

    /// <summary>
    /// Shared search behind the Max and Min methods. The bar moves to each winner's value and has
    /// to be beaten strictly, so the first of equals stays: 3, 7, 7 against a bar of 5 under
    /// "greater" keeps the first 7. If nothing beats the bar, the result is the default.
    /// </summary>
    private static T? Best<T, V>(IEnumerable<T> sequence, Func<T, V> valueOf, V bar, Func<V, V, bool> beats)
    {
        T? best = default;
        foreach (var item in sequence)
            if (valueOf(item) is var value && beats(value, bar))
                (best, bar) = (item, value);
        return best;
    }
}
