/*
 * Holds the attack cycle that the kinds of attack share. Run selects fighters who want to attack
 * and are free to, gathers their living targets and passes them to ProcessAttack. A subclass
 * narrows the query and decides what a strike does, usually through BeginAttack. The tags and the
 * cooldown then keep the fighter out of the query until the attack and its pause are over.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.FightFeature.Components;
using Velmora.Game.Audio;
using Velmora.Game.Audio.Settings;

namespace Velmora.Battle.FightFeature.Systems;

/// <summary>Offers each fighter who is ready its living targets. The animation times what follows.</summary>
public abstract class BaseAttackSystem : IRunSystem
{
    protected DataWorld _world = null!;

    /// <summary>
    /// Shared by all attackers of a pass and refilled for each, so a strike that runs later must
    /// not rely on this list.
    /// </summary>
    private readonly List<Entity> _targets = [];

    protected BattleModeSounds Sounds => _world.GetAPI<AudioModuleAPI, AudioModule>().GetBattleSounds();

    public virtual void Run()
    {
        // The mere presence of AttackCooldown shuts a fighter out, whatever its remaining time.
        using var attackers = AddUnitsFilter(
            _world
                .Select<CanAttackTargetTag>()
                .With<BattleUnit>()
                .With<AttackArea>()
                .With<AttackerInfo>()
                .Without<AttackCooldown>()
                .Without<InAttackTag>()
                .Without<DodgeTag>()
                .Without<DeathTag>()
        );
        foreach (var attacker in attackers.GetEntities())
        {
            FindLivingTargets(attacker.GetComponent<AttackArea>());
            // With no living target the wish to attack stays, so the fighter is considered again
            // on the next run.
            if (_targets.Count > 0)
                ProcessAttack(attacker, _targets);
        }
    }

    /// <summary>Narrows the attackers to those of one kind.</summary>
    protected virtual DataQuery AddUnitsFilter(DataQuery query) => query;

    /// <param name="targets">Never empty. The list is reused after the call.</param>
    protected abstract void ProcessAttack(Entity attacker, List<Entity> targets);

    /// <summary>
    /// Uses up the wish to attack and starts the pause from AttackerInfo. BeginAttack calls it when
    /// the strike lands, so a cooldown of 2 seconds counts from the hit, not from the start of the
    /// swing.
    /// </summary>
    protected virtual void ApplyAttackCooldown(Entity attacker) =>
        attacker
            .RemoveComponent<CanAttackTargetTag>()
            .AddOrReplace(new AttackCooldown { remain = attacker.GetComponent<AttackerInfo>().cooldown });

    /// <summary>Plays the attack, with <paramref name="strike"/> at the moment it lands.</summary>
    protected void BeginAttack(Entity attacker, Action strike)
    {
        // Tagged before the animation starts, so that the next run does not begin a second attack
        // over this one.
        attacker.AddTag<InAttackTag>().RemoveComponent<CanAttackTargetTag>();
        AttackAnimationUtils.PlayAttackAnimation(
            attacker,
            actionCallback: () =>
            {
                strike();
                ApplyAttackCooldown(attacker);
            },
            endCallback: () => attacker.RemoveComponent<InAttackTag>()
        );
    }

    private void FindLivingTargets(AttackArea area)
    {
        _targets.Clear();
        foreach (var id in area.targetIds)
        {
            // The existence check comes first, because a target id may outlast its entity.
            if (_world.IsEntityExists(id) && _world.GetEntity(id).With<BattleUnit>().Without<DeathTag>())
                _targets.Add(_world.GetEntity(id));
        }
    }
}
