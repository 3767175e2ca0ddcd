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
        if (!Texts.Value.ContainsKey(path))
            Keep(path, await ReadTextAsync(path));
        return Parse<T>(path);
    }

    /// <summary>
    /// The same at once, for code that cannot wait, such as a template. The start has checked the file already, so
    /// this fails only where the start would have.
    /// </summary>
    public static T LoadConfig<T>(string path)
    {
        if (!Texts.Value.ContainsKey(path))
            Keep(path, ReadText(path));
        return Parse<T>(path);
    }

    /// <summary>
    /// Reads and checks every file of the list, all in the next frame. Each failure is logged as a load's would be.
    /// </summary>
    /// <returns>The line of each failure, in the order of the list; none when all is well.</returns>
    public static async Task<List<string>> CheckAsync(IEnumerable<ConfigFile> files)
    {
        var checks = files.Select(file => (file.Path, Read: file.Read(file.Path))).ToList();
        List<string> failures = [];
        foreach (var (path, read) in checks)
        {
            try
            {
                await read;
            }
            catch (Exception exception)
            {
                failures.Add(
                    exception switch
                    {
                        AssetException => exception.Message,
                        JsonException => InvalidFormat(path, exception),
                        _ => $"Config '{path}' cannot be read: {exception.Message}",
                    }
                );
            }
        }

        return failures;
    }

    private static async Task<string?> ReadTextAsync(string path)
    {
        try
        {
            return await AssetLoader.LoadTextAsync(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Exception(exception);
            return null;
        }
    }

    private static string? ReadText(string path)
    {
        try
        {
            return AssetLoader.LoadText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Exception(exception);
            return null;
        }
    }

    private static void Keep(string path, string? text)
    {
        if (text is null)
        {
            var message = $"Config '{path}' not found or cannot be loaded";
            Log.Error(message);
            throw new AssetException(message);
        }

        Texts.Value[path] = text;
    }

    private static T Parse<T>(string path)
    {
        try
        {
            return Platform.Storage.Json.ReadRequired<T>(Texts.Value[path]);
        }
        catch (JsonException exception)
        {
            Log.Error(InvalidFormat(path, exception));
            throw;
        }
    }

    private static string InvalidFormat(string path, Exception exception) =>
        $"Config '{path}' has invalid format: {exception.Message}";
}
