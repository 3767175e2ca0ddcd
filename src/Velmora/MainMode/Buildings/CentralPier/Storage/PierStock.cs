using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Buildings.CentralPier.Components;

namespace Velmora.MainMode.Buildings.CentralPier.Storage;

/// <summary>What a pier's storage holds.</summary>
internal static class PierStock
{
    public static bool HasRoom(Entity storage) => RoomLeft(storage) > 0;

    /// <summary>Negative when overfilled, as a lowered capacity may leave it.</summary>
    public static long RoomLeft(Entity storage) =>
        storage.GetComponent<CentralPierStorageComponent>().capacity - storage.GetComponent<ValuablesCollector>().Total;

    /// <summary>Writes the stock on the storage's bubble, which stays away until it has a line.</summary>
    public static void Show(Entity storage, ValuablesSettings valuables)
    {
        var bubble = storage.GetComponent<CentralPierStorageComponent>().currentValuables;
        foreach (var (id, count) in storage.GetComponent<ValuablesCollector>().valuables)
        {
            if (!valuables.TryGetItem(id, out var valuable))
                continue;

            bubble.SceneObject.IsActive = true;
            bubble.AddOrUpdate(valuable, count);
        }
    }
}
