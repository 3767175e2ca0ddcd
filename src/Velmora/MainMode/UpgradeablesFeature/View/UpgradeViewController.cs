/*
 * Fills one upgrade screen from a set of info providers and refreshes its rows. Initialize enters
 * the controller in the list of open ones, which UpgradeablesAPI owns and walks, then fills a row
 * for each provider and listens to its OnUpgraded; Deinitialize undoes this. In between, an
 * upgrade refreshes its whole row and celebrates it, while a change in the hero's valuables
 * arrives through UpdatePrices and touches only the payable look. Rows are found by provider Id,
 * so two providers with one id would share a row.
 */
using Velmora.Game.Audio;
using Velmora.Game.Player;
using Velmora.Game.ValuablesFeature.Data;
using Velmora.Game.ValuablesFeature.Service;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Quests;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.UpgradeablesFeature.Configs;
using Velmora.MainMode.UpgradeablesFeature.Data;
using Velmora.MainMode.UpgradeablesFeature.Providers;

namespace Velmora.MainMode.UpgradeablesFeature.View;

/// <summary>Fills a list with a row for each upgrade, and keeps the rows current while its screen is open.</summary>
public sealed class UpgradeViewController(
    DataWorld world,
    UIUpgradeView view,
    ValuablesSettings valuablesSettings,
    ValuablesDebitService debitService,
    List<UpgradeViewController> open
)
{
    /// <summary>The stat of what has no level yet.</summary>
    private const string NoStat = "0";

    private IUpgradeableEntityInfoProvider[] _infoProviders = [];

    /// <summary>Call it when the screen opens.</summary>
    public void Initialize(IEnumerable<IUpgradeableEntityInfoProvider> providers)
    {
        // Lets Initialize be called again without Deinitialize: otherwise the controller would
        // stand in the open list twice and each upgrade would be handled twice.
        Unsubscribe();
        open.Add(this);
        // Copied, so that Unsubscribe reaches the very objects subscribed to here, even if the
        // sequence makes new ones at each pass.
        _infoProviders = [.. providers];
        foreach (var provider in _infoProviders)
        {
            UpdateWidget(provider, view.GetOrCreateWidget(provider.Id));
            provider.OnUpgraded += OnEntityUpgraded;
        }
    }

    /// <summary>Call it when the screen closes.</summary>
    public void Deinitialize()
    {
        Unsubscribe();
        view.ClearWidgets();
    }

    /// <summary>
    /// May run when nothing is open: removing an absent entry does nothing, and the provider array
    /// is then empty.
    /// </summary>
    private void Unsubscribe()
    {
        open.Remove(this);
        foreach (var provider in _infoProviders)
            provider.OnUpgraded -= OnEntityUpgraded;
        _infoProviders = [];
    }

    /// <summary>Tells each row whether the hero can pay its price. Call it when his valuables change.</summary>
    public void UpdatePrices()
    {
        foreach (var provider in _infoProviders)
        {
            // A provider at its top level has no next price, so its row is passed over.
            if (TryGetNextPrice(provider, out var price))
                view.GetOrCreateWidget(provider.Id).SetPayable(CanPay(price));
        }
    }

    /// <summary>
    /// After a purchase this runs once the price has been debited, so the next price is checked
    /// against what the hero has left.
    /// </summary>
    private void OnEntityUpgraded(IUpgradeableEntityInfoProvider provider)
    {
        var widget = view.GetOrCreateWidget(provider.Id);
        UpdateWidget(provider, widget);
        widget.PlayUpgradeAnimation();
        world.PlayFlatSound(world.GetAPI<AudioModuleAPI, AudioModule>().GetUISounds().upgradeSound.Id);
    }

    private void UpdateWidget(IUpgradeableEntityInfoProvider provider, UIUpgradeWidget widget)
    {
        var hasNextLevel = UpgradeableUtils.TryGetNextLevel(
            provider.CurrentLevel,
            provider.UpgradeTable,
            out var nextLevel
        );
        var isLive = provider.Entity.IsAlive();
        widget.UpgradeableEntity = provider.Entity;
        widget
            .SetUpgradeableName(provider.UpgradeSettings.nameTerm)
            .SetUpgradeableIcon(provider.UpgradeSettings.icon)
            .SetUpgradeableLevel(provider.CurrentLevel)
            .SetActiveUpgradeDescription(hasNextLevel)
            .SetActiveQuestBackground(isLive && IsWantedByQuest(provider.Id));

        // At the top level the old description and price stay in the row, but the description is
        // hidden above and the button by the completed state.
        if (hasNextLevel)
            ShowOffer(provider, provider.UpgradeTable.GetUpgrade(nextLevel), widget);

        // Being alive is asked first: the row of something not there yet is veiled whatever its
        // level, with its offer still filled in beneath.
        if (!isLive)
            widget.SetInactiveState();
        else if (hasNextLevel)
            widget.SetUpgradeState();
        else
            widget.SetCompletedState();
    }

    private void ShowOffer(IUpgradeableEntityInfoProvider provider, UpgradeLevelInfo next, UIUpgradeWidget widget)
    {
        var (table, level) = (provider.UpgradeTable, provider.CurrentLevel);
        // GetUpgrade throws for a level the table lacks, hence the check. At level 0 in a table
        // that starts at 1, the row goes from "0" to the stat of level 1.
        var currentStat = table.HasLevel(level) ? table.GetUpgrade(level).StringifyStat() : NoStat;
        widget
            .SetUpgradeDescription(
                provider.UpgradeSettings.descriptionTerm,
                ("currentStat", currentStat),
                ("nextStat", next.StringifyStat())
            )
            .SetPriceSprite(valuablesSettings[next.price.valuableId].Icon)
            .SetPrice(next.price.valuableCount)
            .SetPayable(CanPay(next.price));
    }

    /// <summary>
    /// The next level is the lowest above the current one, so gaps are allowed: from 1 in a table
    /// of 1 and 3 it gives the price of 3. On false the price is only a default and must not be
    /// used.
    /// </summary>
    private static bool TryGetNextPrice(IUpgradeableEntityInfoProvider provider, out PriceInfo price)
    {
        var (table, level) = (provider.UpgradeTable, provider.CurrentLevel);
        var hasNext = UpgradeableUtils.TryGetNextLevel(level, table, out var next);
        price = hasNext ? table.GetUpgrade(next).price : default;
        return hasNext;
    }

    // The upgrade's own check: a press on a price he cannot pay opens the shop.
    private bool CanPay(PriceInfo price) => debitService.CanDebitValuables(world.Player, price);

    /// <summary>
    /// A quest at 2 of 3 marks the row; at 3 of 3 it no longer does.
    /// </summary>
    private bool IsWantedByQuest(string upgradeId) =>
        TryGetUpgradeQuestInfo(out var quest)
        && quest.upgradeId == upgradeId
        && quest.progress.current < quest.progress.target;

    private bool TryGetUpgradeQuestInfo(out UpgradeQuestInfo info)
    {
        var quest = world.LiveQuest;
        // The type is written out because the chained With calls give a result that converts to
        // bool, and var would keep the chain. Both components must be there before they are read
        // below.
        bool isUpgradeQuest = quest.With<UpgradeQuest>().With<QuestProgress>();
        info = isUpgradeQuest
            ? new(quest.GetComponent<UpgradeQuest>().upgradeId, quest.GetComponent<QuestProgress>())
            : default;
        return isUpgradeQuest;
    }
}
