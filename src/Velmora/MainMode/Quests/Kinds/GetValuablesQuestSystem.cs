/*
 * Adds up gains of one valuable, from picked-up loot and from transfusions. Both handlers end in
 * CountGain, which checks the receiver, the live quest and the valuable's id. Review is not
 * overridden, so what the hero held before the quest does not count.
 */
using Velmora.Game.Player.Components;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.TransfusionFeature.Events;

namespace Velmora.MainMode.Quests.Kinds;

/// <summary>Counts what the hero mines, and what is poured into him. What he has thrown away does not count again.</summary>
public sealed class GetValuablesQuestSystem
    : BaseQuestSystem<GetValuablesQuest>,
        ISubscribeActivateSystem<ValuableLootPickedUp>,
        ISubscribeActivateSystem<OnValuableTransfusedEvent>
{
    public void HandleEvent(ValuableLootPickedUp ev)
    {
        // Throwing 5 away and picking them up again adds nothing, because that loot carries the
        // discarded tag.
        if (!ev.lootEntity.With<ProductComponent>().Without<DiscardedValuableTag>())
            return;

        var product = ev.lootEntity.GetComponent<ProductComponent>().product;
        CountGain(ev.collectorEntity, product.valuableId, product.valuableCount);
    }

    public void HandleEvent(OnValuableTransfusedEvent ev) =>
        CountGain(ev.targetEntity, ev.valuableId, ev.valuableCount);

    private void CountGain(Entity receiver, string valuableId, int count)
    {
        // A gain by a receiver without PlayerComponent is dropped before the quest is even looked
        // up.
        if (receiver.With<PlayerComponent>() && IsLive(out var quest) && quest.valuableId == valuableId)
            Count(count);
    }
}
