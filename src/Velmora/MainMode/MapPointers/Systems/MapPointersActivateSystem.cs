using Velmora.Game.Common.Components;
using Velmora.MainMode.MapPointers.Components;
using Velmora.MainMode.MapPointers.Service;
using Velmora.MainMode.Quests;

namespace Velmora.MainMode.MapPointers.Systems;

/// <summary>Works out the locks as a voyage begins, and clears the screen when it ends.</summary>
[EcsSystem(typeof(MapPointersModule))]
public sealed class MapPointersActivateSystem : IActivateSystem, IDeactivateSystem
{
    private DataWorld _world = null!;
    private MapPointersSaveService _saveService = null!;

    public void Activate()
    {
        var quests = _world.GetAPI<QuestAPI, QuestModule>();
        using var pointers = _world.Select<MapPointer>();
        foreach (var entity in pointers.GetEntities())
        {
            var pointer = entity.GetComponent<MapPointer>();

            // Its quest may have started in a dungeon, where nothing unlocks pointers.
            if (pointer.questId is { } questId && quests.IsQuestCompleted(questId))
                _saveService.SavePointers(pointer.id);

            if (pointer.isUnlocked || _saveService.IsSaved(pointer.id))
                entity.RemoveComponent<LockedTag>();
            else
                entity.AddOrReplace(new LockedTag());
        }
    }

    public void Deactivate()
    {
        using var pointers = _world.Select<MapPointer>();
        foreach (var entity in pointers.GetEntities())
            entity.GetComponent<MapPointer>().view.HideNow();
    }
}
