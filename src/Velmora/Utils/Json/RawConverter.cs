using System.Text.Json;
using Platform.Storage;

namespace Velmora.Utils.Json;

/// <summary>Reads an object as its JSON text. Nothing in the game uses it yet.</summary>
public sealed class RawConverter : IJsonConverter
{
    public object? Read(JsonElement element) =>
        element.ValueKind == JsonValueKind.Null ? null : element.Expect(JsonValueKind.Object).GetRawText();
}
