/*
 * Turns a document into JSON text in the form SaveReader reads back. Write starts the walk at the
 * document: Value picks the form of each value, and List, Map and Record come back to it for what
 * they hold, with a depth that grows on the way. All output goes to one shared StringBuilder, and
 * the records already met are remembered by reference. A record met again is written as a
 * reference to an id, and the ids are inserted only after the walk, at offsets noted during it.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Pellam;

internal sealed class SaveWriter
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly StringBuilder text = new();

    // An object's "$id" goes after its members, and only a second occurrence shows that it needs one. So each object's
    // place for it is noted, and the ids are put in at the end.
    private readonly Dictionary<object, Occurrence> written = new(ReferenceEqualityComparer.Instance);
    private int ids;

    public static string Write(UserData document)
    {
        var writer = new SaveWriter();
        // Declared as UserData, so a document of a derived class gets a type tag at the root.
        writer.Value(document, typeof(UserData), 0);
        // From the back to the front: an insertion shifts only the text behind it, so the smaller
        // offsets still to be used stay right.
        foreach (
            var shared in writer.written.Values.Where(one => one.Id is not null).OrderByDescending(one => one.IdAt)
        )
            writer.InsertId(shared);
        return writer.text.ToString();
    }

    /// <summary>
    /// A whole number gets a fraction, so 2 becomes 2.0, while 0.5 and 1E+20 stay as they are.
    /// </summary>
    private static string Fraction(string number) => number.AsSpan().ContainsAny('.', 'E') ? number : number + ".0";

    private static string Moment(DateTime time)
    {
        // Only a local time needs its offset worked out here. It comes from WallClock.Zone, and
        // the kind is cleared first so that "O" adds no offset of its own. The custom format drops
        // the sign, hence the explicit one: minus three and a half hours gives -03:30.
        if (time.Kind != DateTimeKind.Local)
            return time.ToString("O", Invariant);
        var clock = DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
        var offset = WallClock.Zone.GetUtcOffset(clock);
        return clock.ToString("O", Invariant)
            + (offset < TimeSpan.Zero ? '-' : '+')
            + offset.ToString(@"hh\:mm", Invariant);
    }

    /// <summary>
    /// Must be asked before AsLiteral, whose IConvertible case would also take strings, chars,
    /// enums and dates. Combined flags lose their spaces, "A, B" becoming "A,B", because the reader
    /// checks each name between the commas exactly.
    /// </summary>
    private static string? AsText(object? value) =>
        value switch
        {
            string or char => value.ToString(),
            Enum member => member.ToString().Replace(" ", ""),
            DateTime time => Moment(time),
            TimeSpan span => span.ToString("c", Invariant),
            _ => null,
        };

    private static string? AsLiteral(object? value) =>
        value switch
        {
            null => "null",
            bool flag => flag ? "true" : "false",
            float number => float.IsFinite(number) ? Fraction(number.ToString(Invariant)) : "null",
            double number => double.IsFinite(number) ? Fraction(number.ToString(Invariant)) : "null",
            IConvertible integer => integer.ToString(Invariant),
            _ => null,
        };

    private void Value(object? value, Type declared, int depth)
    {
        // Also ends the walk of a list or map that contains itself, since only records are tracked
        // as already written.
        if (depth > SaveFormat.MostDepth)
            throw new FormatException("The document is nested too deeply.");
        if (AsText(value) is { } words)
            Quote(words);
        else if (AsLiteral(value) is { } literal)
            text.Append(literal);
        else if (value is IDictionary map)
            Map(map, depth + 1);
        else if (value is IList list)
            List(list, depth + 1);
        else
            Record(value!, declared, depth + 1);
    }

    private void List(IList list, int depth)
    {
        var type = SaveReader.ElementTypeOf(list.GetType());
        text.Append('[');
        foreach (object? element in list)
        {
            Separate();
            Value(element, type, depth);
        }
        text.Append(']');
    }

    private void Map(IDictionary map, int depth)
    {
        var types = map.GetType().GenericTypeArguments;
        // One key without a text form, such as an integer, turns the whole map into a list of Key
        // and Value pairs. An empty map is written as {}.
        bool byName = map.Keys.Cast<object>().All(key => AsText(key) is not null);
        text.Append(byName ? '{' : '[');
        foreach (DictionaryEntry entry in map)
        {
            if (byName)
            {
                Member(AsText(entry.Key)!, entry.Value, types[1], depth);
                continue;
            }
            Separate();
            text.Append('{');
            Member("Key", entry.Key, types[0], depth + 1);
            Member("Value", entry.Value, types[1], depth + 1);
            text.Append('}');
        }
        text.Append(byName ? '}' : ']');
    }

    private void Record(object value, Type declared, int depth)
    {
        text.Append('{');
        // The first repeat assigns the id, and further repeats reuse it.
        if (written.TryGetValue(value, out var first))
            Member(SaveFormat.RefTag, first.Id ??= (ids++).ToString(Invariant), typeof(string), depth);
        else
            Members(value, declared, depth);
        text.Append('}');
    }

    private void Members(object value, Type declared, int depth)
    {
        // Noted before the members are written, so a member that leads back to this object becomes
        // a reference instead of endless recursion.
        var occurrence = written[value] = new Occurrence();
        var type = value.GetType();
        foreach (var (name, field) in SavedMember.Of(type))
            Member(name, field.GetValue(value), field.FieldType, depth);
        // A struct in a nullable field also differs from its declared type, but needs no tag
        // because the reader unwraps the nullable.
        if (type != declared && !type.IsValueType)
            Member(SaveFormat.TypeTag, type.FullName, typeof(string), depth);
        occurrence.IdAt = text.Length;
    }

    /// <summary>
    /// The preceding character is an opening brace only when the object has no members, and then no
    /// comma is needed.
    /// </summary>
    private void InsertId(Occurrence shared) =>
        text.Insert(shared.IdAt, $"{(text[shared.IdAt - 1] == '{' ? "" : ",")}\"{SaveFormat.IdTag}\":\"{shared.Id}\"");

    private void Member(string name, object? value, Type declared, int depth)
    {
        Separate();
        Quote(name);
        text.Append(':');
        Value(value, declared, depth);
    }

    private void Separate()
    {
        // Looks at the last character written, so an opening bracket must already be there. A
        // bracket inside a string cannot mislead it, as Quote ends with a quotation mark.
        if (text[^1] is not ('{' or '['))
            text.Append(',');
    }

    private void Quote(string words)
    {
        text.Append('"');
        foreach (char letter in words)
        {
            // The position in Escaped selects the letter in EscapeLetters, so both must keep the
            // same order.
            if (SaveFormat.Escaped.IndexOf(letter) is >= 0 and var escape)
                text.Append('\\').Append(SaveFormat.EscapeLetters[escape]);
            else if (letter is < ' ' or > '\x7f')
                text.Append(Invariant, $"\\u{(int)letter:x4}");
            else
                text.Append(letter);
        }
        text.Append('"');
    }

    private sealed class Occurrence
    {
        /// <summary>
        /// Stays null unless the object is met a second time; Write inserts only ids that are set.
        /// </summary>
        public string? Id { get; set; }
        public int IdAt { get; set; }
    }
}
