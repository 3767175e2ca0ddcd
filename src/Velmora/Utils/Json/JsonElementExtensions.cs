/*
 * Lets a converter check an element's kind and go on reading it in one expression.
 */
using System.Text.Json;

namespace Velmora.Utils.Json;

internal static class JsonElementExtensions
{
    public static JsonElement Expect(this JsonElement element, JsonValueKind kind) =>
        element.ValueKind == kind ? element : throw new JsonException($"Expected {kind}, found {element.ValueKind}.");
}
