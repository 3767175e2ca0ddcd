using Platform.Scenes;

namespace Platform.Assets;

/// <summary>Everything that a game can load, by address. Nothing in it is made before it is asked for.</summary>
public sealed class AssetCatalog
{
    private readonly OrderedDictionary<string, Func<object>> _makers = [];

    /// <summary>Where text resources lie: beside the program, whatever the working directory.</summary>
    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>Text resources, by path, that are read in place of the files; null hides a file.</summary>
    public Dictionary<string, string?> TextOverrides { get; } = [];

    /// <summary>In the order added.</summary>
    public IEnumerable<string> Addresses => _makers.Keys;

    /// <summary>Adds an asset, such as a settings object, that is made at most once in each run of the game.</summary>
    /// <exception cref="ArgumentException">The address is taken.</exception>
    public AssetCatalog Add(string address, Func<object> make) =>
        _makers.TryAdd(address, make)
            ? this
            : throw new ArgumentException($"The asset address '{address}' is taken.", nameof(address));

    /// <summary>Adds a template under its id.</summary>
    public AssetCatalog Add(ObjectTemplate template) => Add(template.Id, () => template);

    public AssetCatalog AddScene(string name, Func<IEnumerable<SceneObject>> build) =>
        Add(name, () => new SceneTemplate(build));

    /// <summary>Puts another asset at an address; <paramref name="change"/> is given the one that was there.</summary>
    public AssetCatalog Replace<T>(string address, Func<T, T> change)
        where T : class
    {
        var make = MakerOf(address);
        _makers[address] = () => change((T)make());
        return this;
    }

    internal Func<object> MakerOf(string address) =>
        _makers.GetValueOrDefault(address) ?? throw new AssetException($"No asset has the address '{address}'.");
}
