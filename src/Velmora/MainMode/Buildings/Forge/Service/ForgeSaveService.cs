using Velmora.Game.Common.Save;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Forge.Components;
using Velmora.MainMode.Buildings.Forge.Data;
using Velmora.MainMode.ToolsFeature.Configs;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.Buildings.Forge.Service;

[InjectService(typeof(ForgeModule))]
public sealed class ForgeSaveService(DataWorld world, SaveAPI saves)
{
    private ForgesSaveData Record => world.OneData<ForgesSaveData>();

    public void Init()
    {
        saves.TryLoadInRange(ForgeAPI.SaveKey, InRange, out ForgesSaveData saved);
        world.ReplaceOneData(new ForgesSaveData { forges = saved.forges ?? [] });
    }

    // What is left to pay of each craft, from nothing up to the price of its tool.
    private ForgesSaveData InRange(ForgesSaveData saved, SaveRange range)
    {
        var tools = world.IsOneDataExists<ToolConfigsData>() ? world.OneData<ToolConfigsData>().configs : [];
        foreach (var (id, craft) in saved.forges ?? [])
        {
            var price =
                craft.toolId is { } tool && tools.TryGetValue(tool, out var config)
                    ? new Dictionary<string, int> { [config.cost.valuableId] = config.cost.valuableCount }
                    : null;
            range.Remains(
                $"forges.{id}.transfusionSaveInfo.remainValuables",
                craft.transfusionSaveInfo?.remainValuables,
                price
            );
        }

        return saved;
    }

    public ForgeSaveInfo? LoadForge(string id) => Record.forges.TryGetValue(id, out var craft) ? craft : null;

    /// <summary>Saves the forge's open craft, or that it has none.</summary>
    public void SaveForge(Entity forgeEntity)
    {
        if (!forgeEntity.With<BuildingComponent>().With<ForgeComponent>())
            return;

        if (forgeEntity.With<ForgeCraft>().With<TransfusionGoal>())
            Record.forges[forgeEntity.BuildingId] = new ForgeSaveInfo
            {
                toolId = forgeEntity.GetComponent<ForgeCraft>().toolId,
                transfusionSaveInfo = Payments.ProgressOf(forgeEntity),
            };
        else
            Record.forges.Remove(forgeEntity.BuildingId);
        saves.Save(ForgeAPI.SaveKey, Record);
    }
}
