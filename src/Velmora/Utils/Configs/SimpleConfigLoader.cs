using System.Text.Json;
using Platform.Assets;

namespace Velmora.Utils.Configs;

public static class SimpleConfigLoader
{
    /// <summary>Reads a new record from the JSON resource at <paramref name="path"/>. A failure is logged and thrown.</summary>
    public static async Task<T> LoadConfigAsync<T>(string path)
    {
        if (await AssetLoader.LoadTextAsync(path) is not { } text)
        {
            var message = $"Config '{path}' not found or cannot be loaded";
            Log.Error(message);
            throw new AssetException(message);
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
