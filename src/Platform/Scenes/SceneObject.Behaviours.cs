namespace Platform.Scenes;

// Lookups take a class or an interface, find subclasses, and see inactive objects too.
public sealed partial class SceneObject
{
    private readonly List<Behaviour> _behaviours = [];

    /// <summary>In the order added.</summary>
    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>Attaches a new behaviour and returns it. On an active object it awakes before the call returns.</summary>
    /// <exception cref="InvalidOperationException">The behaviour has an object already, or this one is destroyed.</exception>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        if (behaviour.SceneObject is not null)
            throw new InvalidOperationException($"{behaviour} cannot be added to '{this}' as well.");
        if (_isEnding)
            throw new InvalidOperationException($"Cannot add a {typeof(T).Name} to '{this}', which is destroyed.");

        behaviour.SceneObject = this;
        _behaviours.Add(behaviour);
        behaviour.FollowActivation();
        return behaviour;
    }

    /// <summary>Disables and destroys one behaviour, at once.</summary>
    public void Remove(Behaviour behaviour)
    {
        if (_behaviours.Remove(behaviour))
            behaviour.Destroy();
    }

    /// <summary>The first <typeparamref name="T"/> on this object.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>The first <typeparamref name="T"/> on this object, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T found)
                return found;
        }

        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this object or below it, depth first.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].FindInChildren<T>();
        return found;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this object and below it, depth first.</summary>
    /// <param name="found">A list to add to, which spares the allocation.</param>
    public List<T> FindAllInChildren<T>(List<T>? found = null)
        where T : class
    {
        found ??= [];
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
                found.Add(match);
        }

        foreach (var child in _children)
            child.FindAllInChildren(found);
        return found;
    }

    /// <summary>
    /// Runs <paramref name="steps"/> at once up to their first wait. The routine ends for good when this object is
    /// deactivated, and does not start on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => new(this, steps);
}
