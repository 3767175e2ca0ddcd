/*
 * Writes an object graph as JSON, choosing the form by the runtime type of each value. WriteMap,
 * WriteList and WriteRecord call Write again for what they contain, and scalars end the recursion.
 * The graph must have no cycles, since no record is kept of objects already visited.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Platform.Storage;

internal static class JsonValueWriter
{
    public static void Write(Utf8JsonWriter writer, object? value)
    {
        // The order matters: bool, DateTime, enums and strings are IConvertible too, and maps are
        // IEnumerable too, so the narrower cases come first.
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case DateTime time:
                writer.WriteStringValue(time);
                break;
            case Enum choice:
                // A number survives the renaming of a constant, but not its renumbering.
                writer.WriteRawValue(choice.ToString("D"));
                break;
            case string or char:
            case float single when !float.IsFinite(single):
            case double number when !double.IsFinite(number):
                // JSON has no literal for NaN or infinity, so they go out as strings, which
                // JsonValueReader parses back.
                writer.WriteStringValue(Invariant(value));
                break;
            case IConvertible:
                writer.WriteRawValue(Invariant(value));
                break;
            case IDictionary map:
                WriteMap(writer, map);
                break;
            case IEnumerable items:
                WriteList(writer, items);
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    private static void WriteMap(Utf8JsonWriter writer, IDictionary map)
    {
        writer.WriteStartObject();
        foreach (DictionaryEntry entry in map)
        {
            // An enum key is written by name, unlike an enum value; the reader accepts both.
            writer.WritePropertyName(Invariant(entry.Key));
            Write(writer, entry.Value);
        }
        writer.WriteEndObject();
    }

    private static void WriteList(Utf8JsonWriter writer, IEnumerable items)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            Write(writer, item);
        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        // Members come from the runtime type, so those a derived type adds are written as well.
        foreach (var member in JsonMember.Of(record.GetType()))
        {
            if (member.Converter is not null)
                continue;

            writer.WritePropertyName(member.Name);
            Write(writer, member.Get(record));
        }
        writer.WriteEndObject();
    }

    private static string Invariant(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;
}
