using Platform.Scenes;

namespace Platform.Assets;

/// <summary>
/// Loads from the running game's <see cref="AssetCatalog"/>. An awaited load of what this boot has not made yet
/// finishes in the next frame.
/// </summary>
public static class AssetLoader
{
    private const string TextExtension = ".json";

    private static readonly Dictionary<string, object> Made = [];

    private static AssetCatalog Catalog => Engine.Options.Assets;

    /// <summary>The asset at an address; the same object each time.</summary>
    /// <exception cref="AssetException">The address is unknown or holds something else.</exception>
    public static T Load<T>(string address)
        where T : class
    {
        if (!Made.TryGetValue(address, out var asset))
            Made[address] = asset = Catalog.MakerOf(address)();
        return asset as T
            ?? throw new AssetException($"The asset '{address}' is a {asset.GetType().Name}, not a {typeof(T).Name}.");
    }

    /// <summary>
    /// As <see cref="Load{T}"/>, in the next frame; at once when this boot has made the asset already, so that a mode
    /// set up anew on each change of place waits a frame only for what is new.
    /// </summary>
    public static Task<T> LoadAsync<T>(string address)
        where T : class
    {
        if (!Made.ContainsKey(address))
            return Scheduler.OnNextFrameAsync(() => Load<T>(address));
        try
        {
            return Task.FromResult(Load<T>(address));
        }
        catch (AssetException exception)
        {
            return Task.FromException<T>(exception);
        }
    }

    /// <summary>Instantiates the template at an address.</summary>
    public static Task<SceneObject> InstantiateAsync(string address, SceneObject? parent = null) =>
        Scheduler.OnNextFrameAsync(() => Load<ObjectTemplate>(address).Instantiate(parent));

    /// <summary>The text resource at a path such as "Player/PlayerConfig"; null when there is none.</summary>
    public static string? LoadText(string path)
    {
        if (Catalog.TextOverrides.TryGetValue(path, out var text))
            return text;

        var file = Path.Combine(Catalog.ResourceFolder, path + TextExtension);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <inheritdoc cref="LoadText"/>
    public static Task<string?> LoadTextAsync(string path) => Scheduler.OnNextFrameAsync(() => LoadText(path));

    /// <summary>The paths of the text resources directly in a folder, in ordinal order.</summary>
    public static IEnumerable<string> ListTexts(string folder)
    {
        var directory = Path.Combine(Catalog.ResourceFolder, folder);
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory, "*" + TextExtension) : [];
        return files
            .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")
            .Union(Catalog.TextOverrides.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal);
    }

    internal static void Reset() => Made.Clear();
}
