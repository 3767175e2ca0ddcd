/*
 * Translates the worn weapon item into the components that the attack systems read from the hero.
 * SetupWeapon first strips the old attack, then either wields the worn weapon or falls back to
 * bare hands. The item supplies the numbers, while the matching model on the hero supplies the
 * projectile and the animation. Run it again whenever the worn weapon changes, because the values
 * are copied to the hero.
 */
using Velmora.Battle.FightFeature.Components;
using Velmora.Game.Common.Components;
using Velmora.Game.Equipment;
using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Player;
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.View;

namespace Velmora.Battle.FightFeature.Service;

/// <summary>Decides how the hero attacks.</summary>
[InjectService(typeof(FightModule))]
public sealed class PlayerWeaponService(DataWorld world)
{
    /// <summary>Has the hero fight with the weapon that he wears, from his next attack on.</summary>
    /// <exception cref="InvalidOperationException">The item or its model is incomplete. He cannot attack then.</exception>
    public void SetupWeapon()
    {
        var hero = world.Player;
        // Melee and ranged attacks are separate components, so the old one must go or the hero
        // would have both after a change of weapon. Removing them also lets Wield use plain adds.
        hero.RemoveComponent<MeleeAttack>()
            .RemoveComponent<RangeAttack>()
            .RemoveComponent<Weapon>()
            .RemoveComponent<AttackAnimationOverride>();

        using var weapons = world.WornEquipment().Where<EquipmentComponent>(static item => item.type.IsWeapon());
        if (weapons.TrySelectFirstEntity(out var weapon))
            Wield(hero, weapon);
        else
            SetupDefaultWeapon(hero);
    }

    /// <summary>
    /// Sets the attack angle and reach from the player's configuration. It leaves any RangeAttack
    /// or animation override in place; SetupWeapon removes those beforehand.
    /// </summary>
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

    private static void SetRanged(Entity hero, Entity item, Entity model)
    {
        if (!model.TryGetComponent(out ProjectileInfoComponent projectile))
        {
            var id = item.GetComponent<EquipmentComponent>().id;
            throw new InvalidOperationException($"Projectile info for weapon {id} not found, check player prefab");
        }

        // Copies the item's component with two fields replaced, so the projectile speed comes from
        // the item and the template address and shoot point from the model. The item's own
        // component is unchanged.
        hero.AddComponent(
            item.GetComponent<RangeAttack>() with
            {
                prefabAddress = projectile.prefabAddress,
                shootPoint = projectile.shootPoint,
            }
        );
        hero.View<PlayerView>().EnableRangeAttackCircle(item.GetComponent<Weapon>().attackDistance);
    }

    /// <summary>
    /// Writes the reach twice: a distance of 2.5 ends up in both Weapon and AttackerInfo. The hero
    /// must already have AttackerInfo, whose damage and cooldown stay as they are.
    /// </summary>
    private static void SetReach(Entity hero, float distance) =>
        hero.AddOrReplace(new Weapon { attackDistance = distance }).GetComponent<AttackerInfo>().distance = distance;

    private void Wield(Entity hero, Entity item)
    {
        if (!item.TryGetComponent(out Weapon weapon))
            throw new InvalidOperationException("Weapon without weapon component");

        var equipment = item.GetComponent<EquipmentComponent>();
        // Looked up for melee weapons too, since the animation trigger is on the model. A missing
        // model throws before any attack is set.
        var model = FindModel(equipment.id);
        if (equipment.type == EquipmentType.WeaponMelee)
            SetMelee(hero, item.GetComponent<MeleeAttack>().attackAngle);
        else
            SetRanged(hero, item, model);

        // With no hash the override stays absent, and the unit's usual attack animation plays.
        if (model.GetComponent<WeaponViewComponent>().animatorTriggerParameterHash is { } trigger)
            hero.AddComponent(new AttackAnimationOverride { animationHash = trigger });
        SetReach(hero, weapon.attackDistance);
    }

    private Entity FindModel(string id)
    {
        // Matches the item's id against the weapon id on each model. If several models share an
        // id, the first one found is used.
        using var models = world
            .Select<WeaponViewComponent>()
            .Where(id, static (WeaponViewComponent model, string weaponId) => model.weaponId == weaponId);
        return models.TrySelectFirstEntity(out var model)
            ? model
            : throw new InvalidOperationException($"Weapon view entity with id {id} not found, check player prefab");
    }
}
