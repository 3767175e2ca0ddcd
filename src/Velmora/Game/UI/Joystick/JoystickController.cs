using Platform.UI.Pointers;

namespace Velmora.Game.UI.Joystick;

/// <summary>
/// The floating stick: it appears under a press, yields a value while dragged, and takes a quick flick for a swipe.
/// Switching it off is the lock on steering. <see cref="Disable"/> and <see cref="Enable"/> are one switch, so the last
/// call wins; sequences that may overlap take a <see cref="Hold"/> instead, and steering comes back when the last lets go.
/// </summary>
[InjectMono(typeof(GameModule))]
public sealed class JoystickController : Behaviour
{
    private readonly HashSet<object> _holders = [];
    private Vector2 _startPos;
    private DateTime _startTime;

    public event Action? OnInputStarted;
    public event Action<Vector2>? OnInputValueChanged;
    public event Action? OnInputEnded;

    /// <summary>Gives the unit vector from the end of a flick back to its start.</summary>
    public event Action<Vector2>? OnSwipe;

    /// <summary>Raised with true at each switch-on and false at each switch-off, for the other devices to follow.</summary>
    public event Action<bool>? OnSwitched;

    public required JoystickView JoystickView { get; init; }
    public required JoystickInputArea JoystickInputArea { get; init; }

    /// <summary>Whether the base trails a pointer that leaves it.</summary>
    public bool FollowTouch { get; init; } = true;

    /// <summary>How far a flick must go, in radii of the base.</summary>
    public float DodgeDelta { get; init; } = 0.6f;

    /// <summary>Seconds within which a flick must end.</summary>
    public float DodgeTimeoutS { get; init; } = 0.08f;

    /// <summary>Where the pointer last was, in radii from the centre of the base. It is not clamped.</summary>
    public Vector2 InputValueNormalized { get; private set; }

    /// <summary>Ends the gesture under way; the next press starts a new one.</summary>
    public void ForceStopInput()
    {
        JoystickInputArea.StopDrag();
        JoystickView.ResetStickPosition();
        JoystickView.SceneObject.IsActive = false;
        OnInputEnded?.Invoke();
    }

    public void Disable() => IsEnabled = false;

    public void Enable() => IsEnabled = true;

    /// <summary>Locks steering until this holder, and every other, has let go. A second hold by the same holder is one.</summary>
    public void Hold(object holder)
    {
        _holders.Add(holder);
        IsEnabled = false;
    }

    public void Release(object holder)
    {
        if (_holders.Remove(holder) && _holders.Count == 0)
            IsEnabled = true;
    }

    protected override void OnStart() => JoystickView.SceneObject.IsActive = false;

    protected override void OnEnable()
    {
        // A press made during the lock never placed the base, so it must not steer.
        JoystickInputArea.StopDrag();
        JoystickInputArea.OnPointerDown += Press;
        JoystickInputArea.OnPointerDrag += Drag;
        JoystickInputArea.OnPointerUp += Release;
        OnSwitched?.Invoke(true);
    }

    protected override void OnDisable()
    {
        JoystickInputArea.OnPointerDown -= Press;
        JoystickInputArea.OnPointerDrag -= Drag;
        JoystickInputArea.OnPointerUp -= Release;
        ForceStopInput();
        OnSwitched?.Invoke(false);
    }

    private void Press(PointerEvent pointer)
    {
        _startTime = WallClock.UtcNow;
        JoystickView.SceneObject.IsActive = true;
        JoystickView.Centre = pointer.Position;
        _startPos = InputValueNormalized = JoystickView.ValueAt(pointer.Position);
        OnInputStarted?.Invoke();
    }

    private void Drag(PointerEvent pointer)
    {
        if (FollowTouch)
            JoystickView.Trail(pointer.Position);
        JoystickView.SetStickPosition(pointer.Position);
        InputValueNormalized = JoystickView.ValueAt(pointer.Position);
        OnInputValueChanged?.Invoke(InputValueNormalized);
    }

    private void Release(PointerEvent pointer)
    {
        var flick = _startPos - InputValueNormalized;
        if ((WallClock.UtcNow - _startTime).TotalSeconds <= DodgeTimeoutS && flick.Length() > DodgeDelta)
            OnSwipe?.Invoke(flick.Normalized());
        ForceStopInput();
    }
}
