/*
 * Spends the hero's materials and gold on item levels when one of the popup's two upgrade buttons
 * is clicked. Upgrade ignores an item at its last level, answers one he cannot pay for with a
 * toast, and otherwise buys level by level through UpgradeOneLevel. Stats, save, effect, signal
 * and sound follow once, after the loop.
 */
using Velmora.Game.Audio;
using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Modifiers;
using Velmora.Game.Equipment.Screen.Events;
using Velmora.Game.Equipment.Screen.View;
using Velmora.Game.Equipment.Service;
using Velmora.Game.Player;
using Velmora.Game.UI.Modal;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Data;
using Velmora.Game.ValuablesFeature.Service;

namespace Velmora.Game.Equipment.Screen.Systems;

/// <summary>Buys one level of an item, or as many as the hero can pay for.</summary>
[EcsSystem(typeof(EquipmentScreenModule))]
public sealed class EquipmentUpgradeSystem : IInitSystem
{
    public const string NotEnoughResourcesTerm = "Equipment/screen/not-enough-resources";

    private DataWorld _world = null!;
    private EquipmentAPI _api = null!;
    private EquipmentService _equipment = null!;
    private EquipmentModifiersService _modifiers = null!;
    private EquipmentScreenUI _screen = null!;
    private ValuablesDebitService _debit = null!;
    private ModalAPI _modal = null!;

    public void Init()
    {
        _screen.ItemPopup.OnUpgradeButtonClick += item => Upgrade(item, maxLevels: 1);
        _screen.ItemPopup.OnMaxUpgradeButtonClick += item => Upgrade(item, int.MaxValue);
    }

    private void Upgrade(Entity item, int maxLevels)
    {
        if (!_equipment.HasNextLevelUpgrade(item))
            return;
        if (!_equipment.HasEnoughResourcesForUpgrade(item))
        {
            _modal.CreateToast().WithBody(NotEnoughResourcesTerm).Build();
            return;
        }

        // Asked again before each level, as the last purchase used up resources and may have
        // reached the last level. With int.MaxValue this check is what ends the loop: if two
        // levels can be paid for, the third check fails.
        for (var bought = 0; bought < maxLevels && _equipment.CanUpgradeItem(item); bought++)
            UpgradeOneLevel(item, _world.Player);

        _modifiers.RecalculateParameters(_world.Player);
        _api.SaveEquipment();
        _screen.ItemPopup.Item.PlayUpgradeVFX();
        // Raised after the recalculation, since a listener redraws the hero's stats.
        _world.RiseEvent<OnEquipmentUpgradeSignal>();
        _world.PlayFlatSound(_world.GetAPI<AudioModuleAPI, AudioModule>().GetUISounds().upgradeSound.Id);
    }

    private void UpgradeOneLevel(Entity entity, Entity player)
    {
        // Must be read before the level rises, or the hero would pay for the level after this one.
        var cost = _equipment.GetNextLevelUpgradeCost(entity);
        // By reference, so that the increment changes the entity's own component.
        ref var item = ref entity.GetComponent<EquipmentComponent>();
        player.GetComponent<EquipmentMaterialsCollector>().Add(item.type, -cost.materials);
        _debit.DebitValuables(player, new PriceInfo(ValuablesAPI.GoldId, cost.gold));
        item.level++;
    }
}
