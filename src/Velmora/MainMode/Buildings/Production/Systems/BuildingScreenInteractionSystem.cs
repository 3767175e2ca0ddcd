/*
 * Fills the worker's page whenever the screen is prepared for a building, and leaves the
 * building's own upgrade rows to the base class. The worker is found through the building's npcId,
 * and his rows are released when the screen closes.
 */
using Velmora.MainMode.Buildings.Production.Components;
using Velmora.MainMode.Buildings.Production.View;
using Velmora.MainMode.Buildings.Systems;
using Velmora.MainMode.NPC;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.NPC.Settings;
using Velmora.MainMode.UpgradeablesFeature;
using Velmora.MainMode.UpgradeablesFeature.Providers;
using Velmora.MainMode.UpgradeablesFeature.View;

namespace Velmora.MainMode.Buildings.Production.Systems;

/// <summary>A production building's screen has a second page, for its worker.</summary>
[EcsSystem(typeof(ProductionBuildingModule))]
public sealed class BuildingScreenInteractionSystem
    : BaseBuildingScreenSystem<ProductionBuilding, UIProductionBuildingInteractionScreen>
{
    private UpgradeViewController? _workerRows;

    protected override IEnumerable<IUpgradeableEntityInfoProvider> Prepare(Entity building)
    {
        var npcId = building.GetComponent<ProductionBuilding>().npcId;
        var isHired = _world.TryFindWorker(npcId, out var worker);
        var page = _screen.NpcPage;
        // Before he is hired there is no NpcWorker to read a name from, so the roster's default
        // name is shown and cannot be edited.
        page.SetNpcInfo(worker, isHired ? worker.GetComponent<NpcWorker>().name : DefaultNameOf(npcId));
        page.SetNpcNameEditEnabled(isHired);

        // Created at the first opening and kept; each later opening only initializes it with the
        // rows of that building's worker.
        _workerRows ??= _world
            .GetAPI<UpgradeablesAPI, UpgradeablesModule>()
            .CreateUpgradeViewController(page.UpgradeView);
        _workerRows.Initialize(_world.GetAPI<NpcAPI, NpcModule>().GetNpcUpgrades(npcId));
        return base.Prepare(building);
    }

    /// <summary>
    /// The controller is null until a screen has been prepared.
    /// </summary>
    protected override void OnClosed() => _workerRows?.Deinitialize();

    private string DefaultNameOf(string npcId) =>
        _world.GetModule<NpcModule>().Require<NpcWorkersRoster>()[npcId].DefaultName.ToString();
}
