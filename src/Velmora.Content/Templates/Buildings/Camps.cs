/*
 * Makes the settings and the templates of the production buildings. Build starts from a
 * BuildingKit with levels and a button, adds a pad for handing out goods, a worker and a bubble
 * with the stored amount and the capacity, and last the components that the building gains when
 * finished. The same counter object sits on the bubble and in StorageUIAccessor, which is how the
 * building's entity reaches its texts.
 */
using Velmora.Content.Ids;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Templates.Workers;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.Production.Components;
using Velmora.MainMode.Buildings.Production.Settings;
using Velmora.MainMode.Buildings.Production.View;
using Velmora.MainMode.TransfusionFeature.Components;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Templates.Buildings;

/// <summary>The production buildings of the outer islands.</summary>
internal static class Camps
{
    private static readonly Vector3 Door = new(0, 1, -1.2f);
    /// <summary>
    /// Feeds only the settings roster, in this order. BuildingKinds picks Build through its own
    /// list of ids, so a new camp must be added in both, and in BuildingCatalogue, whose LookOf
    /// would throw without it.
    /// </summary>
    private static readonly string[] Ids =
    [
        BuildingIds.LumberCamp,
        BuildingIds.Quarry,
        BuildingIds.Farm,
        BuildingIds.IronMine,
        BuildingIds.CrystalMine,
    ];

    public static ProductionBuildingsSettings Settings() =>
        new()
        {
            roster = new(
                Ids.Select(id => new ProductionBuildingSettings
                {
                    Id = id,
                    CapacityUpgradeSettings = BuildingCatalogue.CapacityUpgradeOf(id),
                })
            ),
        };

    public static BuildingKit Build(string id)
    {
        var kit = new BuildingKit(id).WithLevels().WithButton();
        var handOut = kit.AddArea(
            BuildingKit.PadTrigger("HandOut", BuildingKit.Front, Pads.Collect),
            rules: [],
            [new BuildingValuablesDistributionAreaTag()]
        );
        // The worker's builder takes the hand-out pad, so the pad must be made first. Both hang
        // under Finished, which starts inactive.
        kit.Finished.Add(WorkerBuilder.Build(id, handOut));
        var counts = Row(
            2,
            Price(out var icon, out var current, TextStyles.Heading),
            Value("/", TextStyles.Heading),
            Value("0", TextStyles.Heading).As(out var capacity)
        );
        var counter = new BuildingStorageUI
        {
            Icon = icon,
            CurrentText = current,
            CapacityText = capacity,
        };
        kit.Show(Bubble(counts).With(counter));
        return kit.Becomes([
            new ProductionBuilding(),
            new ValuableProducer(),
            new ValuablesCollector(),
            new StorageUIAccessor { value = counter },
            new TransfusionSource { valuablesSourcePoint = kit.Point("Door", Door) },
        ]);
    }
}
