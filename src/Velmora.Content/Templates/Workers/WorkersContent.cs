/*
 * Adds the workers' roster, their general settings and the bubble for a full warehouse to the
 * asset catalogue. Each roster entry is made from a WorkerKind, with two upgrades that differ in
 * their stat and icon.
 */
using Platform.Drawing;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Models.Items;
using Velmora.MainMode.NPC;
using Velmora.MainMode.NPC.Settings;
using Velmora.MainMode.UpgradeablesFeature.Settings;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Templates.Workers;

/// <summary>How workers are presented. Their speeds and levels are in Resources/NpcWorkerConfigs.json.</summary>
internal static class WorkersContent
{
    /// <summary>
    /// One icon serves the backpack upgrade of every trade, while the productivity upgrade shows
    /// the trade's own tool.
    /// </summary>
    private static readonly Icon Basket = new(() => Tools.Basket, pitch: 24);

    public static void AddTo(AssetCatalog catalog) =>
        catalog
            .Add("NpcWorkersRoster", () => new NpcWorkersRoster { roster = new(WorkerKind.All.Select(Presentation)) })
            .Add("NpcWorkerGeneralSettings", () => new NpcWorkerGeneralSettings())
            .Add(new ObjectTemplate(NpcModule.BubbleAddress, WarehouseIsFull));

    private static NpcWorkerSettings Presentation(WorkerKind kind) =>
        new()
        {
            Id = kind.Id,
            DefaultName = $"Workers/{kind.Id}",
            Icon = kind.Portrait,
            ProductivityUpgradeSettings = Upgrade(kind, "productivity", kind.Tool.Icon),
            BackpackCapacityUpgradeSettings = Upgrade(kind, "backpack", Basket),
        };

    /// <summary>
    /// The name is looked up per worker and stat, the description per stat only. For "backpack" all
    /// workers thus share the term "Workers/backpack", but each needs a name term of his own.
    /// </summary>
    private static UpgradeSettings Upgrade(WorkerKind kind, string stat, Icon icon) =>
        new()
        {
            icon = icon,
            nameTerm = $"Workers/{kind.Id}.{stat}",
            descriptionTerm = $"Workers/{stat}",
        };

    private static SceneObject WarehouseIsFull() =>
        InWorld(
            default,
            Bubble(Row(2, Image(BuildingLooks.CentralPier.Icon, 36), Text("Workers/warehouseIsFull")))
        ).SceneObject;
}
