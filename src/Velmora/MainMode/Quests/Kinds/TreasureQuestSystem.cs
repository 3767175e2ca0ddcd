using Velmora.Game.Equipment.Drops.Events;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.TreasureFeature.Components;

namespace Velmora.MainMode.Quests.Kinds;

/// <summary>Counts whatever is picked up of the loot of the quest's treasure.</summary>
public sealed class TreasureQuestSystem
    : BaseQuestSystem<TreasureQuest>,
        ISubscribeActivateSystem<ValuableLootPickedUp>,
        ISubscribeActivateSystem<OnEquipmentPickedUpEvent>
{
    public void HandleEvent(ValuableLootPickedUp ev) => CountLoot(ev.lootEntity);

    public void HandleEvent(OnEquipmentPickedUpEvent ev) => CountLoot(ev.lootEntity);

    private void CountLoot(Entity loot)
    {
        if (
            IsLive(out var quest)
            && loot.Where(quest.treasureId, static (QuestTargetTreasure treasure, string id) => treasure.id == id)
        )
            Count(1);
    }
}
