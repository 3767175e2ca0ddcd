/*
 * Shows on the worker's view what share of his capacity the total load takes up, over all
 * valuables.
 */
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.NPC.Components;

namespace Velmora.MainMode.NPC;

public static class NpcBackpackUtils
{
    public static void UpdateBackpackFilling(Entity npcEntity)
    {
        var worker = npcEntity.GetComponent<NpcWorker>();
        var load = npcEntity.GetComponent<ValuablesCollector>().Total;
        // The cast comes before the division: 3 of 4 gives 0.75, where whole numbers would give 0.
        worker.view.BackpackView.SetFilling((float)load / worker.backpackCapacity);
    }
}
