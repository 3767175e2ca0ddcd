/*
 * Keeps the open crafts of forges in ForgesSaveData, one entry for each building id.
 * ForgeSaveSystem writes through SaveForge, and ForgeLoadSystem reads an entry back through
 * LoadForge. The overrides tell the base service how a forge's record is started, checked, written
 * and cleared.
 */
using Velmora.Game.Common.Save;
using Velmora.MainMode.Buildings.Crafting;
using Velmora.MainMode.Buildings.Forge.Components;
using Velmora.MainMode.Buildings.Forge.Data;
using Velmora.MainMode.ToolsFeature.Configs;
using Velmora.MainMode.TransfusionFeature.Data;

namespace Velmora.MainMode.Buildings.Forge.Service;

[InjectService(typeof(ForgeModule))]
public sealed class ForgeSaveService(DataWorld world, SaveAPI saves)
    : BaseCraftSaveService<ForgeComponent, ForgeCraft, ForgesSaveData>(world, saves, ForgeAPI.SaveKey)
{
    /// <summary>
    /// Null means that the forge has no saved craft. The dictionary itself must exist, which is why
    /// Fresh puts an empty one where the save had none.
    /// </summary>
    public ForgeSaveInfo? LoadForge(string id) =>
        World.OneData<ForgesSaveData>().forges.TryGetValue(id, out var craft) ? craft : null;

    public void SaveForge(Entity forgeEntity) => Save(forgeEntity);

    protected override ForgesSaveData Fresh(ForgesSaveData saved) => new() { forges = saved.forges ?? [] };

    // What is left to pay of each craft, from nothing up to the price of its tool.
    protected override ForgesSaveData InRange(ForgesSaveData saved, SaveRange range)
    {
        var tools = World.IsOneDataExists<ToolConfigsData>() ? World.OneData<ToolConfigsData>().configs : [];
        foreach (var (id, craft) in saved.forges ?? [])
        {
            // The price is null when the craft names no tool, when the configs do not know the
            // tool, or when no tool configs are loaded.
            var price = craft.toolId is { } tool && tools.TryGetValue(tool, out var config) ? Bill(config.cost) : null;
            range.Remains(
                $"forges.{id}.transfusionSaveInfo.remainValuables",
                craft.transfusionSaveInfo?.remainValuables,
                price
            );
        }

        return saved;
    }

    /// <summary>
    /// Writing by building id replaces the earlier entry, so a forge has at most one saved craft.
    /// </summary>
    protected override void Keep(
        ref ForgesSaveData record,
        Entity forge,
        ForgeCraft craft,
        TransfusionProgressSaveInfo progress
    ) => record.forges[forge.BuildingId] = new ForgeSaveInfo { toolId = craft.toolId, transfusionSaveInfo = progress };

    protected override void Forget(ref ForgesSaveData record, Entity forge) => record.forges.Remove(forge.BuildingId);
}
