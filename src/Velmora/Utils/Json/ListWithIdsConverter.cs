/*
 * Builds a dictionary from a JSON array, reading each item whole as T and finding its key with a
 * separate scan. JSON null gives null; any other kind, a missing id or a repeated one throws a
 * JsonException.
 */
using System.Text.Json;
using Platform.Storage;

namespace Velmora.Utils.Json;

/// <summary>Reads a list of objects that each have an "id" as a map by that id.</summary>
public sealed class ListWithIdsConverter<T> : IJsonConverter
{
    public object? Read(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Null)
            return null;

        Dictionary<string, T> items = [];
        foreach (var item in element.Expect(JsonValueKind.Array).EnumerateArray())
        {
            if (!items.TryAdd(IdOf(item), Platform.Storage.Json.Read<T>(item)!))
                throw new JsonException($"The id '{IdOf(item)}' is listed twice.");
        }

        return items;
    }

    private static string IdOf(JsonElement item)
    {
        foreach (var property in item.Expect(JsonValueKind.Object).EnumerateObject())
        {
            // The property's name matches in any case, but ids stay case-sensitive. A numeric id 7
            // becomes the key "7", and so collides with the string "7".
            if (property.Name.Equals("id", StringComparison.OrdinalIgnoreCase))
                return property.Value.ToString();
        }

        throw new JsonException("There is no id property");
    }
}
