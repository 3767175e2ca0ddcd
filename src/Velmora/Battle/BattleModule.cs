using Velmora.Battle.DamageFeature;
using Velmora.Battle.FightFeature;
using Velmora.Battle.Projectiles;
using Velmora.Battle.Projectiles.Service;
using Velmora.Game;

namespace Velmora.Battle;

/// <summary>Fighting: attacks, projectiles and damage. It exists for one dungeon visit at a time.</summary>
[Submodule(typeof(GameModule), initWithParent: false, activeWithParent: false)]
public sealed class BattleModule : BaseModule
{
    private const int ProjectilesPerPool = 50;

    // A hit is resolved in the frame in which it is dealt.
    protected override Dictionary<Type, int> GetSubmodulesOrder() =>
        new()
        {
            [typeof(ProjectileModule)] = 0,
            [typeof(FightModule)] = 1,
            [typeof(DamageModule)] = 2,
        };

    protected override Task OnSetupEnd()
    {
        var pools = world.GetModule<ProjectileModule>().Require<ProjectilePools>();
        return Task.WhenAll(
            pools.CreatePool(ProjectileAddresses.Arrow, ProjectilesPerPool),
            pools.CreatePool(ProjectileAddresses.EnemyShot, ProjectilesPerPool)
        );
    }
}
