namespace Platform.Scenes;

/// <summary>
/// One thing that a scene object is or does. It awakes when its object first becomes active, is then enabled, and
/// starts before its first frame. Implement <see cref="IFrameListener"/>, <see cref="IFixedListener"/> or
/// <see cref="ILateListener"/> to be called as time passes. What a callback throws is logged, and the frame goes on.
/// </summary>
public abstract class Behaviour
{
    private bool _isAwake;
    private bool _hasStarted;

    /// <summary>The object that carries this behaviour; set when it is added.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>The behaviour's own switch. It runs only while its object is active too.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (_isAwake)
                FollowActivation();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    private bool IsOnActiveObject => !IsDestroyed && SceneObject.IsActiveInHierarchy;

    public override string ToString() => $"{GetType().Name} on '{SceneObject?.Name}'";

    /// <summary>Called once, when the object first becomes active, even if the behaviour is switched off.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, before the first frame, contact or visibility report.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only if the behaviour has awakened.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Gives the callbacks that are owed. Any of them may change the answer, so each step looks afresh.</summary>
    internal void FollowActivation()
    {
        if (!_isAwake && IsOnActiveObject)
        {
            _isAwake = true;
            Log.Guard(this, static self => self.OnAwake(), this);
        }

        var shouldRun = IsEnabled && IsOnActiveObject;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (this is IMoveListener)
            SceneObject.CountMoveListeners(shouldRun ? 1 : -1);
        if (shouldRun)
            BeginRunning();
        else
            StopRunning();
    }

    /// <summary>Starts a running behaviour now if it has not yet. Services call it before they report to one.</summary>
    internal void EnsureStarted()
    {
        if (_hasStarted || !IsRunning)
            return;

        _hasStarted = true;
        Lifecycle.Listen(this);
        Log.Guard(this, static self => self.OnStart(), this);
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        FollowActivation();
        if (_isAwake)
            Log.Guard(this, static self => self.OnDestroy(), this);
    }

    private void BeginRunning()
    {
        if (_hasStarted)
            Lifecycle.Listen(this);
        else
            Lifecycle.StartLater(this);
        Log.Guard(this, static self => self.OnEnable(), this);
    }

    private void StopRunning()
    {
        Lifecycle.StopListening(this);
        Log.Guard(this, static self => self.OnDisable(), this);
    }
}
