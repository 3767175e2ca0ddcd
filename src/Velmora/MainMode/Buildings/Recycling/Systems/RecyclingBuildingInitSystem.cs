/*
 * Makes a working building out of each recycling building that lacks the initialised tag. It
 * copies duration and recipe from the configuration, attaches the capacity upgrade, and creates
 * two child storages holding the saved counts. The tag then hands the building to the cycle
 * system, and an interrupted cycle is begun again. Configurations and the saved record must be in
 * the world before the first Run.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Hierarchy;
using Velmora.Game.Common.View;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Rules;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Buildings.Recycling.Components;
using Velmora.MainMode.Buildings.Recycling.Configs;
using Velmora.MainMode.Buildings.Recycling.Service;
using Velmora.MainMode.Buildings.Recycling.Settings;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.Buildings.Recycling.Systems;

/// <summary>A finished recycling building gets its recipe and storages, and goes on where it was left.</summary>
[EcsSystem(typeof(RecyclingModule))]
public sealed class RecyclingBuildingInitSystem : IRunSystem
{
    /// <summary>
    /// The pickup storage accepts the hero even as he moves, while the reception also demands that
    /// he stand still.
    /// </summary>
    private static readonly IInteractionRule[] HeroOnly = [new InteractorPlayerRule()];
    private static readonly IInteractionRule[] StandingHeroOnly = [.. HeroOnly, new InteractorImmovableRule()];

    private DataWorld _world = null!;
    private RecyclingBuildingSaveService _saveService = null!;
    private RecyclingCycleService _cycles = null!;
    private RecyclingBuildingsSettings _settings = null!;
    private ValuablesSettings _valuables = null!;

    public void Run()
    {
        // The tag set at the end of Init takes a building out of this selection, so it is not
        // given storages twice.
        using var buildings = _world.Select<RecyclingBuilding>().Without<InitializedTag>();
        foreach (var building in buildings.GetEntities())
            Init(building, _world.OneData<RecyclingBuildingConfigsData>().configs[building.BuildingId]);
    }

    private void Init(Entity building, RecyclingBuildingConfig config)
    {
        var (view, recipe) = (building.RecyclingView, config.recipe);
        // Taken by reference, so that the assignment below changes the component itself and not a
        // copy.
        ref var recycling = ref building.GetComponent<RecyclingBuilding>();
        (recycling.recyclingDuration, recycling.recipe) = (config.recyclingDuration, recipe);
        view.SetRecipeData(
            _valuables[recipe.price.valuableId],
            recipe.price.valuableCount,
            _valuables[recipe.valuableId]
        );
        // Hidden first; if a cycle is resumed below, its start event shows the bar again.
        view.SetProgressActive(false);

        var presentation = _settings[building.BuildingId].CapacityUpgradeSettings;
        // The upgrade is attached before the storages are made, because it yields the capacity the
        // reception starts with.
        var capacity = BuildingUpgrades.Attach(building, config.capacityUpgrade, presentation).capacity;

        var saved = _saveService.Load(building.BuildingId);
        AddStorage(
                building,
                view.ReceptionStorage,
                StandingHeroOnly,
                recipe.price.valuableId,
                saved.receptionValuablesCount
            )
            .AddComponent(new RecyclingReceptionStorage { capacity = capacity, view = view.ReceptionStorage });
        AddStorage(building, view.PickupStorage, HeroOnly, recipe.valuableId, saved.pickupValuablesCount)
            .AddComponent(new RecyclingPickupStorage { view = view.PickupStorage })
            .AddComponent(new TransfusionSource { valuablesSourcePoint = view.PickupStorage.TransfusionSource });
        // The counts are found through the storage components, so this must wait until both
        // storages have received theirs.
        view.ReceptionStorage.SetStorage(building.ReceptionCount, capacity);
        view.PickupStorage.SetStorage(building.PickupCount);

        building.AddTag<InitializedTag>();
        // The price was taken before the save, so the cycle is begun directly, without charging
        // again. Its time starts from zero: a cycle of 10 seconds left after 7 runs the full 10
        // once more.
        if (saved.isInProgress)
            _cycles.Begin(building);
    }

    private Entity AddStorage(Entity building, BaseView view, IInteractionRule[] rules, string valuableId, int count)
    {
        // The collector starts with an entry for its one valuable, even at zero. A negative count
        // is raised to zero, so -4 becomes 0, but a count above the capacity is kept.
        var storage = _world
            .NewEntity()
            .AddComponent(new InteractionRules { rules = rules })
            .AddComponent(new ValuablesCollector { valuables = new() { [valuableId] = Math.Max(0, count) } })
            .AddTag<InteractableTag>();
        // This link lets a storage's events find their building, and the building find its
        // storages.
        Hierarchy.SetRelationship(building, storage);

        // Shown only now: a trigger that has no entity yet would miss a hero who is inside it already.
        view.SceneObject.IsActive = true;
        view.entityProvider.entity = storage;
        return storage;
    }
}
