/*
 * Works out a holder's free room from the capacity of the backpack in his inventory, leaving the
 * count of what he carries to ValuableUtil.
 */
using Velmora.Game.ValuablesFeature;
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.ToolsFeature.Settings;

namespace Velmora.MainMode.ToolsFeature.Service;

/// <summary>The room in the hero's backpack. Without a backpack he has none.</summary>
[InjectService(typeof(ToolsModule))]
public sealed class BackpackService(ToolsSettings settings)
{
    /// <summary>
    /// A null capacity fails the pattern, so without a backpack even a value of 0 finds no room.
    /// </summary>
    public bool HasRoom(Entity pickuper, int value) =>
        GetCapacity(pickuper) is { } capacity && ValuableUtil.HasRoom(pickuper, capacity, value);

    public int GetAvailableSpaceAmount(Entity pickuper) =>
        GetCapacity(pickuper) is { } capacity ? ValuableUtil.GetAvailableSpaceAmount(pickuper, capacity) : 0;

    private int? GetCapacity(Entity owner) =>
        owner.TryGetTool(settings.BackpackSettings.Id, out var backpack)
            ? backpack.GetComponent<BackpackTool>().capacity
            : null;
}
