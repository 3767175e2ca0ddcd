/*
 * Builds the raft's entity in PreInit from its view and the configured speeds, and links the two
 * both ways. Init then acts only if the hero already carries RaftTag: it puts the raft at the
 * biome's entry point and seats him on it.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Player;
using Velmora.MainMode.Biomes.View;
using Velmora.MainMode.Raft.Components;
using Velmora.MainMode.Raft.Configs;
using Velmora.MainMode.Raft.Service;
using Velmora.MainMode.Raft.View;

namespace Velmora.MainMode.Raft.Systems;

/// <summary>Makes the raft's entity, and seats a hero who has sailed in from another biome.</summary>
[EcsSystem(typeof(RaftModule))]
public sealed class RaftInitSystem : IPreInitSystem, IInitSystem
{
    private DataWorld _world = null!;
    private RaftView _raft = null!;
    private RaftSpawnService _spawnService = null!;
    private BiomeEnterSpawnPoint _entry = null!;

    public void PreInit()
    {
        var config = _world.OneData<RaftConfigData>();
        _world
            .NewEntity()
            .AddComponent(new ViewComponent<RaftView>(_raft))
            .AddComponent(new TransformComponent(_raft.SceneObject))
            .AddComponent(
                new RaftComponent
                {
                    brakingSpeed = config.brakingSpeed,
                    maxSpeed = config.maxSpeed,
                    rotationSpeed = config.rotationSpeed,
                }
            )
            .SetCustomId(RaftAPI.RaftEntityID);
        // RaftMoveSystem and RaftRotateSystem hold only the view and reach RaftComponent through
        // this link, so it has to be set before their first physics step with the hero aboard.
        _raft.entityProvider.entity = _world.EntityByCustomId(RaftAPI.RaftEntityID);
    }

    public void Init()
    {
        if (!_world.Player.HasComponent<RaftTag>())
            return;

        // The raft is moved first, so that the hero is seated on one that is already in place.
        _spawnService.SetRaftPosition(_entry.SceneObject.Position);
        _spawnService.SetPlayerOnRaft();
    }
}
