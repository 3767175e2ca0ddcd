using System.Text.Json;
using Platform.Assets;

namespace Velmora.Utils.Configs;

public static class SimpleConfigLoader
{
    // Each change of place sets up the island's modules anew, and awaiting every file again cost a frame apiece.
    private static readonly PerBoot<Dictionary<string, string>> Texts = new();

    /// <summary>
    /// Reads a new record from the JSON resource at <paramref name="path"/>. The text is read once per boot, so only
    /// the first load of a path waits for a frame. A failure is logged and thrown.
    /// </summary>
    public static async Task<T> LoadConfigAsync<T>(string path)
    {
        if (!Texts.Value.TryGetValue(path, out var text))
        {
            text = await AssetLoader.LoadTextAsync(path);
            if (text is null)
            {
                var message = $"Config '{path}' not found or cannot be loaded";
                Log.Error(message);
                throw new AssetException(message);
            }

            Texts.Value[path] = text;
        }

        try
        {
            return Platform.Storage.Json.ReadRequired<T>(text);
        }
        catch (JsonException exception)
        {
            Log.Error($"Config '{path}' has invalid format: {exception.Message}");
            throw;
        }
    }
}
