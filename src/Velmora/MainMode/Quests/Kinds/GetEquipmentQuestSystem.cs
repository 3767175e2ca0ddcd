using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Drops.Events;
using Velmora.MainMode.Quests.Components;

namespace Velmora.MainMode.Quests.Kinds;

/// <summary>Completes when the hero owns the item, wherever it came from.</summary>
public sealed class GetEquipmentQuestSystem
    : BaseQuestSystem<GetEquipmentQuest>,
        ISubscribeActivateSystem<OnEquipmentPickedUpEvent>
{
    public void HandleEvent(OnEquipmentPickedUpEvent ev)
    {
        if (IsLive(out var quest) && quest.equipmentId == ev.equipmentEntity.GetComponent<EquipmentComponent>().id)
            Complete();
    }

    protected override void Review(GetEquipmentQuest quest)
    {
        if (EquipmentQuestUtils.PlayerHasEquipment(quest.equipmentId, _world))
            Complete();
    }
}
