using Platform.Graphs;

namespace Velmora.Game.Common.GraphTasks;

/// <summary>Turns the agent by one step each frame.</summary>
public abstract class TurnTask : ActionTask
{
    /// <summary>Degrees from the goal within which the turn is done.</summary>
    public Parameter<float> AngleDifference { get; init; } = 5;

    /// <summary>Whether the task runs until the turn is done, or succeeds after a single step.</summary>
    public Parameter<bool> WaitActionFinish { get; init; }

    public sealed override string Category => TaskCategories.DirectMovement;

    /// <summary>Degrees still to turn.</summary>
    protected abstract float AngleLeft { get; }

    protected abstract void Turn();

    protected sealed override Outcome Update()
    {
        if (AngleLeft <= AngleDifference.Value)
            return Outcome.Success;

        Turn();
        return WaitActionFinish.Value ? Outcome.Running : Outcome.Success;
    }
}
