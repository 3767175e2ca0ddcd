/*
 * Plays short headless games to pin down how amounts of valuables change, pay prices, fill a
 * holder's capacity and survive in the save. Each test starts its own game, so nothing carries
 * over between them. Changes go in as requests, events or service calls and are worked off by the
 * game's frames, which is why a test steps or restarts the game before it reads amounts back.
 */
using Velmora.Game.Common.Save;
using Velmora.Game.InventoryFeature.Events;
using Velmora.Game.UI;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Data;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.Game.ValuablesFeature.Service;
using static Velmora.Content.Ids.ValuableIds;

namespace Velmora.Tests.Valuables;

public sealed class ValuableCountTests
{
    /// <summary>
    /// The announced delta is the one asked for, not the one that took effect: 3 with -5 ends at 0
    /// yet announces -5, and 5 with int.MaxValue stops at int.MaxValue. Taking from a valuable that
    /// is not held announces nothing and creates no entry.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { -5 }, 0, new[] { -5 })]
    [InlineData(null, new[] { -2, 0 }, null, new int[0])]
    [InlineData(null, new[] { 5, -7, 2 }, 2, new[] { 5, -7, 2 })]
    [InlineData(5, new[] { int.MaxValue }, int.MaxValue, new[] { int.MaxValue })]
    public void RequestsApplyInOrderAndOnlyChangesAreAnnounced(int? start, int[] deltas, int? end, int[] announced)
    {
        using var game = HeadlessGame.Start();
        var changes = game.Record<ValuableCountChangedEvent>();
        var collector = start is { } count ? new ValuablesCollector([new(Wood, count)]) : new ValuablesCollector();
        var holder = game.World.NewEntity().AddComponent(collector);

        foreach (var delta in deltas)
            holder.AddNewComponent(new ChangeValuableCountRequest(Wood, delta));
        game.Step(2);

        // Null stands for no entry at all, which differs from an entry of zero such as the first
        // case leaves.
        Assert.Equal(end, collector.valuables.TryGetValue(Wood, out var held) ? held : null);
        Assert.Equal(announced, changes.Select(change => change.valuableCountDelta));
        // The holder is a fresh entity and not the hero, so its changes must not create the
        // player's save.
        Assert.False(game.Get<SaveAPI>().IsSaveExist(PlayerAPI.PlayerValuablesSaveKey));
    }

    [Fact]
    public void PriceIsCheckedLineByLineAndCharged()
    {
        using var game = HeadlessGame.Start();
        var debit = game.Get<ValuablesDebitService>();
        game.Give(Gold, 250);
        game.Give(Wood, 4);
        PriceInfo[] price = [new(Gold, 50), new(Wood, 4)];

        Assert.False(debit.CanDebitValuables(game.Hero, [new(Gold, 1), new(Wood, 5)]));
        // Even a price of zero is refused when the hero holds none of that valuable.
        Assert.False(debit.CanDebitValuables(game.Hero, [new(Stone, 0)]));
        Assert.False(debit.CanDebitValuables(default, price));
        Assert.True(debit.CanDebitValuables(game.Hero, price));

        debit.DebitValuables(game.Hero, price);
        game.Step();
        Assert.Equal((200, 0), (game.Get<PlayerAPI>().GetGoldCount(), game.CountOf(Wood)));
    }

    /// <summary>
    /// Free space is the capacity less the wood alone, whatever the 500 gold. It is not cut off at
    /// zero: 12 wood in a capacity of 10 gives -2.
    /// </summary>
    [Theory]
    [InlineData(9, 1, true)]
    [InlineData(10, 0, false)]
    [InlineData(12, -2, false)]
    public void CurrenciesTakeNoRoom(int wood, int space, bool hasRoom)
    {
        using var game = HeadlessGame.Start();
        var holder = game.World.NewEntity().AddComponent(new ValuablesCollector([new(Wood, wood), new(Gold, 500)]));

        Assert.Equal(space, ValuableUtil.GetAvailableSpaceAmount(holder, capacity: 10));
        Assert.Equal(hasRoom, ValuableUtil.HasRoom(holder, capacity: 10, value: 1));
    }

    [Fact]
    public void ValuablesOutlastARestartEvenWhenGainedBetweenModesOrInTheLastFrame()
    {
        var saved = """{"gold":0,"wood":4,"amber":2}""";
        using var game = HeadlessGame.Start(new GameSetup().WithSave(PlayerAPI.PlayerValuablesSaveKey, saved));

        game.World.DeactivateModule<PlayerModule>();
        game.Give(Wood, 3);
        game.Restart();
        // No frame runs between this request and the restart, so the restart itself must bring the
        // gems into the save.
        game.Hero.AddNewComponent(new ChangeValuableCountRequest(Gems, 9));
        game.Restart();

        Assert.Equal(
            """{"gold":0,"wood":7,"amber":2,"gems":9}""",
            game.Get<SaveAPI>().Load(PlayerAPI.PlayerValuablesSaveKey)
        );
        Assert.Equal((7, 9), (game.CountOf(Wood), game.CountOf(Gems)));
        // The counter shows the 9 gems alone; with the wood it would read 16.
        Assert.Equal("9", game.Get<UIRoot>().Hud.ValuablesTotalCounter.CurrentValue.Text);
    }

    [Fact]
    public void SavedValuableThatNoLongerExistsIsReportedAndCanBeThrownAway()
    {
        List<string> log = [];
        void Keep(LogEntry entry) => log.Add(entry.Message);
        // The report comes while the game starts, so the listener must be in place before that.
        Log.Written += Keep;
        using var game = HeadlessGame.Start(
            new GameSetup().WithSave(PlayerAPI.PlayerValuablesSaveKey, """{"amber":28,"wood":2}""")
        );
        Log.Written -= Keep;
        Assert.Single(log, line => line.Contains("'amber'", StringComparison.Ordinal));

        game.World.RiseEvent(new OnClickDropSelectedValuablesEvent(["amber", Wood]));
        game.Step(2);

        Assert.Equal((0, 0), (game.CountOf("amber"), game.CountOf(Wood)));
    }
}
