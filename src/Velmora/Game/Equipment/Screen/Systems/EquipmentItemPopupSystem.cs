/*
 * Fills the item popup and turns its equip button into an event. A click on an item stores the
 * entity in Popup.CurrentEquipment, writes the parts that stay fixed while the popup is open,
 * shows it and calls Refresh. Refresh rewrites what levels and money change: the item view, the
 * parameter rows and the cost block. It runs again after an upgrade or a change in the hero's
 * valuables, and takes the item from CurrentEquipment. The upgrade buttons are handled by
 * EquipmentUpgradeSystem.
 */
using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Modifiers;
using Velmora.Game.Equipment.Modifiers.Components;
using Velmora.Game.Equipment.Screen.Events;
using Velmora.Game.Equipment.Screen.Service;
using Velmora.Game.Equipment.Screen.View;
using Velmora.Game.Equipment.Screen.View.Popup;
using Velmora.Game.Equipment.Service;
using Velmora.Game.Player;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.Data;
using Velmora.Game.ValuablesFeature.Events;

namespace Velmora.Game.Equipment.Screen.Systems;

/// <summary>Opens the popup for a clicked item, and follows its level and the hero's purse.</summary>
[EcsSystem(typeof(EquipmentScreenModule))]
public sealed class EquipmentItemPopupSystem
    : IInitSystem,
        IDeactivateSystem,
        ISubscribeActivateSystem<OnEquipmentItemClickEvent>,
        ISubscribeActivateSystem<ValuableCountChangedEvent>,
        ISubscribeActivateSystem<OnEquipmentUpgradeSignal>
{
    private DataWorld _world = null!;
    private EquipmentScreenService _service = null!;
    private EquipmentScreenUI _screen = null!;
    private EquipmentService _equipment = null!;

    private EquipmentItemPopup Popup => _screen.ItemPopup;
    private EquipmentSettingsData Settings => _world.OneData<EquipmentSettingsData>();

    public void Init() => Popup.OnEquipButtonClick += item => _world.RiseEvent(new OnEquipBtnClickEvent(item));

    public void Deactivate()
    {
        if (Popup.IsShown)
            Popup.Hide();
    }

    public void HandleEvent(OnEquipmentItemClickEvent ev)
    {
        // Must be set before Refresh, which takes its item from here.
        var entity = Popup.CurrentEquipment = ev.equipmentEntity;
        var item = entity.GetComponent<EquipmentComponent>();
        var rarity = Settings.raritiesSettings.Get(item.rarity);
        Popup.SetTitle(Settings.equipmentConfig.Items[item.id].nameTerm);
        Popup.SetRarity(rarity.RarityName, rarity.RarityColor);
        // Rarity rows depend on the item's id and rarity, not on its level, so they are built here
        // and not in Refresh.
        UpdateRarities(item);
        Popup.Buttons.SetEquipped(entity.HasComponent<EquipmentUsingTag>());
        // Show must come before Refresh, which returns at once while the popup is hidden and would
        // leave the parameters and cost unfilled.
        Popup.Show();
        Refresh();
    }

    public void HandleEvent(ValuableCountChangedEvent ev)
    {
        if (ev.entity.With<PlayerComponent>())
            Refresh();
    }

    public void HandleEvent(OnEquipmentUpgradeSignal ev) => Refresh();

    private void Refresh()
    {
        // Events can arrive with no popup open, when CurrentEquipment may be unset or left from an
        // earlier item.
        if (!Popup.IsShown)
            return;
        var entity = Popup.CurrentEquipment;
        _service.FillItem(Popup.Item, entity);
        UpdateParameter<DamageModifier>(Popup.Parameters.Damage, entity);
        // Crit chance is forced to percent; damage and health pass no override and use the
        // operation of their own modifier.
        UpdateParameter<CritChanceModifier>(Popup.Parameters.CritChance, entity, ParameterModifyOperation.Percent);
        UpdateParameter<MaxHpModifier>(Popup.Parameters.Health, entity);
        UpdateRegeneration(Popup.Parameters.Regeneration, entity);
        UpdateCostInfo(entity);
    }

    /// <summary>
    /// Regeneration has two values that scale with the level, amount and delay, so it does not fit
    /// UpdateParameter. The third number is the addition per level to the amount alone.
    /// </summary>
    private static void UpdateRegeneration(EquipmentPopupOneParam row, Entity entity)
    {
        row.ResetView();
        if (!entity.TryGetComponent(out RestoreHpOverTimeMod modifier))
            return;
        var item = entity.GetComponent<EquipmentComponent>();
        row.ShowEvery(
            EquipmentModifiersUtils.GetResultValue(modifier.value, item.rarity, modifier.valuePerLevel, item.level),
            EquipmentModifiersUtils.GetResultValue(modifier.delay, item.rarity, modifier.delayPerLevel, item.level),
            EquipmentModifiersUtils.GetAddition(item.rarity, modifier.valuePerLevel)
        );
    }

    /// <summary>
    /// The reset comes first, so an item without this modifier shows nothing left from the item
    /// before. Otherwise the row gets the value at the item's rarity and level, the operation and
    /// the addition per level.
    /// </summary>
    private static void UpdateParameter<T>(
        EquipmentPopupOneParam row,
        Entity entity,
        ParameterModifyOperation? shownAs = null
    )
        where T : struct, IParameterModifier
    {
        row.ResetView();
        if (!entity.TryGetComponent(out T modifier))
            return;
        var item = entity.GetComponent<EquipmentComponent>();
        row.Show(
            EquipmentModifiersUtils.GetResultValue(modifier, item.rarity, item.level),
            shownAs ?? modifier.Terms.Operation,
            EquipmentModifiersUtils.GetAddition(item.rarity, modifier.Terms.AdditionPerLevel)
        );
    }

    private void UpdateRarities(EquipmentComponent item)
    {
        Popup.Rarities.ResetView();
        using var bonuses = _world.RarityBonusesOf(item.id);
        foreach (var bonus in bonuses.GetEntities())
        {
            if (Describe(bonus) is not var (key, value, operation))
                continue;
            var rarity = bonus.GetComponent<EquipmentRarityComponent>().rarity;
            var row = Popup.Rarities.Show(rarity);
            row.SetIcon(Settings.raritiesSettings.Get(rarity).SmallIcon);
            row.SetLocalizeTerm(
                Settings.equipmentConfig.parameters[key].descriptionShortTerm,
                value.FormatParameterValue(operation)
            );
            // A rarity includes the bonuses of those below it: an item of rarity value 2 marks
            // rows 1 and 2 as applied, but not row 3.
            row.SetApplied(item.rarity >= rarity);
        }
    }

    /// <summary>
    /// Takes the first modifier found, in the order of the checks, so a bonus that carried both
    /// damage and dodge would be described as damage alone. Null means that none matched, and the
    /// caller then adds no row.
    /// </summary>
    private static (string Key, float Value, ParameterModifyOperation Operation)? Describe(Entity bonus)
    {
        if (bonus.TryGetComponent(out DamageModifier damage))
            return (DamageModifier.Key, damage.value, damage.operation);
        if (bonus.TryGetComponent(out DodgeModifier dodge))
            return (DodgeModifier.Key, dodge.value, ParameterModifyOperation.Percent);
        if (bonus.TryGetComponent(out MaxHpModifier health))
            return (MaxHpModifier.Key, health.value, health.operation);
        if (bonus.TryGetComponent(out CritChanceModifier crit))
            return (CritChanceModifier.Key, crit.value, ParameterModifyOperation.Percent);
        if (bonus.TryGetComponent(out RestoreHpByDamageModifier healing))
            return (RestoreHpByDamageModifier.Key, healing.chance, ParameterModifyOperation.Add);
        if (bonus.TryGetComponent(out RestoreHpOverTimeMod regeneration))
            return (RestoreHpOverTimeMod.Key, regeneration.value, ParameterModifyOperation.Add);
        return null;
    }

    private void UpdateCostInfo(Entity entity)
    {
        var (block, hasNextLevel) = (Popup.UpgradeCost, _equipment.HasNextLevelUpgrade(entity));
        Popup.Buttons.SetUpgradeAvailable(hasNextLevel, _equipment.CanUpgradeItem(entity));
        // At the last level there is no next cost to ask for, so the method stops before
        // GetNextLevelUpgradeCost.
        if (!hasNextLevel)
        {
            block.SetMaxLevelMode();
            return;
        }

        var (type, cost) = (entity.GetComponent<EquipmentComponent>().type, _equipment.GetNextLevelUpgradeCost(entity));
        block.SetCostMode();
        block.SetMaterialIcon(Settings.materialsSettings[type].Icon);
        // Here and for the gold, the price comes first and then what the hero has.
        block.SetMaterials(cost.materials, _world.Player.GetComponent<EquipmentMaterialsCollector>().CountOf(type));
        block.SetGold(cost.gold, _equipment.GetSpendableGold());
    }
}
