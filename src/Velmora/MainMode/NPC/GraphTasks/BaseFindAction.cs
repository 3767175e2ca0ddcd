using Platform.Graphs;

namespace Velmora.MainMode.NPC.GraphTasks;

/// <summary>Finds the place that a worker or his boat goes to next, and fails if there is none.</summary>
public abstract class BaseFindAction : BaseNpcWorkerAction
{
    /// <summary>Receives the place.</summary>
    public Parameter<SceneObject?> MoveTarget { get; init; }

    protected sealed override bool TryAct()
    {
        if (Find() is not { } place)
            return false;

        var target = MoveTarget;
        target.Value = place;
        return true;
    }

    protected abstract SceneObject? Find();
}
