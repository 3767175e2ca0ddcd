using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Platform.Storage;

/// <summary>
/// Reads and writes configurations and saves. A record's members are its public fields, its public properties with a
/// setter, and whatever carries <c>[JsonPropertyName]</c>; <c>[JsonIgnore]</c> leaves one out.
/// </summary>
/// <remarks>
/// Values are bound by plain reflection. The library's serializer compiles code for every value type it meets, which
/// costs a game with a hundred small records more at start-up than it would ever save.
/// </remarks>
public static class Json
{
    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private static readonly JsonWriterOptions WriteOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Names match ignoring case, unknown members are skipped and absent ones keep their initial values. A null list or
    /// map inside a record, list or map reads as an empty one. Enumerations may be numbers or names, and numbers may be
    /// quoted, as "Infinity" must be. Blank text gives the default value.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or does not fit the type.</exception>
    public static T? Read<T>(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return default;

        using var document = Parse(text);
        return Read<T>(document.RootElement);
    }

    /// <summary>The same for a text that must hold a value: blank text and null do not fit.</summary>
    /// <exception cref="JsonException">The text is not JSON, or does not fit the type.</exception>
    public static T ReadRequired<T>(string text)
    {
        using var document = Parse(text);
        return document.RootElement.ValueKind == JsonValueKind.Null
            ? throw new JsonException($"Expected a {typeof(T).Name}, found null.")
            : Read<T>(document.RootElement)!;
    }

    /// <summary>Reads one value of a larger text, for an <see cref="IJsonConverter"/>.</summary>
    public static T? Read<T>(JsonElement element)
    {
        try
        {
            return (T?)JsonValueReader.Read(element, typeof(T), typeof(T).Name);
        }
        catch (InvalidOperationException exception)
        {
            // How an element refuses a broken escape, or a converter that takes it for another kind of value.
            throw new JsonException($"{typeof(T).Name}: {exception.Message}", exception);
        }
    }

    /// <summary>Compact and invariant, nulls included. Enumerations are numbers, but names as the keys of a map.</summary>
    public static string Write(object? value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriteOptions))
            JsonValueWriter.Write(writer, value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    internal static JsonDocument Parse(string text) => JsonDocument.Parse(text, ReadOptions);
}
