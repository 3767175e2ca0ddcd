/*
 * Lays the start tool at its spawn point, at level 1, spinning and ready to be picked up, unless
 * the hero's inventory has that id.
 */
using Velmora.Game.Player;
using Velmora.MainMode.ToolsFeature.Settings;
using Velmora.MainMode.ToolsFeature.View;

namespace Velmora.MainMode.ToolsFeature.Systems;

/// <summary>The start tool waits on the island until the hero has picked it up.</summary>
[EcsSystem(typeof(ToolsModule))]
public sealed class ToolSpawnPointSystem : IInitSystem
{
    private DataWorld _world = null!;
    private ToolsAPI _tools = null!;
    private ToolsSettings _settings = null!;
    private ToolSpawnPoint _spawnPoint = null!;

    public void Init()
    {
        if (_tools.HasTool(_world.Player, _settings.StartToolId))
            return;

        // PickupTool gives the hero a fresh copy and destroys this entity, so the spin and the
        // pickup part do not reach his inventory.
        _tools
            .CreateTool(_settings.StartToolId)
            .WithLevel(1)
            .WithPickupable(_tools.PickupTool)
            .WithView(_spawnPoint.SceneObject.Position)
            .WithSpin();
    }
}
