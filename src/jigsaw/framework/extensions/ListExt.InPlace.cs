// Operations that change the list they are given.
public static partial class ListExt
{
    /// <summary>
    /// Every place gets the same value; for separate instances of a reference type, pass a creator
    /// instead.
    /// </summary>
    public static void Fill<T>(this IList<T> list, int amount, T value) => list.Fill(amount, () => value);

    public static void Fill<T>(this IList<T> list, int amount, Func<T> creator)
    {
        // Old items go first, so the list ends with exactly the amount asked for, or empty when
        // that is zero or less.
        list.Clear();
        for (int i = 0; i < amount; i++)
            list.Add(creator());
    }

    public static T Pop<T>(this IList<T> list) => TakeAt(list, list.Count - 1);

    public static T PopFirst<T>(this IList<T> list) => TakeAt(list, 0);

    public static T Shift<T>(this IList<T> list) => list.PopFirst();

    public static T PopRandom<T>(this IList<T> list) => TakeAt(list, Rng.Range(0, list.Count));

    public static IList<T> Unshift<T>(this IList<T> list, T value)
    {
        list.Insert(0, value);
        return list;
    }

    /// <summary>Removes the first match and answers it.</summary>
    public static T? Remove<T>(this List<T> list, Predicate<T> predicate) =>
        list.FindIndex(predicate) is >= 0 and var index ? TakeAt(list, index) : default;

    /// <summary>Removes every match and answers them in order.</summary>
    public static List<T> RemoveAll<T>(this IList<T> list, Predicate<T> predicate)
    {
        List<T> removed = [];
        // After a removal the next item slides into the same index, so i steps back to test it
        // too. With matches at 1 and 2, the second moves to 1 and is still found.
        for (int i = 0; i < list.Count; i++)
            if (predicate(list[i]))
                removed.Add(TakeAt(list, i--));
        return removed;
    }

    /// <summary>
    /// Removes every item equal to one in subList, repeats included, and answers how many went.
    /// </summary>
    public static int RemoveAll<T>(this IList<T> list, IList<T> subList) =>
        RemoveAll(list, subList.ToHashSet().Contains).Count;

    public static void Replace<T>(this IList<T> list, T value, int index)
    {
        if (index >= 0 && index < list.Count)
            list[index] = value;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        // Each place draws from itself and the places after it, so settled ones are not moved
        // again. The last has nothing left to swap with.
        for (int i = 0; i < list.Count - 1; i++)
        {
            int j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>
    /// List.Sort is not stable: items with equal keys may change their order.
    /// </summary>
    public static void SortAsc<T>(this List<T> list, Func<T, int> getter) =>
        list.Sort((a, b) => getter(a).CompareTo(getter(b)));

    public static void SortDesc<T>(this List<T> list, Func<T, int> getter) =>
        list.Sort((a, b) => getter(b).CompareTo(getter(a)));

    private static T TakeAt<T>(IList<T> list, int index)
    {
        // Checked before the index is used, since Pop on an empty list passes -1.
        if (list.Count == 0)
            throw new IndexOutOfRangeException("List is empty!");
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
