/*
 * Turns the attacker to its closest target and, when the attack's callback runs, creates a
 * projectile entity for the projectile systems to launch and fly. Damage comes back through the
 * hit callback set here and goes to whatever living entity is struck, which need not be the chosen
 * target. The flight goes to a fixed point, so a target that moves on can be missed.
 */
using Platform.Assets;
using Velmora.Battle.DamageFeature;
using Velmora.Battle.EnemiesFeature.View;
using Velmora.Battle.FightFeature.Components;
using Velmora.Battle.Projectiles.Components;
using Velmora.Game.Audio;
using Velmora.Game.Common.Components;
using Velmora.Game.Common.View;
using Velmora.Game.Player.View;

namespace Velmora.Battle.FightFeature.Systems;

/// <summary>A shooter turns to the closest target, and shoots at where that is when the shot is loosed.</summary>
[EcsSystem(typeof(FightModule))]
public sealed class RangeAttackSystem : BaseAttackSystem
{
    protected override DataQuery AddUnitsFilter(DataQuery query) => query.With<RangeAttack>();

    protected override void ProcessAttack(Entity attacker, List<Entity> targets)
    {
        var place = attacker.Body.Position;
        // Closeness is measured on the flat, so height does not count. The list must hold at least
        // one target.
        var target = targets.MinBy(candidate => place.FlatSqrDistanceTo(candidate.Body.Position));
        attacker.Body.Rotation = Rotations.Look((target.Body.Position - place).Flat());

        // The hero may change his weapon before the arrow leaves.
        var weapon = attacker.GetComponent<RangeAttack>();
        BeginAttack(attacker, () => Shoot(attacker, target, weapon));
    }

    private static Vector3 BodyCenterOf(Entity unit)
    {
        if (unit.With<ViewComponent<PlayerView>>())
            return unit.View<PlayerView>().BodyCenter.Position;
        return unit.With<ViewComponent<EnemyView>>() ? unit.View<EnemyView>().BodyCenter.Position : Vector3.Zero;
    }

    private static void Hit(SceneObject struck, Entity shooter, float damageAtLaunch)
    {
        var victim = struck.GetEntity();
        // A projectile also strikes things that have no living entity, and these take no damage.
        if (!victim.IsAlive())
            return;

        // The shooter's damage at the moment of impact counts. The value from the launch serves
        // when the shooter no longer has an AttackerInfo: launched at 10 and raised to 15 in
        // flight, the hit deals 15, but 10 if the shooter is gone.
        var damage = shooter.With<AttackerInfo>() ? shooter.GetComponent<AttackerInfo>().damage : damageAtLaunch;
        DamageFactory.MakeDamage(victim, damage);
    }

    private void Shoot(Entity shooter, Entity target, RangeAttack weapon)
    {
        _world.PlaySpatialSound(Sounds.bowAttackSounds.Id, shooter.Body);

        var damage = shooter.GetComponent<AttackerInfo>().damage;
        var prefab = AssetLoader.Load<ObjectTemplate>(weapon.prefabAddress);
        // ProjectileInitSystem picks up an entity only with both the init and the target position,
        // and ProjectileMoveSystem needs the speed as well.
        _world
            .NewEntity()
            .AddComponent(new ProjectileInit { prefab = prefab, startPos = weapon.shootPoint.Position })
            .AddComponent(new ProjectileSpeed { speed = weapon.projectileSpeed })
            .AddComponent(new ProjectileHitCallback { onHit = struck => Hit(struck, shooter, damage) })
            .AddComponent(new TargetPositionComponent { position = BodyCenterOf(target) });
    }
}
