/*
 * Opens, shows and closes the bill for one raft upgrade on the station's entity. TryOpen clears
 * any earlier bill, then adds the upgrade's id, a transfusion target for what is left to pay and a
 * collector that holds what is paid. Accepted valuables come back through UpdateUpgradeProgress,
 * which redraws the view and saves. A full target calls FinishUpgrade, which announces the end but
 * leaves the bill in place until CloseBill.
 */
using Velmora.Game.Audio;
using Velmora.Game.Player;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings;
using Velmora.MainMode.Buildings.CentralPier.Station;
using Velmora.MainMode.Raft.Configs;
using Velmora.MainMode.TransfusionFeature;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.Raft.Upgrades;

/// <summary>Keeps the bill of a raft upgrade at the pier's station. Where there is no station it does nothing.</summary>
[InjectService(typeof(MainModeModule))]
public sealed class RaftUpgradeService(DataWorld world, RaftUpgradeSaveService saves, RaftUpgradesRoster roster)
{
    private bool HasStation => world.IsEntityExists(CentralPierRaftAPI.CentralPierRaftPartId);

    private Entity Station => world.EntityByCustomId(CentralPierRaftAPI.CentralPierRaftPartId);

    private CentralPierRaftUpgradeView StationView => Station.GetComponent<CentralPierRaftPart>().upgradeView;

    /// <summary>What was paid for another upgrade is lost.</summary>
    public void StartNewUpgrade(string upgradeId)
    {
        // Saved only after the bill has opened, so an unknown id or a missing station leaves the
        // earlier upgrade's save as it was.
        if (TryOpen(upgradeId, paid: 0))
            Save(upgradeId, 0);
    }

    public void LoadCurrentUpgrade()
    {
        // Both the id and the count must be in the save. A negative count is taken as zero, or the
        // station would ask for more than the price.
        if (
            world.OneData<RaftUpgradesSaveData>() is not { currentUpgrade: { } upgradeId, progress: { } paid }
            || !TryOpen(upgradeId, Math.Max(0, paid))
        )
            return;

        UpdateView();
        // A bill that was saved fully paid reopens with nothing left to collect, so completion is
        // asked for here instead of waiting for a payment.
        Payments.CompleteIfPaid(Station);
    }

    public void UpdateView()
    {
        if (!HasStation)
            return;

        if (!Station.TryGetComponent(out CentralPierRaftUpgrade upgrade))
        {
            StationView.CraftView.Hide();
            return;
        }

        // TryOpen finds the id in the config before it adds the component, so the indexer has an
        // entry to return.
        var (valuableId, price) = world.OneData<RaftConfigData>().upgrades[upgrade.upgradeId].price;
        // The collector may hold more than the price. With a price of 50 and 60 collected, paid is
        // 50, and the view shows nothing left and a full bar.
        var paid = Math.Min(price, Station.GetComponent<ValuablesCollector>().CountOf(valuableId));
        StationView
            .CraftView.SetPrice(price - paid)
            .SetProgress((float)paid / price)
            .SetPriceIcon(world.GetAPI<ValuablesAPI, ValuablesModule>().GetIcon(valuableId))
            .SetCraftIcon(roster[upgrade.upgradeId].icon)
            .Show();
        ShowPayable();
    }

    /// <summary>Reddens the price while the hero holds less than is left to pay. Call it when his valuables change.</summary>
    public void ShowPayable()
    {
        // UpdateView has made these checks already, but this method is also called by itself, when
        // there may be no station or no bill.
        if (!HasStation || !Station.TryGetComponent(out CentralPierRaftUpgrade upgrade))
            return;

        var (valuableId, price) = world.OneData<RaftConfigData>().upgrades[upgrade.upgradeId].price;
        var left = price - Math.Min(price, Station.GetComponent<ValuablesCollector>().CountOf(valuableId));
        StationView.CraftView.SetPayableBy(world.Player, valuableId, left);
    }

    public void UpdateUpgradeProgress(string valuableId, int count)
    {
        // InitValuablesCollector has put this key in, so the count is added to what was there: 20
        // paid and 5 accepted give 25, which is stored here and saved below.
        var paid = Station.GetComponent<ValuablesCollector>().valuables[valuableId] += count;
        UpdateView();
        Save(Station.GetComponent<CentralPierRaftUpgrade>().upgradeId, paid);
    }

    /// <summary>
    /// Neither adds the upgrade to the saved set nor closes the bill; whoever handles the event has
    /// to see to both.
    /// </summary>
    public void FinishUpgrade(string upgradeId)
    {
        PlaySound();
        world.RiseEvent(new OnRaftUpgradeFinishedEvent(upgradeId));
    }

    /// <summary>Leaves the station with nothing to pay for.</summary>
    public void CloseBill() =>
        Station
            .RemoveComponent<ValuablesCollector>()
            .RemoveComponent<TransfusionGoal>()
            .RemoveComponent<TransfusionTarget>()
            .RemoveComponent<CentralPierRaftUpgrade>();

    private bool TryOpen(string upgradeId, int paid)
    {
        if (!world.OneData<RaftConfigData>().upgrades.TryGetValue(upgradeId, out var upgrade))
        {
            Log.Error($"There's no {upgradeId} upgrade for raft in config");
            return false;
        }

        // A pier without a station is an expected case, so unlike an unknown id it isn't logged.
        if (!HasStation)
            return false;

        var (valuableId, price) = upgrade.price;
        // Must come before the new components are added, since it would take them off again.
        CloseBill();
        Station.AddComponent(new CentralPierRaftUpgrade { upgradeId = upgradeId });
        // The goal is only what is left: a price of 50 with 20 paid asks for 30, and with 60 paid
        // for 0. The collector still gets the whole paid count, because the view subtracts it from
        // the full price.
        InitTransfusionTarget(new() { [valuableId] = Math.Max(0, price - paid) }, () => FinishUpgrade(upgradeId));
        InitValuablesCollector(valuableId, paid);
        return true;
    }

    private void InitTransfusionTarget(Dictionary<string, int> requiredValuables, Action onFull) =>
        world
            .GetAPI<TransfusionAPI, TransfusionModule>()
            .InitTransfusionTarget(Station)
            .FromPoint(StationView.TransfusionTarget)
            .OnAcceptValuable(UpdateUpgradeProgress)
            .AddSource(world.Player)
            .WithGoal(requiredValuables)
            .OnFull(onFull);

    private void InitValuablesCollector(string valuableId, int count) =>
        Station.AddComponent(new ValuablesCollector { valuables = { [valuableId] = count } });

    private void Save(string upgradeId, int progress) => saves.SaveRaftUpgradeProgress(upgradeId, progress);

    private void PlaySound() =>
        world.PlaySpatialSound(
            world.GetAPI<AudioModuleAPI, AudioModule>().GetMainSounds().buildFinishedSound.Id,
            StationView.TransfusionTarget
        );
}
