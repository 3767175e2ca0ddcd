/*
 * Reopens the saved craft of a forge that is being initialized. Restore finds the entry by
 * building id, has RemainOf work out the bill, and opens the craft through the same InitForgeCraft
 * that serves new requests. OnInitialized then announces the forge, with any restored craft
 * already open.
 */
using Velmora.MainMode.Buildings.Crafting;
using Velmora.MainMode.Buildings.Forge.Components;
using Velmora.MainMode.Buildings.Forge.Events;
using Velmora.MainMode.Buildings.Forge.Service;
using Velmora.MainMode.ToolsFeature.Configs;

namespace Velmora.MainMode.Buildings.Forge.Systems;

/// <summary>A new forge takes up its saved craft, at the price that was left to pay.</summary>
[EcsSystem(typeof(ForgeModule))]
public sealed class ForgeLoadSystem : BaseCraftStationInitSystem<ForgeComponent>
{
    private ForgeSaveService _saveService = null!;
    private ForgeCraftService _crafts = null!;

    protected override void Restore(Entity forge)
    {
        if (_saveService.LoadForge(forge.BuildingId) is not { } saved)
            return;
        // A missing or unknown tool costs only the craft: a warning is logged and the forge starts
        // without one. The check also guards the next step, which needs the tool's config for its
        // price.
        if (
            saved.toolId is null
            || !_world.OneData<ToolConfigsData>().configs.TryGetValue(saved.toolId, out var config)
        )
        {
            Log.Warning($"[Forge] The saved craft of '{forge.BuildingId}' names the unknown tool '{saved.toolId}'.");
            return;
        }

        var remain = RemainOf(saved.transfusionSaveInfo, config.cost, "Forge", forge.BuildingId);
        _crafts.InitForgeCraft(forge, saved.toolId, remain);
    }

    protected override void OnInitialized(Entity forge) => _world.RiseEvent(new OnForgeInitializedEvent(forge));
}
