using System.Text;

namespace Pellam;

/// <summary>
/// The text of save files, which earlier runs have written and later ones must read: one line of JSON after a
/// byte-order mark. It holds public fields, fields marked <see cref="SerializedAttribute"/> and automatic properties
/// with a setter. Its escapes for alert and NUL are not standard JSON, which is why it has a reader of its own.
/// </summary>
public static class SaveFormat
{
    internal const string TypeTag = "$type";
    internal const string IdTag = "$id";
    internal const string RefTag = "$ref";
    internal const int MostDepth = 64;

    /// <summary>The characters with a short escape, and the letter of each.</summary>
    internal const string Escaped = "\"\\\a\b\f\n\r\t\0";
    internal const string EscapeLetters = "\"\\abfnrt0";

    private const char ByteOrderMark = '\uFEFF';

    /// <exception cref="FormatException">The document is nested too deeply.</exception>
    public static byte[] Write(UserData document) => Encoding.UTF8.GetBytes(ByteOrderMark + SaveWriter.Write(document));

    /// <inheritdoc cref="Read{T}(byte[], out IReadOnlyList{string})"/>
    public static T Read<T>(byte[] file)
        where T : UserData => Read<T>(file, out _);

    /// <summary>Members that are missing or unreadable keep their constructor's values.</summary>
    /// <param name="dropped">
    /// Where the file holds a value that could not be read, as the member names that lead to it joined by "/", with a
    /// map's key or a list's position in between: what a save would lose.
    /// </param>
    /// <exception cref="FormatException">The bytes are not JSON, or not a document of this class.</exception>
    public static T Read<T>(byte[] file, out IReadOnlyList<string> dropped)
        where T : UserData
    {
        object? tree = SaveParser.Parse(Encoding.UTF8.GetString(file).TrimStart(ByteOrderMark));
        return SaveReader.Read<T>(tree, out dropped)
            ?? throw new FormatException($"The file holds no {typeof(T).Name}.");
    }
}
