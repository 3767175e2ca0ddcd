using Velmora.Game.ValuablesFeature.Components;

namespace Velmora.Game.ValuablesFeature;

/// <summary>How full the backpack of a holder of valuables is. Currencies take no room.</summary>
public static class ValuableUtil
{
    public static int GetPickerValuablesCount(Entity pickuper)
    {
        var currencies = pickuper.World.GetAPI<ValuablesAPI, ValuablesModule>().GetCurrencyIds();
        var total = 0;
        foreach (var (id, count) in pickuper.GetComponent<ValuablesCollector>().valuables)
        {
            if (!currencies.Contains(id))
                total += count;
        }

        return total;
    }

    public static bool HasRoom(Entity pickuper, int capacity, int value) =>
        GetAvailableSpaceAmount(pickuper, capacity) >= value;

    /// <summary>Negative when the holder carries more than fits.</summary>
    public static int GetAvailableSpaceAmount(Entity pickuper, int capacity) =>
        capacity - GetPickerValuablesCount(pickuper);
}
