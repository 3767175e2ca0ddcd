/*
 * Review reveals the treasures whose QuestTargetTreasure id matches the quest, and runs again when
 * a quest treasure is initialized, which covers one that appears after the quest began. Progress
 * comes from the loot instead: valuables and equipment picked up both go to CountLoot, which
 * checks the same id on the loot entity.
 */
using Velmora.Game.Equipment.Drops.Events;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.TreasureFeature;
using Velmora.MainMode.TreasureFeature.Components;
using Velmora.MainMode.TreasureFeature.Events;

namespace Velmora.MainMode.Quests.Kinds;

/// <summary>Reveals the quest's treasure, and counts whatever is picked up of its loot.</summary>
public sealed class TreasureQuestSystem
    : BaseQuestSystem<TreasureQuest>,
        ISubscribeActivateSystem<OnQuestTreasureInitializedEvent>,
        ISubscribeActivateSystem<ValuableLootPickedUp>,
        ISubscribeActivateSystem<OnEquipmentPickedUpEvent>
{
    public void HandleEvent(ValuableLootPickedUp ev) => CountLoot(ev.lootEntity);

    public void HandleEvent(OnEquipmentPickedUpEvent ev) => CountLoot(ev.lootEntity);

    public void HandleEvent(OnQuestTreasureInitializedEvent ev) => Review();

    protected override void Review(TreasureQuest quest)
    {
        using var kept = _world.Select<Treasure>().With<QuestTargetTreasure>();
        foreach (var treasure in kept.GetEntities())
        {
            if (treasure.GetComponent<QuestTargetTreasure>().id == quest.treasureId)
                TreasureUtils.Reveal(treasure);
        }
    }

    private void CountLoot(Entity loot)
    {
        // The count is per loot entity, whatever amount it holds: a pile of 10 valuables advances
        // the quest by 1.
        if (
            IsLive(out var quest)
            && loot.Where(quest.treasureId, static (QuestTargetTreasure treasure, string id) => treasure.id == id)
        )
            Count(1);
    }
}
