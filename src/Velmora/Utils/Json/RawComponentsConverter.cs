using System.Text.Json;
using Platform.Storage;

namespace Velmora.Utils.Json;

/// <summary>Reads a "components" object as a map from each key to its JSON text, for a <see cref="ComponentsCreator"/>.</summary>
public sealed class RawComponentsConverter : IJsonConverter
{
    public object? Read(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Null)
            return null;

        Dictionary<string, string> components = [];
        foreach (var property in element.Expect(JsonValueKind.Object).EnumerateObject())
            components[property.Name] = property.Value.GetRawText();
        return components;
    }
}
