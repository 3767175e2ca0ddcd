using Velmora.MainMode.NPC.Components;

namespace Velmora.MainMode.NPC.GraphTasks;

/// <summary>The worker takes the seat of his own boat, wherever it lies.</summary>
public sealed class GoToBoat : BaseNpcWorkerAction
{
    protected override bool TryAct()
    {
        if (!TryGetPier(out var pier))
            return false;

        Worker.view.MoveIntoBoat(pier.boat);
        Entity.Value.AddOrReplace(new NpcBoat { view = pier.boat });
        return true;
    }
}
