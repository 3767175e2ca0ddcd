using Platform.Assets;

namespace Velmora.Game.Common.Pooling;

/// <summary>Keeps the idle instances of one template as inactive children. The last returned is the first handed out.</summary>
/// <typeparam name="T">A behaviour on the template's root, or <see cref="SceneObject"/> for the root itself.</typeparam>
public class Pool<T> : Behaviour
    where T : class
{
    public ObjectTemplate? prefabRef;

    private readonly Stack<T> _idle = new();
    private ObjectTemplate? _loadedPrefab;
    private string? _prefabName;
    private uint _createdCount;

    /// <summary>Adds <paramref name="size"/> idle instances, in the next frame.</summary>
    public virtual async Task WarmUp(int size)
    {
        await Scheduler.NextFrame();
        if (IsDestroyed)
            return;

        var prefab = GetPrefab();
        for (var i = 0; i < size; i++)
            _idle.Push(Create());
        SceneObject.Name = $"Pool_{_prefabName ?? prefab.Id}";
    }

    /// <summary>An active instance, still a child of the pool: it goes with the pool unless it is moved elsewhere.</summary>
    public T Pop()
    {
        var instance = _idle.TryPop(out var idle) ? idle : Create();
        OnBeforePop(instance);
        return instance;
    }

    /// <summary>The instance that would be handed out next. It stays idle.</summary>
    public T Get()
    {
        if (_idle.Count == 0)
            _idle.Push(Create());
        return _idle.Peek();
    }

    /// <summary>Takes an instance back. Returning it twice is harmless, and so is returning it after either has gone.</summary>
    public void Return(T instance)
    {
        var root = RootOf(instance);
        if (IsDestroyed || root.IsDestroyed)
        {
            root.Destroy();
            return;
        }

        ResetPoolObject(instance);
        if (!_idle.Contains(instance))
            _idle.Push(instance);
    }

    /// <exception cref="InvalidOperationException">The pool was given no template.</exception>
    public ObjectTemplate GetPrefab() =>
        _loadedPrefab ??=
            prefabRef ?? throw new InvalidOperationException($"No {nameof(prefabRef)} for poll of {typeof(T).Name}");

    /// <summary>Puts a new or returned instance away.</summary>
    protected virtual void ResetPoolObject(T instance)
    {
        var root = RootOf(instance);
        root.IsActive = false;
        root.SetParent(SceneObject);
    }

    protected virtual void OnBeforePop(T instance) => RootOf(instance).IsActive = true;

    protected override void OnDestroy()
    {
        while (_idle.TryPop(out var instance))
            RootOf(instance).Destroy();
    }

    protected static SceneObject RootOf(T instance) =>
        instance as SceneObject ?? ((Behaviour)(object)instance).SceneObject;

    private T Create()
    {
        if (_loadedPrefab is null && prefabRef is not null)
            Log.Warning("You should warm up pool before use");

        var root = GetPrefab().Instantiate(Vector3.Zero, Quaternion.Identity, SceneObject);
        _prefabName ??= root.Name;
        root.Name = $"{_prefabName} ({++_createdCount})";

        var instance = root as T ?? root.Get<T>();
        ResetPoolObject(instance);
        return instance;
    }
}
