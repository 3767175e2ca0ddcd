/*
 * Finds the pointer tied to a quest that has just started and unlocks it. It runs under
 * MainModeModule, so quests started ashore count too.
 */
using Velmora.Game.Common.Components;
using Velmora.MainMode.MapPointers.Components;
using Velmora.MainMode.MapPointers.Service;
using Velmora.MainMode.Quests.Events;

namespace Velmora.MainMode.MapPointers.Systems;

/// <summary>A quest's start unlocks its pointer for good.</summary>
[EcsSystem(typeof(MainModeModule))]
public sealed class MapPointersUnlockSystem : ISubscribeActivateSystem<OnQuestStartedEvent>
{
    private DataWorld _world = null!;
    private MapPointersSaveService _saveService = null!;

    public void HandleEvent(OnQuestStartedEvent ev)
    {
        using var pointers = _world.Select<MapPointer>();
        foreach (var entity in pointers.GetEntities())
        {
            var pointer = entity.GetComponent<MapPointer>();
            if (pointer.questId != ev.questSettings.Id)
                continue;

            entity.RemoveComponent<LockedTag>();
            // The saved id keeps the pointer unlocked when MapPointersActivateSystem next works
            // out the locks.
            _saveService.SavePointers(pointer.id);
            // One quest unlocks at most one pointer.
            return;
        }
    }
}
