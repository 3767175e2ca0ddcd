using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Settings;

namespace Velmora.Game.UI.Hud.Service;

/// <summary>Writes what the hero carries into the HUD.</summary>
[InjectService(typeof(GameModule))]
public sealed class PlayerValuablesHUDService(UIRoot uiRoot, ValuablesSettings catalogue)
{
    /// <summary>A valuable without a fixed counter has one only while the hero holds some.</summary>
    public void UpdateValuableView(string valuableId, int count)
    {
        if (uiRoot.Hud.StaticValuables.TryGetView(valuableId, out var reserved))
        {
            reserved.SetCount(count);
        }
        else if (count < 1)
        {
            uiRoot.Hud.DynamicValuables.RemoveView(valuableId);
        }
        else
        {
            var view = uiRoot.Hud.DynamicValuables.GetOrAddView(valuableId).SetCount(count);
            if (catalogue.TryGetItem(valuableId, out var info))
                view.SetIcon(info.Icon);
        }
    }

    /// <summary>Refreshes every counter, and the total of what takes room.</summary>
    public void ShowValuablesOf(Entity player)
    {
        foreach (var (id, count) in player.GetComponent<ValuablesCollector>().valuables)
            UpdateValuableView(id, count);

        UpdateHudValuablesTotalCount(ValuableUtil.GetPickerValuablesCount(player));
    }

    public void UpdateHudValuablesTotalCount(int current) => uiRoot.Hud.ValuablesTotalCounter.SetCurrent(current);

    public void UpdateHudCapacityValuablesValue(int capacity) => uiRoot.Hud.ValuablesTotalCounter.SetCapacity(capacity);
}
