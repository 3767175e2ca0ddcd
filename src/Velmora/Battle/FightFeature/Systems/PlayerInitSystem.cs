/*
 * Puts the combat components on the hero in PreInit and takes them off in Destroy, since his
 * entity outlives the battle. PreInit first adds the components and recalculates his parameters,
 * then puts tools away, sets up the equipment view, creates the weapon entities and calls
 * SetupWeapon last. Destroy also silences the attack animation and destroys the weapon entities.
 * Without a player both do nothing.
 */
using Platform.Animation;
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.FightFeature.Components;
using Velmora.Battle.FightFeature.Service;
using Velmora.Game.Common.Components;
using Velmora.Game.Equipment;
using Velmora.Game.Equipment.Modifiers;
using Velmora.Game.Player;
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.View;
using Velmora.MainMode.ToolsFeature;

namespace Velmora.Battle.FightFeature.Systems;

/// <summary>Arms the hero for a visit to a dungeon, and disarms him after it.</summary>
/// <remarks>Not <see cref="MainMode.Systems.PlayerInitSystem"/>, which prepares him for the islands.</remarks>
[EcsSystem(typeof(FightModule))]
public sealed class PlayerInitSystem : IPreInitSystem, IDestroySystem
{
    private const float CriticalFactor = 2;
    private const float DefaultRestoreShare = 0.05f;

    private DataWorld _world = null!;
    private EquipmentAPI _equipment = null!;
    private EquipmentModifiersService _modifiers = null!;
    private PlayerWeaponService _weapons = null!;

    public void PreInit()
    {
        if (!_world.TryGetPlayer(out var hero))
            return;

        var view = hero.View<PlayerView>();
        AddCombatComponents(hero, view);
        _modifiers.RecalculateParameters(hero);

        // The tools API is asked for only while its module is active.
        if (_world.IsModuleActive<ToolsModule>())
            _world.GetAPI<ToolsAPI, ToolsModule>().DeselectAllTools();
        _equipment.InitEquipmentView();
        CreateWeaponEntities(view);

        view.HealthBar.AttachTo(hero);
        _weapons.SetupWeapon();
    }

    public void Destroy()
    {
        if (!_world.TryGetPlayer(out var hero))
            return;

        // A battle can end in the middle of an attack or a dodge, so the passing states are
        // cleared along with what PreInit added. RestoreHpOverTime is not removed here and stays
        // on the hero.
        hero.StopAttacking()
            .RemoveComponent<DodgeTag>()
            .RemoveComponent<AttackCooldown>()
            .RemoveComponent<Invulnerability>()
            .RemoveComponent<BattleUnit>()
            .RemoveComponent<Weapon>()
            .RemoveComponent<RangeAttack>()
            .RemoveComponent<CriticalDamage>()
            .RemoveComponent<Evade>()
            .RemoveComponent<RestoreHpByDamage>()
            .RemoveComponent<HealthBarAccessor>();

        var view = hero.View<PlayerView>();
        // An attack under way would otherwise still call back at its next animation event, when
        // the hero no longer has a BattleUnit.
        view.AttackerAnimation.ForgetCallbacks();
        view.HealthBar.SetActive(false);
        view.DisableRangeAttackCircle();

        using var weapons = _world.Select<WeaponViewComponent>();
        weapons.DestroyAll();
    }

    private void AddCombatComponents(Entity hero, PlayerView view)
    {
        // The default stands in only for a missing setting; a configured zero is kept.
        var restoreShare = _world.OneData<PlayerConfigData>().restoreHpByDamagePercent ?? DefaultRestoreShare;
        // RestoreHpOverTime goes in with AddOrReplace because Destroy leaves it on, so on a later
        // visit the hero may already have one.
        hero.AddComponent(new BattleUnit(view.SceneObject, UnitType.Enemy, view.AttackerAnimation, view.DeathAnimation))
            .AddComponent(new CriticalDamage { modifier = CriticalFactor })
            .AddComponent(new Evade())
            .AddComponent(new RestoreHpByDamage { restorePercent = restoreShare })
            .AddOrReplace(new RestoreHpOverTime());
    }

    private void CreateWeaponEntities(PlayerView view)
    {
        foreach (var item in view.EquipmentView.EquipmentViews)
        {
            // An item with no prototype, or with one that has no components, gets no entity.
            if (item.EntityPrototype?.prototype is not { components.Count: > 0 } prototype)
                continue;

            var entity = prototype.Create(_world);
            if (entity.HasComponent<WeaponViewComponent>())
            {
                // Taken by ref so that the hash is written to the stored component and not to a
                // copy.
                ref var weapon = ref entity.GetComponent<WeaponViewComponent>();
                weapon.animatorTriggerParameterHash = Animator.Hash(weapon.animatorTriggerParameter);
            }
        }
    }
}
