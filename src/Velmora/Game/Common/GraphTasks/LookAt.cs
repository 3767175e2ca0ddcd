/*
 * Turns the agent towards a target at a steady rate; TurnTask calls Turn only while AngleLeft
 * exceeds AngleDifference.
 */
using Platform.Graphs;

namespace Velmora.Game.Common.GraphTasks;

public sealed class LookAt : TurnTask
{
    public required Parameter<SceneObject?> Target { get; init; }

    /// <summary>Radians a second.</summary>
    public Parameter<float> Speed { get; init; } = 2;

    public Parameter<Vector3> UpVector { get; init; } = Vector3.UnitY;

    public override string Description => "Rotate the agent to look at the target per frame. Rotates only in Y axis";

    protected override float AngleLeft => Maths.Angle(Way, Agent.Forward);

    /// <summary>
    /// Both positions are flattened, so a difference in height does not tilt the agent.
    /// </summary>
    private Vector3 Way =>
        (Target.Value ?? throw new InvalidOperationException($"{this} has no target.")).FlatPosition()
        - Agent.FlatPosition();

    protected override void Turn()
    {
        // The step is converted to degrees: speed 2 over 0.02 s is 0.04 radians, about 2.3
        // degrees.
        var forward = Rotations.RotateTowards(Agent.Forward, Way, float.RadiansToDegrees(Speed.Value * Time.Delta));
        Agent.Rotation = Rotations.Look(forward, UpVector.Value);
    }
}
