/*
 * Writes a tool's level into the stat that the game reads, productivity or capacity. The type of
 * the level chooses the case, and a level of another type changes nothing.
 */
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.ToolsFeature.Configs;
using Velmora.MainMode.ToolsFeature.Events;
using Velmora.MainMode.UpgradeablesFeature.Configs;
using Velmora.MainMode.UpgradeablesFeature.Systems;

namespace Velmora.MainMode.ToolsFeature.Systems;

[EcsSystem(typeof(ToolsModule))]
public sealed class ToolUpgradeSystem : BaseApplyUpgradeSystem<ToolComponent, UpgradeLevelInfo>
{
    protected override void Apply(Entity entity, UpgradeLevelInfo level)
    {
        switch (level)
        {
            case ToolUpgradeLevelInfo mining:
                entity.GetComponent<MiningTool>().productivity = mining.productivity;
                break;
            case BackpackUpgradeLevelInfo backpack:
                entity.GetComponent<BackpackTool>().capacity = backpack.capacity;
                // Raised once the capacity is stored, so a subscriber that asks for the free room
                // gets the new figure.
                _world.RiseEvent(new OnBackpackCapacityChangedEvent(backpack.capacity, backpack.level));
                break;
        }
    }
}
