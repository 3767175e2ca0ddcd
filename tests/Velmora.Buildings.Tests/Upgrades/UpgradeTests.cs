/*
 * Checks how the levels of an upgradeable thing are looked up, bought and shown in the upgrade
 * list, with the hero's backpack as the sample. A purchase begins with the row's button or an
 * UpgradeEntitySignal, and the tests step the game before they look at its outcome. Backpack
 * supplies the info provider, OpenList builds the list and its controller, and Initialize then
 * binds the providers to rows. Level, money, recorded events and the row's texts must all agree
 * afterwards.
 */
using Platform.Audio;
using Platform.Storage;
using Velmora.Content.Screens;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Sounds;
using Velmora.Game.Shop;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.ToolsFeature;
using Velmora.MainMode.ToolsFeature.Configs;
using Velmora.MainMode.UpgradeablesFeature;
using Velmora.MainMode.UpgradeablesFeature.Configs;
using Velmora.MainMode.UpgradeablesFeature.Events;
using Velmora.MainMode.UpgradeablesFeature.Providers;
using Velmora.MainMode.UpgradeablesFeature.View;
using Velmora.Utils.Extensions;
using static Velmora.Content.Ids.ValuableIds;

namespace Velmora.Tests.Upgrades;

public sealed class UpgradeTests
{
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 2, 1)]
    [InlineData(2, 5, 2)]
    [InlineData(4, 5, 2)]
    [InlineData(5, -1, 5)]
    public void LevelsFollowInRisingOrderWhateverTheListSays(int level, int next, int nearest)
    {
        // The entry without a level counts as level 1, as the capacity of 7 read back through
        // GetUpgrade(1) shows. The levels are therefore 1, 2 and 5, listed out of order.
        var table = Json.ReadRequired<UpgradeInfo<BackpackUpgradeLevelInfo>>(
            """{ "upgradeTable": { "upgrades": [{ "level": 5 }, { "capacity": 7 }, { "level": 2 }] } }"""
        ).upgradeTable;

        Assert.Equal(next > 0, UpgradeableUtils.TryGetNextLevel(level, table, out var found));
        // The nearest level is the highest one not above the given level: 4 gives 2. Below the
        // whole table it is the lowest, so 0 gives 1. When nothing follows, as at 5, the out value
        // is -1.
        Assert.Equal((next, nearest), (found, UpgradeableUtils.NearestLevel(level, table)));
        Assert.Equal("7", table.GetUpgrade(1).StringifyStat());
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(-1, 1)]
    public void TheButtonBuysTheNextLevelIfTheHeroCanPay(int surplus, int level)
    {
        using var game = HeadlessGame.Start();
        var backpack = Backpack(game);
        var (currency, price) = backpack.UpgradeTable.GetUpgrade(2).price;
        // A surplus of -1 leaves the hero one short of the price of level 2.
        game.Give(currency, price + surplus);
        var upgrades = game.Record<OnEntityUpgradedEvent>();
        OpenList(game, out var list).Initialize([backpack]);
        var row = list.GetOrCreateWidget(backpack.Id);
        Assert.Equal(surplus >= 0, row.UpgradeButton.PriceLook.IsPayable);

        game.Click("Upgrade");
        game.Step();

        Assert.Equal((level, $"{level}"), (backpack.CurrentLevel, row.UpgradeableLevel.Text));
        // A purchase takes the exact price, and a refused one must leave the money untouched.
        Assert.Equal(level == 2 ? 0 : price + surplus, game.CountOf(currency));
        // Level minus one is the number of purchases, 1 or 0, and serves below for the sound as
        // well.
        Assert.Equal(level - 1, upgrades.Count);
        // The shop opens only for the hero who can't pay.
        Assert.Equal(level == 1, game.World.IsModuleActive<ShopModule>());
        Assert.Contains(backpack.UpgradeTable.GetUpgrade(level + 1).StringifyStat(), row.UpgradeDescription.Text);
        Assert.Equal(
            backpack.UpgradeTable.GetUpgrade(level + 1).price.valuableCount.FormatNumberToString(),
            row.UpgradeButton.PriceText.Text
        );
        Assert.Equal(
            level - 1,
            AudioSource.Playbacks.Count(playback => InterfaceSounds.Upgrade.Contains(playback.Clip))
        );

        // Whatever is left, the next price is out of reach until more comes.
        Assert.False(row.UpgradeButton.PriceLook.IsPayable);
        // The row is not opened again, so its price look has to follow the hero's money by itself.
        game.Give(currency, backpack.UpgradeTable.GetUpgrade(level + 1).price.valuableCount);
        Assert.True(row.UpgradeButton.PriceLook.IsPayable);
    }

    [Fact]
    public void TwoPressesInOneFrameBuyOneLevel()
    {
        using var game = HeadlessGame.Start();
        var backpack = Backpack(game);
        var (currency, price) = backpack.UpgradeTable.GetUpgrade(2).price;
        // With a hundred prices in hand the remainder tells how often he was charged: 99 left
        // means once.
        game.Give(currency, 100 * price);

        game.World.RiseEvent(new UpgradeEntitySignal(backpack.Entity));
        game.World.RiseEvent(new UpgradeEntitySignal(backpack.Entity));
        // The second step gives a purchase that was merely put off the chance to show up.
        game.Step(2);

        Assert.Equal((2, 99 * price), (backpack.CurrentLevel, game.CountOf(currency)));
    }

    [Fact]
    public void TheLastLevelIsRestoredForFreeAndOffersNothing()
    {
        using var game = HeadlessGame.Start();
        var backpack = Backpack(game);
        var upgrades = game.Record<OnEntityUpgradedEvent>();
        game.Give(Gold, 1_000_000);

        // Sets the last level directly. No gold may be taken and no upgrade event raised, and the
        // signal sent afterwards must change nothing, as there is no further level to buy.
        UpgradeableUtils.InitialUpgrade(backpack.Entity, backpack.UpgradeTable[^1].level);
        game.Step();
        game.World.RiseEvent(new UpgradeEntitySignal(backpack.Entity));
        OpenList(game, out var list).Initialize([backpack]);
        game.Step(2);

        var row = list.GetOrCreateWidget(backpack.Id);
        Assert.Equal(
            (true, false, false),
            (row.MaxUpgradeLabel.IsActive, row.UpgradeButton.IsRunning, row.UpgradeDescription.IsRunning)
        );
        Assert.Equal((1_000_000, 0), (game.CountOf(Gold), upgrades.Count));
    }

    [Fact]
    public void AQuestsMarkDoesNotPassToTheRowOfSomethingUnbuilt()
    {
        using var game = HeadlessGame.Start();
        var backpack = Backpack(game);
        // A quest made by hand that names the backpack's id, which is what should give the
        // backpack's row its mark.
        var quest = game
            .World.NewEntity()
            .AddComponent(new UpgradeQuest { upgradeId = backpack.Id })
            .AddComponent(new QuestProgress { target = 1 });
        game.World.SetEntityCustomId(quest.Id, "Quest");
        var controller = OpenList(game, out var list);

        controller.Initialize([backpack]);
        var row = list.GetOrCreateWidget(backpack.Id);
        Assert.True(row.QuestBackground.IsActive);

        // Gives the row back, so that the next Initialize can use it for another provider.
        controller.Deinitialize();
        controller.Initialize([
            new StubUpgradeableEntityInfoProvider
            {
                Id = "unbuilt",
                UpgradeSettings = backpack.UpgradeSettings,
                UpgradeTable = backpack.UpgradeTable,
            },
        ]);

        // Proves that the very same row was reused. With a fresh one the check for a leftover mark
        // would show nothing.
        Assert.Same(row.SceneObject, Assert.Single(list.WidgetScroll.Content.SceneObject.Children));
        Assert.Equal((false, true), (row.QuestBackground.IsActive, row.InactiveForeground.IsActive));
        // The word boundaries ask for a 0 standing alone, so the one in 10 would not do.
        Assert.Matches(@"\b0\b", row.UpgradeDescription.Text);
    }

    /// <summary>
    /// Steps once before asking for the upgrades. Single throws unless the hero has exactly one
    /// upgradeable tool, so this suits a game that has just started.
    /// </summary>
    private static IUpgradeableEntityInfoProvider Backpack(HeadlessGame game)
    {
        game.Step();
        return game.Get<ToolsAPI>().GetToolsUpgrades(game.Hero).Single();
    }

    /// <summary>
    /// The list is made while the dialog is being built and comes out through the parameter. The
    /// layer is spawned before the controller is created, and the caller still has to call
    /// Initialize to fill the list.
    /// </summary>
    private static UpgradeViewController OpenList(HeadlessGame game, out UIUpgradeView list)
    {
        Ui.Layer(Ui.Dialog("Settings/title", 714, UpgradeLists.List(out list)).Root).SceneObject.Spawn();
        return game.Get<UpgradeablesAPI>().CreateUpgradeViewController(list);
    }
}
