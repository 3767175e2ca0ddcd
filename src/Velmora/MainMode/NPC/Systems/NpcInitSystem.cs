/*
 * Fits out every worker that has no InitializedTag yet, joining his configuration, his roster
 * settings and his saved entry by worker id. Init fills NpcWorker, attaches an upgrade marker for
 * productivity and one for capacity, restores the load, starts the behaviour graph and sets the
 * tag, so the next run passes him over. The saves must be loaded by then, which
 * NpcUpgradeSaveSystem does in PreInit. Destroy removes the workers and their markers.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Hierarchy.Utils;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.NPC.Configs;
using Velmora.MainMode.NPC.Service;
using Velmora.MainMode.NPC.Settings;
using Velmora.MainMode.UpgradeablesFeature.Components;

namespace Velmora.MainMode.NPC.Systems;

/// <summary>A worker who has just appeared takes up his configuration and his saved state, and goes to work.</summary>
[EcsSystem(typeof(NpcModule))]
public sealed class NpcInitSystem : IRunSystem, IDestroySystem
{
    /// <summary>
    /// The level of an upgrade that has none saved.
    /// </summary>
    private const int FirstLevel = 1;

    private DataWorld _world = null!;
    private NpcSaveService _saveService = null!;
    private NpcWorkersRoster _roster = null!;

    public void Run()
    {
        using var newcomers = _world.Select<NpcWorker>().Without<InitializedTag>();
        foreach (var entity in newcomers.GetEntities())
            Init(entity);
    }

    public void Destroy()
    {
        // The markers are entities of their own, so they are collected by their tags beside the
        // workers.
        using var productivities = _world.Select<UpgradeableComponent>().With<NpcProductivityUpgradeTag>();
        using var capacities = _world.Select<UpgradeableComponent>().With<NpcBackpackCapacityUpgradeTag>();
        using var workers = _world.Select<NpcWorker>();
        productivities.DestroyAll();
        capacities.DestroyAll();
        workers.DestroyAll();
    }

    private void Init(Entity entity)
    {
        var worker = entity.GetComponent<NpcWorker>();
        // The id has to be known to the configurations and the roster, whereas a missing save is
        // normal and yields an empty entry.
        var config = _world.OneData<NpcWorkerConfigsData>().configs[worker.id];
        var (settings, save) = (_roster[worker.id], _saveService.LoadNpc(worker.id));

        // The new value is built from the copy read above and written back as a whole; fields not
        // named here, such as id and view, are kept. Each marker is made before Attach runs on it,
        // so productivity and capacity come from the saved level.
        entity.GetComponent<NpcWorker>() = worker with
        {
            name = string.IsNullOrEmpty(save.name) ? settings.DefaultName.ToString() : save.name,
            valuableId = config.valuableId,
            boatSpeed = config.boatSpeed,
            productivity = BuildingUpgrades
                .Attach(
                    AddMarker<NpcProductivityUpgradeTag>(entity, save.productivityLevel),
                    config.productivityUpgrade,
                    settings.ProductivityUpgradeSettings
                )
                .productivity,
            backpackCapacity = BuildingUpgrades
                .Attach(
                    AddMarker<NpcBackpackCapacityUpgradeTag>(entity, save.backpackCapacityLevel),
                    config.capacityUpgrade,
                    settings.BackpackCapacityUpgradeSettings
                )
                .capacity,
        };
        // A negative saved count becomes 0. Load and capacity are both set before the backpack is
        // drawn from them.
        entity.GetComponent<ValuablesCollector>().valuables[config.valuableId] = Math.Max(0, save.valuablesCount);
        NpcBackpackUtils.UpdateBackpackFilling(entity);
        worker.view.InitFSM(config);
        // Comes last, because NpcBackpackUpdateSystem takes the tag to mean that the worker is
        // complete and may be saved.
        entity.AddTag<InitializedTag>();
    }

    /// <summary>
    /// Makes a child entity that holds the level of one upgrade, with the tag telling which. A
    /// saved level of 3 is kept, null becomes 1. The save service finds markers through the worker,
    /// and the upgrade systems find the worker through the marker.
    /// </summary>
    private Entity AddMarker<TTag>(Entity worker, int? savedLevel)
        where TTag : struct
    {
        var marker = _world
            .NewEntity()
            .AddComponent(new UpgradeableComponent { currentLevel = savedLevel ?? FirstLevel })
            .AddTag<TTag>();
        worker.AddChild(marker);
        return marker;
    }
}
