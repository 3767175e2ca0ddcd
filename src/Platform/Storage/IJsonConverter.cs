using System.Text.Json;

namespace Platform.Storage;

/// <summary>Reads a member whose JSON has another shape than its type. See <see cref="ReadWithAttribute"/>.</summary>
public interface IJsonConverter
{
    /// <param name="element">The member's value, which may be a JSON null. It is valid during the call only.</param>
    /// <exception cref="JsonException">The value does not fit.</exception>
    object? Read(JsonElement element);
}
