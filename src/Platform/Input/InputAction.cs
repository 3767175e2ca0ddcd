namespace Platform.Input;

/// <summary>
/// Something the player can do, whatever the device: its value follows the strongest of its bindings. Listeners are
/// called on change only, and may subscribe, unsubscribe, enable and disable from their callback.
/// </summary>
public sealed class InputAction
{
    /// <summary>Keeps rounding from handing the action back and forth between equally strong bindings.</summary>
    private const float TakeOverMargin = 1e-4f;

    private readonly ActionDefinition _definition;
    private InputBinding[] _bindings = [];
    private InputBinding? _leader;
    private Vector2 _reading;
    private bool _isInProgress;

    internal InputAction(ActionDefinition definition) => _definition = definition;

    public event Action<ActionContext>? Started;
    public event Action<ActionContext>? Performed;
    public event Action<ActionContext>? Canceled;

    public string Name => _definition.Name;

    public bool IsEnabled { get; private set; }

    public Vector2 Value { get; private set; }

    /// <summary>Starts listening. An action that checks its initial state reports held input inside this call.</summary>
    public void Enable()
    {
        if (IsEnabled)
            return;

        _bindings = Array.ConvertAll(_definition.Bindings, binding => new InputBinding(binding));
        IsEnabled = true;
        InputDevices.Watch(this);
        _reading = _definition.ChecksInitialState ? Vector2.Zero : ReadStrongest();
        Refresh();
    }

    /// <summary>Stops listening. An action in progress is cancelled inside this call.</summary>
    public void Disable()
    {
        IsEnabled = false;
        InputDevices.Unwatch(this);
        Cancel();
    }

    public override string ToString() => $"Input action '{Name}'";

    internal void Refresh()
    {
        if (!IsEnabled)
            return;

        var reading = ReadStrongest();
        if (reading == _reading)
            return;

        _reading = reading;
        if (_leader is null)
            Cancel();
        else
            Perform(reading * _leader.Scale);
    }

    private Vector2 ReadStrongest()
    {
        var strongest = _leader?.Read() ?? Vector2.Zero;
        foreach (var binding in _bindings)
        {
            var reading = binding.Read();
            if (strongest == Vector2.Zero || reading.Length() > strongest.Length() + TakeOverMargin)
                (_leader, strongest) = (binding, reading);
        }

        if (strongest == Vector2.Zero)
            _leader = null;
        return strongest;
    }

    private void Perform(Vector2 value)
    {
        Value = value;
        if (!_isInProgress)
        {
            _isInProgress = true;
            Notify(Started, ActionPhase.Started);
        }

        if (_isInProgress)
            Notify(Performed, ActionPhase.Performed);
    }

    private void Cancel()
    {
        if (!_isInProgress)
            return;

        _isInProgress = false;
        Value = Vector2.Zero;
        Notify(Canceled, ActionPhase.Canceled);
    }

    private void Notify(Action<ActionContext>? listeners, ActionPhase phase)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            var call = (Listener: listener, Context: new ActionContext(phase, Value));
            Log.Guard(call, static call => call.Listener(call.Context), this);
        }
    }
}
