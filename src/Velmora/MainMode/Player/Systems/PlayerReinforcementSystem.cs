using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.DungeonsFeature;
using Velmora.Game.Player;

namespace Velmora.MainMode.Player.Systems;

/// <summary>A hero who comes back from a dungeon dead rises on the island.</summary>
[EcsSystem(typeof(MainModeModule))]
public sealed class PlayerReinforcementSystem : IActivateSystem
{
    private DataWorld _world = null!;

    public void Activate()
    {
        if (_world.Player.HasComponent<DeathTag>())
            _world.GetAPI<DungeonAPI, DungeonModule>().ResurrectHero();
    }
}
