using System.Globalization;
using System.Numerics;

namespace Pellam;

/// <summary>Reads the values that are written as one JSON string, number or bool.</summary>
internal static class SavedScalars
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    // Exact: 11.0 and 1.1e1 read as 11, while 11.5 or a number out of the type's range does not read at all.
    private static readonly Dictionary<Type, Func<string, object>> integers = new()
    {
        [typeof(sbyte)] = Integer<sbyte>,
        [typeof(byte)] = Integer<byte>,
        [typeof(short)] = Integer<short>,
        [typeof(ushort)] = Integer<ushort>,
        [typeof(int)] = Integer<int>,
        [typeof(uint)] = Integer<uint>,
        [typeof(long)] = Integer<long>,
        [typeof(ulong)] = Integer<ulong>,
    };

    public static bool Covers(Type type) => type.IsAssignableTo(typeof(IConvertible)) || type == typeof(TimeSpan);

    /// <summary>Null when the value is of another kind, or out of the type's range.</summary>
    public static object? Read(object tree, Type type)
    {
        try
        {
            return tree switch
            {
                bool when type == typeof(bool) => tree,
                string words => FromText(words, type),
                SavedNumber number when IsNumeric(type) => FromNumber(number.Text, type),
                _ => null,
            };
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The day and the time of day as written, its offset set aside. Null when the text is no date.</summary>
    public static DateTime? Day(string words)
    {
        if (!DateTime.TryParse(words, Invariant, DateTimeStyles.RoundtripKind, out var time))
            return null;
        if (time.Kind != DateTimeKind.Local)
            return time;
        return DateTimeOffset.TryParse(words, Invariant, DateTimeStyles.None, out var written)
            ? DateTime.SpecifyKind(written.DateTime, DateTimeKind.Local)
            : null;
    }

    private static bool IsNumeric(Type type) => type.IsPrimitive && type != typeof(char) && type != typeof(bool);

    private static object Integer<T>(string digits)
        where T : IBinaryInteger<T> => T.Parse(digits, NumberStyles.Float, Invariant);

    private static object? FromNumber(string digits, Type type) =>
        (
            integers.TryGetValue(type, out var integer) ? integer(digits) : Convert.ChangeType(digits, type, Invariant)
        ) switch
        {
            float number when !float.IsFinite(number) => null,
            double number when !double.IsFinite(number) => null,
            var number => number,
        };

    private static object? FromText(string words, Type type)
    {
        // A number in quotes, as a hand-edited file may have, or a key of a map written as an object.
        if (IsNumeric(type))
            return SavedNumber.IsNumber(words) ? FromNumber(words, type) : null;
        if (type.IsEnum)
            return words.Split(',').All(name => Enum.IsDefined(type, name)) ? Enum.Parse(type, words) : null;
        if (type == typeof(DateTime))
            return Moment(words);
        if (type == typeof(TimeSpan))
            return TimeSpan.ParseExact(words, "c", Invariant);
        return type == typeof(string) || type == typeof(char) ? Convert.ChangeType(words, type, Invariant) : null;
    }

    // A time with an offset is the same instant on this run's local clock.
    private static DateTime Moment(string words)
    {
        var time = DateTime.Parse(words, Invariant, DateTimeStyles.RoundtripKind);
        if (time.Kind != DateTimeKind.Local)
            return time;
        var local = TimeZoneInfo.ConvertTime(DateTimeOffset.Parse(words, Invariant), WallClock.Zone);
        return DateTime.SpecifyKind(local.DateTime, DateTimeKind.Local);
    }
}
