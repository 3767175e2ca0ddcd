using Velmora.Battle.FightFeature.Components;
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.View;

namespace Velmora.Battle.FightFeature.Service;

/// <summary>Decides how the hero attacks.</summary>
[InjectService(typeof(FightModule))]
public sealed class PlayerWeaponService(DataWorld world)
{
    /// <summary>Has the hero fight with the weapon that he wears, from his next attack on.</summary>
    public void SetupWeapon()
    {
        var hero = world.Player;
        hero.RemoveComponent<MeleeAttack>()
            .RemoveComponent<RangeAttack>()
            .RemoveComponent<Weapon>()
            .RemoveComponent<AttackAnimationOverride>();

        SetupDefaultWeapon(hero);
    }

    public void SetupDefaultWeapon(Entity hero)
    {
        var bareHands = world.OneData<PlayerConfigData>().defaultWeapon;
        SetMelee(hero, bareHands.attackAngle);
        SetReach(hero, bareHands.attackDistance);
    }

    private static void SetMelee(Entity hero, float attackAngle)
    {
        hero.AddOrReplace(new MeleeAttack { attackAngle = attackAngle });
        hero.View<PlayerView>().DisableRangeAttackCircle();
    }

    private static void SetReach(Entity hero, float distance) =>
        hero.AddOrReplace(new Weapon { attackDistance = distance }).GetComponent<AttackerInfo>().distance = distance;
}
