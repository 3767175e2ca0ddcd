using Platform.Graphs;

namespace Velmora.Game.Common.GraphTasks;

/// <summary>Eases towards a rotation measured from the one that the agent had when the run began.</summary>
public sealed class RotateAtAngleRelatively : TurnTask
{
    private Quaternion _originRotation;

    /// <summary>Degrees, in the agent's own frame.</summary>
    public required Parameter<Vector3> EulerAngles { get; init; }

    /// <summary>The share of what is left that is turned, per second.</summary>
    public Parameter<float> Speed { get; init; } = 2;

    public override string Description => "Rotate the agent at the angle relatively agent rotation";

    protected override float AngleLeft => Rotations.Angle(Goal, Agent.Rotation);

    private Quaternion Goal => _originRotation * Rotations.Euler(EulerAngles.Value);

    protected override Outcome Start()
    {
        _originRotation = Agent.Rotation;
        return Outcome.Running;
    }

    protected override void Turn() =>
        Agent.Rotation = Quaternion.Lerp(Agent.Rotation, Goal, Maths.Clamp01(Speed.Value * Time.Delta));
}
