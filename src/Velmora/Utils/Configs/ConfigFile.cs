namespace Velmora.Utils.Configs;

/// <summary>A configuration or text file of the game, and how to read it as its users do.</summary>
public sealed record ConfigFile(string Path, Func<string, Task> Read)
{
    public static ConfigFile Of<T>(string path) =>
        new(path, static path => SimpleConfigLoader.LoadConfigAsync<T>(path));
}

/// <summary>
/// Every configuration and text file that the game ships. The start reads and checks them all before play begins, so
/// that a damaged one is named at once rather than when a place or a screen first needs it.
/// </summary>
public sealed class ConfigFiles(IReadOnlyList<ConfigFile> files)
{
    public const string Address = "ConfigFiles";

    public IReadOnlyList<ConfigFile> Files => files;
}
