/*
 * Turns a building's stock and capacity into the texts of its storage counter, reading both afresh
 * from the components at each call.
 */
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.Production.Components;

namespace Velmora.MainMode.Buildings.Production.Utils;

public static class StorageUIHelper
{
    /// <summary>
    /// Only the valuable that the building produces is counted, even if its collector holds others.
    /// </summary>
    public static int StockOf(Entity building) =>
        building.GetComponent<ValuablesCollector>().CountOf(building.GetComponent<ValuableProducer>().valuableId);

    public static void UpdateStorageCounter(Entity building)
    {
        var counter = building.GetComponent<StorageUIAccessor>().value;
        counter.CurrentText.Text = StockOf(building).FormatNumberToString();
        counter.CapacityText.Text = building.GetComponent<ValuableProducer>().capacity.FormatNumberToString();
    }
}
