using Velmora.Game.Audio;
using Velmora.Game.Common.Components;
using Velmora.Game.Player;
using Velmora.Game.Player.Components;
using Velmora.Game.ValuablesFeature;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.ToolsFeature.Events;
using Velmora.MainMode.ToolsFeature.Service;
using Velmora.MainMode.ToolsFeature.Settings;
using Velmora.MainMode.ToolsFeature.View;
using Velmora.MainMode.UpgradeablesFeature.Components;
using Velmora.MainMode.UpgradeablesFeature.Providers;

namespace Velmora.MainMode.ToolsFeature;

/// <summary>Makes tools, moves them into inventories and hands, and says how much more a holder can carry.</summary>
public sealed class ToolsAPI(
    DataWorld world,
    ToolFactory factory,
    ToolsPools pools,
    ToolsSettings settings,
    BackpackService backpackService
) : ModuleAPI<ToolsModule>(world)
{
    /// <inheritdoc cref="ToolFactory.Create"/>
    public ToolFactory.Builder CreateTool(string id) => factory.Create(id);

    /// <summary>The pickup callback of a tool on the ground. A fresh tool of its id and level enters the inventory.</summary>
    public void PickupTool(Entity pickuperEntity, Entity toolEntity)
    {
        if (!pickuperEntity.With<ToolsInventory>() || !toolEntity.With<ToolComponent>())
            return;

        if (!HasTool(pickuperEntity, IdOf(toolEntity)))
            GiveCopy(toolEntity, pickuperEntity);
        DestroyTool(toolEntity);
    }

    /// <exception cref="ArgumentException">The owner has a tool of that id already.</exception>
    public void AddToolIntoInventory(Entity toolEntity, Entity inventoryOwner)
    {
        var (id, inventory) = (IdOf(toolEntity), inventoryOwner.GetComponent<ToolsInventory>());
        inventory.tools.Add(id, toolEntity);
        if (inventory.bakedTools.TryGetItem(id, out var baked))
            toolEntity.AddComponent(new ViewComponent<ToolView>(baked.Tool));
    }

    /// <summary>Puts that tool in the owner's hand and every other one away.</summary>
    public void SelectTool(string id, Entity inventoryOwner)
    {
        foreach (var (toolId, tool) in inventoryOwner.GetComponent<ToolsInventory>().tools)
        {
            if (TrySetShown(tool, toolId == id) && toolId == id)
                World.RiseEvent(new OnInventoryToolSelectedEvent(inventoryOwner, tool));
        }
    }

    public void DeselectAllTools(Entity inventoryOwner)
    {
        if (!inventoryOwner.With<ToolsInventory>())
            return;

        var hidAny = false;
        foreach (var (_, tool) in inventoryOwner.GetComponent<ToolsInventory>().tools)
            hidAny |= TrySetShown(tool, isShown: false);

        if (hidAny)
            World.RiseEvent(new OnAllInventoryToolsDeselectedEvent(inventoryOwner));
    }

    /// <summary>Empties the hero's hand.</summary>
    public void DeselectAllTools() => DeselectAllTools(World.Player);

    /// <summary>Removes a tool that lies on the ground.</summary>
    public void DestroyTool(Entity entity)
    {
        if (!entity.With<ToolComponent>())
            return;

        if (entity.HasComponent<ViewComponent<ToolView>>())
        {
            var view = entity.View<ToolView>();
            view.entityProvider.entity = default;
            pools.Return(settings[IdOf(entity)].PrefabReference, view);
        }
        entity.Destroy();
    }

    public bool HasTool(Entity entity, string toolId) => entity.TryGetTool(toolId, out _);

    /// <summary>The upgrade rows of the owner's tools, in the order in which he got them.</summary>
    public IReadOnlyList<IUpgradeableEntityInfoProvider> GetToolsUpgrades(Entity toolsOwner) =>
        [
            .. toolsOwner
                .GetComponent<ToolsInventory>()
                .tools.Values.Where(tool => tool.With<UpgradeableComponent>().With<UpgradeableInfoProviderContainer>())
                .Select(tool => tool.GetComponent<UpgradeableInfoProviderContainer>().provider),
        ];

    /// <summary>Only the hero and workers are ever full. Room reserved for flying pickups counts as free.</summary>
    public bool HasRoom(Entity pickuper, int value)
    {
        if (pickuper.HasComponent<NpcWorker>())
            return GetAvailableSpaceAmount(pickuper) >= value;

        return !pickuper.HasComponent<PlayerComponent>() || backpackService.HasRoom(pickuper, value);
    }

    /// <summary>Negative when overfilled, and 0 for a holder that is neither the hero nor a worker.</summary>
    public int GetAvailableSpaceAmount(Entity pickuper)
    {
        if (pickuper.HasComponent<NpcWorker>())
            return ValuableUtil.GetAvailableSpaceAmount(pickuper, pickuper.GetComponent<NpcWorker>().backpackCapacity);

        return pickuper.HasComponent<PlayerComponent>() ? backpackService.GetAvailableSpaceAmount(pickuper) : 0;
    }

    private static string IdOf(Entity tool) => tool.GetComponent<ToolComponent>().id;

    /// <summary>False for a tool that has no view, or is in that state already.</summary>
    private static bool TrySetShown(Entity tool, bool isShown)
    {
        if (!tool.HasComponent<ViewComponent<ToolView>>() || tool.View<ToolView>().SceneObject.IsActive == isShown)
            return false;

        tool.View<ToolView>().SceneObject.IsActive = isShown;
        return true;
    }

    private void GiveCopy(Entity groundTool, Entity owner)
    {
        var copy = CreateTool(IdOf(groundTool));
        if (groundTool.HasComponent<UpgradeableComponent>())
            copy.WithLevel(groundTool.GetComponent<UpgradeableComponent>().currentLevel);

        AddToolIntoInventory(copy.entity, owner);
        World.RiseEvent(new OnToolPickedUpEvent(owner, copy.entity));
        var sound = World.GetAPI<AudioModuleAPI, AudioModule>().GetMainSounds().resourcesSound;
        World.PlaySpatialSound(sound.Id, owner.Transform);
    }
}
