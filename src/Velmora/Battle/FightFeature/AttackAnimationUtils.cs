using Velmora.Battle.FightFeature.Components;

namespace Velmora.Battle.FightFeature;

public static class AttackAnimationUtils
{
    /// <summary>Plays the attack of the unit's weapon, or else its usual one.</summary>
    public static void PlayAttackAnimation(Entity attacker, Action actionCallback, Action endCallback)
    {
        var animation = attacker.GetComponent<BattleUnit>().attackerAnimation;
        if (attacker.TryGetComponent(out AttackAnimationOverride other))
            animation.Attack(other.animationHash, actionCallback, endCallback);
        else
            animation.Attack(actionCallback, endCallback);
    }
}
