using Platform.Animation;

namespace Platform.Graphs.Tasks;

/// <summary>Sets a flag of the first animator on or below the agent, and fails if there is none.</summary>
public sealed class SetAnimatorFlag(string flag) : ActionTask
{
    private readonly int _flag = Animator.Hash(flag);
    private Animator? _animator;

    public bool Value { get; init; } = true;

    /// <summary>Runs on until the state is left, and then puts the flag back.</summary>
    public bool IsHeld { get; init; }

    protected override Outcome Start()
    {
        _animator = Agent.FindInChildren<Animator>();
        if (_animator is null)
            return Outcome.Failure;

        _animator.SetBool(_flag, Value);
        return IsHeld ? Outcome.Running : Outcome.Success;
    }

    protected override void Stop()
    {
        if (IsHeld)
            _animator?.SetBool(_flag, !Value);
    }
}
