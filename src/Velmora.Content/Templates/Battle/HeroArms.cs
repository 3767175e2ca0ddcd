using Velmora.Battle.FightFeature.Components;
using Velmora.Battle.Projectiles;
using Velmora.Content.Clips;
using Velmora.Content.Sounds;
using Velmora.Game.Audio.View;
using Velmora.Game.Equipment;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.View;
using Velmora.Game.Player.View;

namespace Velmora.Content.Templates.Battle;

/// <summary>What the hero's template needs for fighting, beyond the parts of his view.</summary>
internal static class HeroArms
{
    /// <summary>Tells each weapon how it attacks, and gives the hero's fall its sound.</summary>
    public static void Fit(PlayerView hero)
    {
        foreach (var item in hero.EquipmentView.EquipmentViews.Where(item => item.Type.IsWeapon()))
        {
            var prototype = new EntityPrototypeComponent { prototype = PrototypeOf(item, hero), createOnStart = false };
            item.EntityPrototype = item.SceneObject.Add(prototype);
        }

        hero.DeathAnimation.OnStarted += hero.SceneObject.Add(new CueSound { Sound = GameSounds.HeroDeath }).Play;
    }

    private static EntityPrototype PrototypeOf(EquipmentView weapon, PlayerView hero)
    {
        var isBow = weapon.Type == EquipmentType.WeaponRange;
        var trigger = isBow ? ClipParameters.Shoot : ClipParameters.Attack;
        EntityPrototype prototype =
        [
            new WeaponViewComponent { weaponId = weapon.Id, animatorTriggerParameter = trigger },
        ];

        // Not from the bow itself: limbs are posed only while they are seen, and the aim must not depend on that.
        if (isBow)
            prototype.Add(
                new ProjectileInfoComponent
                {
                    prefabAddress = ProjectileAddresses.Arrow,
                    shootPoint = hero.AttackRaySource,
                }
            );
        return prototype;
    }
}
