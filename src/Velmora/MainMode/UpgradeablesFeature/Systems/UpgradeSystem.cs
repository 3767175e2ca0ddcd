using Velmora.Game.Audio;
using Velmora.Game.Player;
using Velmora.Game.Shop;
using Velmora.Game.ValuablesFeature.Data;
using Velmora.Game.ValuablesFeature.Service;
using Velmora.MainMode.UpgradeablesFeature.Components;
using Velmora.MainMode.UpgradeablesFeature.Events;

namespace Velmora.MainMode.UpgradeablesFeature.Systems;

/// <summary>Sells the hero an entity's next level, or sends him to the shop if he cannot pay for it.</summary>
[EcsSystem(typeof(UpgradeablesModule))]
public sealed class UpgradeSystem : ISubscribeActivateSystem<UpgradeEntitySignal>
{
    private DataWorld _world = null!;
    private ValuablesDebitService _debitService = null!;

    public void HandleEvent(UpgradeEntitySignal signal)
    {
        var entity = signal.entity;

        // A level that waits to be applied is not paid for yet, and a second one would take its place unpaid.
        if (!UpgradeableUtils.IsUpgradeable(entity) || entity.HasComponent<ApplyUpgradeRequest>())
            return;
        if (!UpgradeableUtils.TryGetNextLevel(entity, out var level))
            return;

        var player = _world.Player;
        var price = entity.GetComponent<UpgradeableComponent>().upgradeTable.GetUpgrade(level).price;
        if (!_debitService.CanDebitValuables(player, price))
        {
            _world.GetAPI<ShopModuleAPI, ShopModule>().ShowShop();
            return;
        }

        UpgradeableUtils.Upgrade(entity, () => Charge(player, price, entity));
        _world.PlayFlatSound(_world.GetAPI<AudioModuleAPI, AudioModule>().GetUISounds().shopSound.Id);
    }

    private void Charge(Entity player, PriceInfo price, Entity upgraded)
    {
        _debitService.DebitValuables(player, price);
        _world.RiseEvent(new OnEntityUpgradedEvent(upgraded));
    }
}
