/*
 * Turns an object graph into JSON text that Read can take back. Write sets up the writer and
 * passes the root to WriteValue, which picks a form by the runtime type and recurses through
 * WriteList, WriteMap and WriteObject. The declared type travels along with each value, so that
 * WriteObject can tell when a class name must be stored. Nothing here detects cycles, so the graph
 * must be a tree.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Jigsaw.Platform;

public static partial class PlainJson
{
    public static string Write(object? value, bool indented = false)
    {
        var bytes = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Indented = indented,
            NewLine = "\n",
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        // Disposing the writer flushes its buffer, so the block must end before the bytes are
        // read.
        using (var json = new Utf8JsonWriter(bytes, options))
            WriteValue(json, value, value?.GetType());
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    private static void WriteValue(Utf8JsonWriter json, object? value, Type? declared)
    {
        // Order matters: bool, DateTime, string, char and enums are IConvertible too, and would
        // reach WriteNumber if that case came first.
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case DateTime time:
                json.WriteStringValue(time);
                break;
            case string or char or Enum:
                json.WriteStringValue(value.ToString());
                break;
            case IConvertible number:
                WriteNumber(json, number);
                break;
            case Vector2Int pair:
                WriteList(json, new[] { pair.X, pair.Y });
                break;
            case IDictionary map:
                WriteMap(json, map);
                break;
            case IList list:
                WriteList(json, list);
                break;
            default:
                WriteObject(json, value, declared);
                break;
        }
    }

    // JSON has no number for infinity or NaN; as texts they read back.
    private static void WriteNumber(Utf8JsonWriter json, IConvertible number)
    {
        string text = number.ToString(CultureInfo.InvariantCulture);
        if (double.IsFinite(number.ToDouble(CultureInfo.InvariantCulture)))
            json.WriteRawValue(text);
        else
            json.WriteStringValue(text);
    }

    private static void WriteList(Utf8JsonWriter json, IList list)
    {
        json.WriteStartArray();
        foreach (object? item in list)
            WriteValue(json, item, ItemType(list.GetType()));
        json.WriteEndArray();
    }

    private static void WriteMap(Utf8JsonWriter json, IDictionary map)
    {
        json.WriteStartObject();
        // The loop casts each key to string, so a map with other keys throws InvalidCastException.
        foreach (string key in map.Keys)
        {
            json.WritePropertyName(key);
            WriteValue(json, map[key], ItemType(map.GetType()));
        }
        json.WriteEndObject();
    }

    private static void WriteObject(Utf8JsonWriter json, object value, Type? declared)
    {
        // BeforeWrite must run before the fields are read, as it may still change them.
        var type = value.GetType();
        (value as IJsonHooks)?.BeforeWrite();
        json.WriteStartObject();
        // A derived item in a list of its base class gets a kind; the root does not, as Write
        // passes its own type as declared. Structs are left out because a value in a nullable
        // field always differs from the declared Nullable type.
        if (type != declared && !type.IsValueType)
            json.WriteString(KindMember, type.Name);
        foreach (var field in FieldsOf(type))
        {
            json.WritePropertyName(field.Name);
            WriteValue(json, field.GetValue(value), field.FieldType);
        }
        json.WriteEndObject();
    }
}
