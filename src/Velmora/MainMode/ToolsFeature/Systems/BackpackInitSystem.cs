/*
 * Puts a level 1 backpack into the hero's inventory if it has none, and announces it as picked up.
 * The hero must have his ToolsInventory by then.
 */
using Velmora.Game.Player;
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.ToolsFeature.Events;
using Velmora.MainMode.ToolsFeature.Settings;

namespace Velmora.MainMode.ToolsFeature.Systems;

/// <summary>A hero without a backpack is given the smallest.</summary>
[EcsSystem(typeof(ToolsModule))]
public sealed class BackpackInitSystem : IInitSystem
{
    private DataWorld _world = null!;
    private ToolsAPI _tools = null!;
    private ToolsSettings _settings = null!;

    public void Init()
    {
        var (player, id) = (_world.Player, _settings.BackpackSettings.Id);
        if (_tools.HasTool(player, id))
            return;

        var backpack = _tools.CreateTool(id).WithLevel(1).entity;
        // Added to the map directly, not through AddToolIntoInventory, so no hand model is
        // attached to it.
        player.GetComponent<ToolsInventory>().tools.Add(id, backpack);
        _world.RiseEvent(new OnToolPickedUpEvent(player, backpack));
    }
}
