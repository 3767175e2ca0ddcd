/*
 * Places the hero at his spawn point, makes him a source that pours valuables, gives him a new
 * tool inventory and attaches the player camera to him. Init runs these steps in turn, and none of
 * them for a player without a transform. The inventory component has to be in place before the
 * saved tools are loaded into it.
 */
using Velmora.Game.Cameras;
using Velmora.Game.Common.Components;
using Velmora.Game.Player;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.View;
using Velmora.MainMode.IslandChunkFeature.View;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.Player.Service;
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.Systems;

/// <summary>Prepares the hero for the islands each time they are built.</summary>
/// <remarks>Not <see cref="Battle.FightFeature.Systems.PlayerInitSystem"/>, which arms him for a dungeon.</remarks>
[EcsSystem(typeof(MainModeModule))]
public sealed class PlayerInitSystem : IInitSystem
{
    private const float TransfusionRadius = 4.5f;
    private const float TransfusionDegrees = 180;

    private DataWorld _world = null!;
    private IslandMainChunkView _mainChunk = null!;
    private PlayerToolsInventorySaveService _toolSaves = null!;
    private CameraAPI _cameraAPI = null!;

    public void Init()
    {
        var player = _world.Player;
        if (!player.HasComponent<TransformComponent>())
            return;

        player.Transform.Position = TakeSpawnPoint(player);
        MakeTransfusionSource(player);
        RebuildInventory(player);
        _cameraAPI.AttachCamera(player.Transform, CameraType.PlayerCamera);
    }

    /// <summary>
    /// The filter turns away workers, so the hero does not pour into them. AddOrReplace lets this
    /// run again on a hero who kept the components from an earlier build.
    /// </summary>
    private static void MakeTransfusionSource(Entity player) =>
        player
            .AddOrReplace(
                new TransfusionSource
                {
                    valuablesSourcePoint = player.Transform,
                    customFilter = static target => !target.HasComponent<NpcWorker>(),
                }
            )
            .AddOrReplace(new TransfusionAllowedRadius { value = TransfusionRadius })
            .AddOrReplace(new TransfusionAllowedAngle { value = TransfusionDegrees });

    private void RebuildInventory(Entity player)
    {
        if (player.TryGetComponent(out ToolsInventory old))
        {
            // Tools in an inventory outlive the islands, so the old entities are destroyed before
            // the map that holds them is replaced.
            foreach (var tool in old.tools.Values)
                tool.Destroy();
        }

        player.AddOrReplace(new ToolsInventory { bakedTools = player.View<PlayerView>().BakedTools, tools = [] });
        _toolSaves.LoadInventory(player);
    }

    private Vector3 TakeSpawnPoint(Entity player)
    {
        if (!player.HasComponent<PlayerSpawnPointOverride>())
            return _mainChunk.playerSpawnPoint.Position;

        var point = player.GetComponent<PlayerSpawnPointOverride>().spawnPoint;
        // An override serves once: with it gone, the next build falls back to the island's own
        // spawn point.
        player.RemoveComponent<PlayerSpawnPointOverride>();
        return point;
    }
}
