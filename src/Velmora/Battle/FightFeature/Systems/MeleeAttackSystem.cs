/*
 * Begins a swing if at least one target stands in the attacker's sector, and deals the damage
 * later, in the callback given to BeginAttack. IsInSector is asked twice, first to decide on the
 * swing and then in Strike to decide who is hit.
 */
using Velmora.Battle.DamageFeature;
using Velmora.Battle.FightFeature.Components;
using Velmora.Game.Audio;

namespace Velmora.Battle.FightFeature.Systems;

/// <summary>A swing hits every target that is still in the sector before the attacker when it lands.</summary>
[EcsSystem(typeof(FightModule))]
public sealed class MeleeAttackSystem : BaseAttackSystem
{
    protected override DataQuery AddUnitsFilter(DataQuery query) => query.With<MeleeAttack>();

    protected override void ProcessAttack(Entity attacker, List<Entity> targets)
    {
        var angle = attacker.GetComponent<MeleeAttack>().attackAngle;
        foreach (var target in targets)
        {
            if (!IsInSector(attacker, target, angle))
                continue;

            // One swing covers all targets, so the first match ends the loop. The callback
            // outlives this call, so it gets its own copy of the list.
            Swing(attacker, [.. targets], angle);
            return;
        }
    }

    private static bool IsInSector(Entity attacker, Entity target, float angle)
    {
        if (!target.With<BattleUnit>())
            return false;

        var way = (target.Body.Position - attacker.Body.Position).Flat();
        var reach = attacker.GetComponent<AttackerInfo>().distance;
        // The angle is the full width of the sector in degrees, and CosPi counts in half turns, so
        // angle / 360 is half the width. For 90 that is CosPi(0.25), and the dot product must be
        // about 0.707 or more.
        return way.LengthSquared() <= reach * reach
            && Vector3.Dot(attacker.Body.Forward, way.Normalized()) >= float.CosPi(angle / 360);
    }

    private void Swing(Entity attacker, Entity[] targets, float angle) =>
        BeginAttack(attacker, () => Strike(attacker, targets, angle));

    private void Strike(Entity attacker, Entity[] targets, float angle)
    {
        _world.PlaySpatialSound(Sounds.meleeSwingSounds.Id, attacker.Body);
        foreach (var target in targets)
        {
            if (!IsInSector(attacker, target, angle))
                continue;

            DamageFactory.MakeDamage(target, attacker.GetComponent<AttackerInfo>().damage).From(attacker);
            _world.PlaySpatialSound(Sounds.meleeHitSounds.Id, target.Body);
        }
    }
}
