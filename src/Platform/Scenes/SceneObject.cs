using System.Collections;

namespace Platform.Scenes;

/// <summary>
/// A named node with a pose, children and behaviours. A new object is only a description: nothing in it is called
/// until it is spawned or put under a spawned parent, so a template can wire up a whole tree first.
/// </summary>
/// <example>
/// <code>
/// var lamp = new SceneObject("Lamp", position) { new LampView(), new SceneObject("Flame") { new Flicker() } };
/// lamp.Spawn();
/// </code>
/// </example>
public sealed partial class SceneObject : IEnumerable<SceneObject>
{
    private static readonly Stack<List<Behaviour>> SpareLists = new();

    private readonly List<SceneObject> _children = [];
    private bool _isActive = true;
    private bool _isEnding;

    // Only a spawned object without a parent has one.
    private Scene? _scene;

    public SceneObject(string name, Vector3 localPosition = default)
    {
        Name = name;
        _localPosition = localPosition;
    }

    /// <summary>Raised with the parent when a child joins it, leaves it, changes its place or is switched.</summary>
    internal static event Action<SceneObject>? ChildrenChanged;

    public string Name { get; set; }

    /// <summary>The physics layer, from 0 to 31. Colliders read it when they are enabled.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch. Changing it enables or disables the behaviours here and below at once.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;

            _isActive = value;
            if (Parent is not null)
                ChildrenChanged?.Invoke(Parent);
            FollowActivation();
        }
    }

    /// <summary>Whether the object is spawned and it and all above it are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The place among the parent's children; setting it clamps to the last place.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;
            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            ChildrenChanged?.Invoke(parent);
        }
    }

    /// <summary>The scene that the object belongs to; null before it is spawned and after it is destroyed.</summary>
    public Scene? Scene => Parent is null ? _scene : Parent.Scene;

    /// <summary>Changes whenever the object stops being active, which ends its routines.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Whether the object goes at the end of this frame, or has gone.</summary>
    internal bool IsDoomed { get; private set; }

    private bool ShouldBeActive => _isActive && !_isEnding && (Parent?.IsActiveInHierarchy ?? _scene is not null);

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local pose, and returns it.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Brings a described object to life, under <paramref name="parent"/> or in the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        if (parent is not null)
            return parent.Add(this);

        MoveTo(Stage.ActiveScene);
        return this;
    }

    /// <summary>Moves the object under another, or with null to the top of its scene.</summary>
    /// <exception cref="InvalidOperationException">Either object is destroyed, or the new parent is below this one.</exception>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (IsDestroyed || parent is { IsDestroyed: true })
            throw new InvalidOperationException($"Cannot put '{this}' under '{parent}': one of them is destroyed.");
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"Cannot put '{this}' under '{parent}', which is inside it.");

        Reattach(parent, parent is null ? Scene : null, keepWorldPose);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first object of that name below this one, depth first.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.FindChild(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Makes the object a top-level one that no scene load or unload destroys.</summary>
    public void KeepAcrossSceneLoads() => MoveTo(Stage.Persistent);

    /// <summary>Destroys the object at the end of the frame, with whatever is below it then.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        Lifecycle.DestroyLater(this);
    }

    /// <summary>Disables, then destroys, everything here and below before it returns.</summary>
    public void DestroyNow()
    {
        if (_isEnding)
            return;

        _isEnding = IsDoomed = true;
        FollowActivation();
        foreach (var behaviour in _behaviours.ToArray())
            behaviour.Destroy();
        foreach (var child in _children.ToArray())
        {
            // A callback may have rescued it.
            if (child.Parent == this)
                child.DestroyNow();
        }

        Reattach(parent: null, scene: null, keepWorldPose: true);
        IsDestroyed = true;
    }

    /// <summary>Walks the children.</summary>
    public List<SceneObject>.Enumerator GetEnumerator() => _children.GetEnumerator();

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Name;

    internal void MoveTo(Scene scene) => Reattach(parent: null, scene, keepWorldPose: true);

    private void Reattach(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        var oldParent = Parent;

        _scene?.Roots.Remove(this);
        oldParent?._children.Remove(this);
        oldParent?.CountMoveListeners(-_moveListenersWithin);

        (Parent, _scene) = (parent, scene);
        scene?.Roots.Add(this);
        parent?._children.Add(this);
        parent?.CountMoveListeners(_moveListenersWithin);

        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        else
            MarkMoved();

        if (oldParent is not null)
            ChildrenChanged?.Invoke(oldParent);
        if (parent is not null)
            ChildrenChanged?.Invoke(parent);
        FollowActivation();
    }

    // Every flag is settled before the first callback, so that callbacks see the finished change.
    private void FollowActivation()
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        SettleActivation(affected);
        foreach (var behaviour in affected)
            behaviour.FollowActivation();
        affected.Clear();
        SpareLists.Push(affected);
    }

    private void SettleActivation(List<Behaviour> affected)
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        if (!IsActiveInHierarchy)
            Deactivations++;
        affected.AddRange(_behaviours);
        foreach (var child in _children)
            child.SettleActivation(affected);
    }
}
