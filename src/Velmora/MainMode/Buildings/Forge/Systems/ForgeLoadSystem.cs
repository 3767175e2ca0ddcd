using Velmora.Game.ValuablesFeature.Data;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Forge.Components;
using Velmora.MainMode.Buildings.Forge.Data;
using Velmora.MainMode.Buildings.Forge.Events;
using Velmora.MainMode.Buildings.Forge.Service;
using Velmora.MainMode.ToolsFeature.Configs;

namespace Velmora.MainMode.Buildings.Forge.Systems;

/// <summary>A new forge takes up its saved craft, at the price that was left to pay.</summary>
[EcsSystem(typeof(ForgeModule))]
public sealed class ForgeLoadSystem : IRunSystem
{
    private DataWorld _world = null!;
    private ForgeSaveService _saveService = null!;
    private ForgeCraftService _crafts = null!;
    private ValuablesSettings _valuables = null!;

    public void Run()
    {
        using var forges = _world.Select<ForgeComponent>().With<BuildingComponent>().Without<InitializedTag>();
        foreach (var forge in forges.GetEntities())
        {
            forge.AddTag<InitializedTag>();
            if (_saveService.LoadForge(forge.BuildingId) is { } saved)
                Restore(forge, saved);
            _world.RiseEvent(new OnForgeInitializedEvent(forge));
        }
    }

    // The craft opens at once: as a request, it could be replaced by another and its payments lost.
    private void Restore(Entity forge, ForgeSaveInfo saved)
    {
        if (
            saved.toolId is null
            || !_world.OneData<ToolConfigsData>().configs.TryGetValue(saved.toolId, out var config)
        )
        {
            Log.Warning($"[Forge] The saved craft of '{forge.BuildingId}' names the unknown tool '{saved.toolId}'.");
            return;
        }

        var price = Payments.SavedRemains(saved.transfusionSaveInfo, _valuables)?.First() is var (id, count)
            ? new PriceInfo(id, count)
            : config.cost;
        _crafts.InitForgeCraft(forge, saved.toolId, price);
    }
}
