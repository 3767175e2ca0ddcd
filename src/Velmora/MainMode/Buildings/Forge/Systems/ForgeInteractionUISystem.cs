/*
 * Fills the forge's upgrade screen with the upgrades of the hero's tools. The base system takes
 * the screen from Screen and the rows from Prepare, which asks the tools API for them and drops
 * those that the quests hold back.
 */
using Velmora.Game.Player;
using Velmora.MainMode.Buildings.Forge.Components;
using Velmora.MainMode.Buildings.Forge.View;
using Velmora.MainMode.Buildings.Systems;
using Velmora.MainMode.Buildings.View;
using Velmora.MainMode.Quests;
using Velmora.MainMode.ToolsFeature;
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.UpgradeablesFeature.Providers;

namespace Velmora.MainMode.Buildings.Forge.Systems;

/// <summary>A forge's button opens the upgrades of the hero's tools.</summary>
[EcsSystem(typeof(ForgeModule))]
public sealed class ForgeInteractionUISystem : BaseUpgradeScreenSystem<ForgeComponent>
{
    private UIForgeInteractionScreen _screen = null!;

    protected override UIUpgradeScreen Screen => _screen;

    protected override IEnumerable<IUpgradeableEntityInfoProvider> Prepare(Entity building)
    {
        // A hero without a ToolsInventory gets an empty list, and the tools API is not asked.
        if (!_world.Player.With<ToolsInventory>())
            return [];

        // The ids are fetched once, before the filter, and not again for each row.
        var askedForLater = _world.GetAPI<QuestAPI, QuestModule>().GetUnavailableQuestToolsId();
        return _world
            .GetAPI<ToolsAPI, ToolsModule>()
            .GetToolsUpgrades(_world.Player)
            .Where(row => !askedForLater.Contains(row.Id));
    }
}
