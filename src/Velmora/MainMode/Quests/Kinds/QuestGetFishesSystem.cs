/*
 * Adds positive count changes of the listed valuables to the progress. Losses are skipped, so
 * gaining 3, spending 2 and gaining 1 counts as 4.
 */
using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.Quests.Components;

namespace Velmora.MainMode.Quests.Kinds;

/// <summary>Counts every gain of the listed fish, whoever makes it.</summary>
public sealed class QuestGetFishesSystem
    : BaseQuestSystem<QuestGetFishes>,
        ISubscribeActivateSystem<ValuableCountChangedEvent>
{
    public void HandleEvent(ValuableCountChangedEvent ev)
    {
        if (ev.valuableCountDelta > 0 && IsLive(out var quest) && quest.fishesIds.Contains(ev.valuableId))
            Count(ev.valuableCountDelta);
    }
}
