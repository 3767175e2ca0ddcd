using Platform.Cameras;
using Platform.Drawing;
using Platform.Tweens;

namespace Platform.Animation;

/// <summary>
/// Plays a controller on the parts below its object, whose pose at awakening is the rest pose. Parameters are set by
/// <see cref="Hash"/>; an unknown one is harmless. Deactivation resets state, parameters and pose. Out of every
/// camera's sight, states and events run on but no part moves.
/// </summary>
public sealed class Animator(AnimatorController controller) : ClipRunner
{
    // How quickly a blend follows its parameter, per second: keys make the parameter jump.
    private const float BlendSharpness = 14;

    // Room, in world units, for outstretched limbs and for a shadow that falls into the picture.
    private const float SightMargin = 3;

    private readonly AnimatorParameters _parameters = new(controller.Parameters);
    private AnimatorState _state = controller.Start;
    private Puppet? _puppet;
    private ClipMix? _mix;
    private float _blend;
    private float _fadeSeconds;
    private float _fadeLeft;

    // Half the size of a box that holds the model. Without meshes, as in a screen, it always counts as seen.
    private Vector3? _reach;

    public string StateName => _state.Name;

    private bool IsLooping => _mix?.Leading.IsLooping ?? false;

    /// <summary>Nothing more will happen until a parameter changes.</summary>
    private bool IsStill =>
        _fadeLeft == 0
        && (_state.Clips is [] || (_state.BlendParameter is null && !IsLooping && HasPassed(1, isLooping: false)));

    /// <summary>The number that stands for a parameter's name, the same in every run.</summary>
    public static int Hash(string name)
    {
        // FNV-1a.
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public void SetFloat(int parameter, float value)
    {
        if (_parameters.Set(parameter, value))
            Wake();
    }

    public void SetInteger(int parameter, int value) => SetFloat(parameter, value);

    public void SetBool(int parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>The trigger stays set until a transition consumes it.</summary>
    public void SetTrigger(int parameter) => SetBool(parameter, true);

    protected override void OnAwake()
    {
        _puppet = new Puppet(SceneObject, controller.Layout);
        foreach (var renderer in SceneObject.FindAllInChildren<MeshRenderer>())
        {
            var (bounds, origin) = (renderer.WorldBounds, SceneObject.Position);
            var farthest = Vector3.Max(origin - bounds.Min, bounds.Max - origin).Length();
            _reach = Vector3.Max(_reach ?? default, new Vector3(farthest + SightMargin));
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _parameters.Clear();
        Enter(controller.Start, fadeSeconds: 0);
        _puppet?.Pose(mix: null);
    }

    private protected override void Tick(float seconds)
    {
        var wasOver = !TryLeaveState() && IsStill;

        _mix = _state.Clips is [] ? null : _state.MixAt(FollowBlend(seconds));
        _fadeLeft = Math.Max(_fadeLeft - seconds, 0);
        var moment = Advance(seconds * Speed * (_mix?.PassesPerSecond ?? 0), IsLooping);

        // The last pose before sleep is written even unseen, since nothing will come back to it.
        if (wasOver || IsInSight())
            _puppet?.Pose(_mix, moment, _fadeLeft > 0 ? Ease.OutSine.At(1 - _fadeLeft / _fadeSeconds) : 1);

        if (wasOver)
            Sleep();
        else if (_mix is { } mix)
            ReportEvents(mix.Leading);
    }

    private bool IsInSight() =>
        _reach is not { } reach
        || Camera.All.Count == 0
        || Camera.AnySees(SceneObject, new Bounds(SceneObject.Position - reach, SceneObject.Position + reach));

    private bool TryLeaveState() =>
        (!_state.IsUninterruptible && TryTake(controller.AnyStateTransitions, fromAnyState: true))
        || TryTake(_state.Transitions, fromAnyState: false);

    private bool TryTake(List<AnimatorTransition> transitions, bool fromAnyState)
    {
        foreach (var transition in transitions)
        {
            if (fromAnyState && transition.Target == _state && !transition.IsTriggered)
                continue;
            if (transition.When.ExitTime is { } moment && _state.Clips is not [] && !HasPassed(moment, IsLooping))
                continue;
            if (!_parameters.TryConsume(transition.When))
                continue;

            Enter(transition.Target, transition.FadeSeconds);
            return true;
        }

        return false;
    }

    private void Enter(AnimatorState state, float fadeSeconds)
    {
        (_state, _mix) = (state, null);
        _fadeLeft = _fadeSeconds = fadeSeconds;
        _blend = state.BlendParameter is { } parameter ? _parameters[parameter] : 0;
        _puppet?.BeginFade();
        Restart();
    }

    private float FollowBlend(float seconds)
    {
        const float CloseEnough = 1e-3f;
        if (_state.BlendParameter is not { } parameter)
            return 0;

        var wanted = _parameters[parameter];
        var gap = (_blend - wanted) * MathF.Exp(-BlendSharpness * seconds);
        return _blend = MathF.Abs(gap) < CloseEnough ? wanted : wanted + gap;
    }
}
