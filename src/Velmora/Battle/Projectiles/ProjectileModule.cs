using Velmora.Battle.Projectiles.Service;
using Velmora.Battle.Projectiles.Systems;

namespace Velmora.Battle.Projectiles;

/// <summary>Flies projectiles in straight lines and reports what they strike. The harm is their launcher's affair.</summary>
[Submodule(typeof(BattleModule), initWithParent: true, activeWithParent: true)]
[SystemOrder(typeof(ProjectileFinishSystem), typeof(ProjectileInitSystem), typeof(ProjectileMoveSystem))]
public sealed class ProjectileModule : BaseModule
{
    protected override void OnDestroy()
    {
        Require<ProjectilePools>().DestroyAllPools();
        base.OnDestroy();
    }
}
