/*
 * Moves the hero to the dungeon's spawn position before the other init steps, using the view that
 * DungeonModule registered in Setup.
 */
using Velmora.Battle.DungeonsFeature.View;
using Velmora.Game.Common.Components;
using Velmora.Game.Player;

namespace Velmora.Battle.DungeonsFeature.Systems;

[EcsSystem(typeof(DungeonModule))]
public sealed class DungeonPlayerInitSystem : IPreInitSystem
{
    private DataWorld _world = null!;
    private DungeonView _dungeon = null!;

    public void PreInit() => _world.Player.Transform.Position = _dungeon.PlayerSpawnPosition.Position;
}
