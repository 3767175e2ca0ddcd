using Platform.Assets;

namespace Platform.Scenes;

/// <summary>The loaded scenes, and lookups across all of them.</summary>
public static class Stage
{
    private const string SceneBeforeFirstLoad = "Empty";

    private static readonly List<Scene> Loaded = [];

    /// <summary>Where newly spawned objects without a parent go.</summary>
    public static Scene ActiveScene { get; set; } = new(SceneBeforeFirstLoad);

    internal static Scene Persistent { get; private set; } = new(nameof(Persistent));

    /// <summary>The loaded scene of that name, if any.</summary>
    public static Scene? FindScene(string name) => Loaded.Find(scene => scene.Name == name);

    /// <summary>Loads a scene in the next frame; its objects are awake when the task completes.</summary>
    public static Task<Scene> LoadAsync(string address, SceneLoadMode mode) =>
        Scheduler.OnNextFrameAsync(() => Load(address, mode));

    /// <summary>Unloads a scene. Its objects go at the end of the frame.</summary>
    public static void Unload(Scene scene)
    {
        Loaded.Remove(scene);
        if (ActiveScene == scene)
            ActiveScene = Loaded[^1];
        foreach (var root in scene.Roots)
            root.Destroy();
    }

    /// <summary>The first <typeparamref name="T"/> in <see cref="AllObjects"/>, if any.</summary>
    public static T? Find<T>()
        where T : class => (T?)(object?)Find(typeof(T));

    /// <inheritdoc cref="Find{T}"/>
    public static Behaviour? Find(Type type) => AllBehaviours().FirstOrDefault(type.IsInstanceOfType);

    /// <summary>Every <typeparamref name="T"/> in <see cref="AllObjects"/>.</summary>
    public static List<T> FindAll<T>()
        where T : class => [.. AllBehaviours().OfType<T>()];

    /// <summary>
    /// Every spawned object, active or not, depth first and in a stable order, but for those about to be destroyed.
    /// This walks the whole world: it is for set-up, not for every frame.
    /// </summary>
    public static List<SceneObject> AllObjects()
    {
        List<SceneObject> objects = [];
        foreach (var scene in Loaded)
        foreach (var root in scene.Roots)
            Collect(root);
        return objects;

        void Collect(SceneObject sceneObject)
        {
            if (sceneObject.IsDoomed)
                return;
            objects.Add(sceneObject);
            foreach (var child in sceneObject)
                Collect(child);
        }
    }

    internal static void Reset()
    {
        Loaded.Clear();
        Loaded.Add(Persistent = new Scene(nameof(Persistent)));
        Loaded.Add(ActiveScene = new Scene(SceneBeforeFirstLoad));
    }

    internal static Scene Load(string address, SceneLoadMode mode)
    {
        var contents = AssetLoader.Load<SceneTemplate>(address).Build();
        var scene = new Scene(address);
        if (mode == SceneLoadMode.Single)
        {
            foreach (var replaced in Loaded.FindAll(loaded => loaded != Persistent))
                UnloadNow(replaced);
            ActiveScene = scene;
        }

        Loaded.Add(scene);
        foreach (var root in contents)
            root.MoveTo(scene);
        return scene;
    }

    /// <summary>Destroys everything. Persistent objects go first, so the entry point still finds the rest in place.</summary>
    internal static void Clear()
    {
        foreach (var scene in Loaded.ToArray())
            UnloadNow(scene);
        Lifecycle.FlushDestroyed();
    }

    private static IEnumerable<Behaviour> AllBehaviours() => AllObjects().SelectMany(static found => found.Behaviours);

    private static void UnloadNow(Scene scene)
    {
        foreach (var root in scene.Roots)
            root.DestroyNow();
        if (scene != Persistent)
            Loaded.Remove(scene);
    }
}
