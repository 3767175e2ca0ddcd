using Velmora.Game.Cameras;
using Velmora.Game.Player;
using Velmora.Game.Player.Components;
using Velmora.MainMode.IslandChunkFeature.View;

namespace Velmora.MainMode.Systems;

/// <summary>Prepares the hero for the islands each time they are built.</summary>
[EcsSystem(typeof(MainModeModule))]
public sealed class PlayerInitSystem : IInitSystem
{
    private DataWorld _world = null!;
    private IslandMainChunkView _mainChunk = null!;
    private CameraAPI _cameraAPI = null!;

    public void Init()
    {
        var player = _world.Player;
        if (!player.HasComponent<TransformComponent>())
            return;

        player.Transform.Position = TakeSpawnPoint(player);
        _cameraAPI.AttachCamera(player.Transform, CameraType.PlayerCamera);
    }

    private Vector3 TakeSpawnPoint(Entity player)
    {
        if (!player.HasComponent<PlayerSpawnPointOverride>())
            return _mainChunk.playerSpawnPoint.Position;

        var point = player.GetComponent<PlayerSpawnPointOverride>().spawnPoint;
        player.RemoveComponent<PlayerSpawnPointOverride>();
        return point;
    }
}
