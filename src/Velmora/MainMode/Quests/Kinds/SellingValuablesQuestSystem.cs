/*
 * Adds the amount of each sale of the quest's valuable to the progress; sales made before the
 * quest was live do not count.
 */
using Velmora.MainMode.Buildings.Market.Events;
using Velmora.MainMode.Quests.Components;

namespace Velmora.MainMode.Quests.Kinds;

public sealed class SellingValuablesQuestSystem
    : BaseQuestSystem<SellingValuablesQuest>,
        ISubscribeActivateSystem<OnValuableSoldEvent>
{
    public void HandleEvent(OnValuableSoldEvent ev)
    {
        if (ev.amount > 0 && IsLive(out var quest) && quest.valuableId == ev.valuableId)
            Count(ev.amount);
    }
}
