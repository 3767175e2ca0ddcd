using Velmora.Game.UI;
using Velmora.Game.UI.Prices;
using Velmora.Game.ValuablesFeature.Settings;

namespace Velmora.MainMode.Quests.Service;

/// <summary>Writes the price area of the quest card.</summary>
[InjectService(typeof(QuestModule))]
public sealed class QuestUIService(UIRoot uiRoot, ValuablesSettings valuables)
{
    private PriceWorldUI Price => uiRoot.Hud.QuestHudView.Price;

    /// <summary>Shows on the quest card what is still to pay, in place of whatever price it showed.</summary>
    public void ShowTransfusionGoal(IReadOnlyDictionary<string, int> transfusionGoalRequiredValuables)
    {
        Price.ResetView();
        foreach (var (id, count) in transfusionGoalRequiredValuables)
            Price.AddValuable(valuables[id], count);
    }

    public void HideTransfusionGoal() => Price.ResetView();

    /// <summary>Does nothing for a valuable that the card does not show.</summary>
    public void UpdateTransfusionGoal(string evValuableId, int leftCount) =>
        Price.SetValuableCount(evValuableId, leftCount);
}
