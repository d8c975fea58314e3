/*
 * Parses JSON text by recursive descent. Parse starts Value at depth 0; Value picks a branch by
 * the next token, and Members and Elements call it again one level deeper. All methods share one
 * position that only moves forward, so nothing is read twice. Bad text ends the parse with a
 * FormatException.
 */
using System.Globalization;
using System.Text;

namespace Pellam;

/// <summary>A number as it was written; the field that takes it decides how to read it.</summary>
internal sealed record SavedNumber(string Text)
{
    public const string Characters = "0123456789+-.eE";

    /// <summary>
    /// The character check comes first because double.TryParse also accepts "NaN", "Infinity" and
    /// surrounding spaces.
    /// </summary>
    public static bool IsNumber(string text) =>
        text.Length > 0
        && !text.AsSpan().ContainsAnyExcept(Characters)
        && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _);
}

/// <summary>Parses a save file into maps, lists, strings, bools, <see cref="SavedNumber"/>s and nulls.</summary>
internal sealed class SaveParser(string text)
{
    private int position;

    /// <exception cref="FormatException">The text is not one whole value.</exception>
    public static object? Parse(string text)
    {
        var parser = new SaveParser(text);
        object? value = parser.Value(0);
        // Only white space may follow the value, so "{} x" is refused.
        return text.AsSpan(parser.position).IsWhiteSpace() ? value : throw parser.Unexpected();
    }

    private object? Value(int depth)
    {
        // Bounds the recursion, since a stack overflow can't be caught.
        if (depth > SaveFormat.MostDepth)
            throw new FormatException("The text is nested too deeply.");
        // A successful Skip has already consumed the token, so each branch starts behind it.
        // Number comes last and throws on whatever matches nothing.
        if (Skip("{"))
            return Members(depth + 1);
        if (Skip("["))
            return Elements(depth + 1);
        if (Skip("\""))
            return RestOfString();
        if (Skip("null"))
            return null;
        if (Skip("true"))
            return true;
        return Skip("false") ? false : Number();
    }

    private Dictionary<string, object?> Members(int depth)
    {
        Dictionary<string, object?> members = [];
        for (bool first = true; !Skip("}"); first = false)
        {
            // The empty token always matches, so no comma is needed before the first member. After
            // a comma a quote must follow, which refuses a trailing comma.
            Expect(first ? "" : ",");
            Expect("\"");
            string name = RestOfString();
            Expect(":");
            // A repeated name keeps its last value.
            members[name] = Value(depth);
        }
        return members;
    }

    private List<object?> Elements(int depth)
    {
        List<object?> elements = [];
        while (!Skip("]"))
        {
            Expect(elements.Count == 0 ? "" : ",");
            elements.Add(Value(depth));
        }
        return elements;
    }

    private SavedNumber Number()
    {
        // Gives -1 when the number runs to the end of the text.
        int length = text.AsSpan(position).IndexOfAnyExcept(SavedNumber.Characters);
        string number = Take(length < 0 ? text.Length - position : length);
        return SavedNumber.IsNumber(number) ? new(number) : throw Unexpected();
    }

    /// <summary>
    /// Starts behind the opening quote and consumes the closing one. It reads with Next, not Skip,
    /// so white space inside the string is kept.
    /// </summary>
    private string RestOfString()
    {
        var words = new StringBuilder();
        for (char letter = Next(); letter != '"'; letter = Next())
            words.Append(letter == '\\' ? Unescape(Next()) : letter);
        return words.ToString();
    }

    /// <summary>
    /// The two constants are matched by index: 'n' is at 5 in EscapeLetters, and Escaped holds the
    /// line feed at 5. For 'u', four hex digits follow, so 0041 gives 'A'.
    /// </summary>
    private char Unescape(char letter) =>
        letter switch
        {
            'u' => (char)ushort.Parse(Take(4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture),
            '/' => '/',
            _ => SaveFormat.EscapeLetters.IndexOf(letter) is >= 0 and var escape
                ? SaveFormat.Escaped[escape]
                : throw Unexpected(),
        };

    private char Next() => position < text.Length ? text[position++] : throw Unexpected();

    /// <summary>
    /// The range's start is read before position advances: at 3 with length 4 it takes 3..7 and
    /// leaves position at 7.
    /// </summary>
    private string Take(int length) =>
        position + length <= text.Length ? text[position..(position += length)] : throw Unexpected();

    private bool Skip(string token)
    {
        // White space stays consumed even when the token is absent, so Number can start right at
        // its first digit.
        while (position < text.Length && char.IsWhiteSpace(text[position]))
            position++;
        bool isThere = text.AsSpan(position).StartsWith(token);
        position += isThere ? token.Length : 0;
        return isThere;
    }

    private void Expect(string token)
    {
        if (!Skip(token))
            throw Unexpected();
    }

    private FormatException Unexpected() => new($"Unexpected text or end at character {position}.");
}
