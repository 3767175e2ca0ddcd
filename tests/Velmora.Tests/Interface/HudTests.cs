/*
 * Checks the counters of valuables, the backpack total and the layout of the HUD in a running
 * headless game. Valuables are handed out through Give, the game is stepped so that the views
 * catch up, and the texts are then read from the views on show. Both tests go through Counters,
 * which searches afresh at each call because counters come and go as amounts change.
 */
using Platform.UI;
using Velmora.Content.Ids;
using Velmora.Game.UI;
using Velmora.Game.UI.Hud.View;
using Velmora.Game.UI.Widgets;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.ToolsFeature.Events;

namespace Velmora.Tests.Interface;

public sealed class HudTests
{
    [Fact]
    public void CountersFollowTheHeroAndOnlyCurrenciesStayAtZero()
    {
        using var game = HeadlessGame.Start();
        var total = game.Get<UIRoot>().Hud.ValuablesTotalCounter;
        game.World.RiseEvent(new OnBackpackCapacityChangedEvent(capacity: 2500, level: 1));

        game.Give(ValuableIds.Gold, 5000);
        game.Give(ValuableIds.Wood, 1230);
        game.Give(ValuableIds.Stone, 20);
        // This collector is not the hero, so its 3 iron must not turn up among the counters.
        game.World.NewEntity()
            .AddComponent(new ValuablesCollector())
            .AddNewComponent(new ChangeValuableCountRequest(ValuableIds.Iron, 3));
        game.Step(2);
        Assert.Equal(["0", "5K", "1.2K", "20"], Counts());
        // Gold takes no room in the backpack: 1230 wood + 20 stone = 1250 of 2500, which fills
        // half the bar.
        Assert.Equal(("1.2K", "2.5K", 0.5f), (total.CurrentValue.Text, total.CapacityValue.Text, total.Bar.Fill));
        Assert.False(total.OverfullNote!.IsActive);
        // Brings the load to 2501, one more than the backpack holds.
        game.Give(ValuableIds.Wood, 1251);
        Assert.True(total.OverfullNote.IsActive);
        game.Give(ValuableIds.Wood, -1251);

        // What is spent shows as it leaves, and spending again soon after adds to it.
        var gold = Counters()[1];
        game.Give(ValuableIds.Gold, -1000);
        game.Give(ValuableIds.Gold, -400);
        // The two losses add up in one label, which is not shortened to thousands.
        Assert.Equal("-1400", gold.Loss!.Text);
        Assert.True(gold.Loss.Opacity > 0);
        game.Advance(2);
        Assert.Equal(0, gold.Loss.Opacity);
        game.Give(ValuableIds.Gold, 1400);
        // A gain must not light up the loss label again.
        Assert.Equal(0, gold.Loss.Opacity);

        game.Give(ValuableIds.Gold, -5000);
        game.Give(ValuableIds.Wood, -1230);
        game.Step(2);
        game.Give(ValuableIds.Wood, 1);
        game.Step(2);
        // Both currencies stay at 0, while wood lost its counter on reaching zero. When wood
        // returns it gets a new place at the end, which is why the icon is checked on the last
        // counter.
        Assert.Equal(["0", "0", "20", "1"], Counts());
        Assert.Same(game.Get<ValuablesSettings>()[ValuableIds.Wood].Icon, Counters()[^1].Icon.Icon);

        static IEnumerable<string> Counts() => Counters().Select(view => view.Counter.Text);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(720, 1280)]
    public void FullHudFitsTheWindowWithoutOverlap(int width, int height)
    {
        using var game = HeadlessGame.Start();
        Viewport.Size = new(width, height);
        var catalogue = game.Get<ValuablesSettings>();
        // Giving some of every valuable brings up every counter, with a text as wide as 999.9K.
        foreach (var valuable in catalogue)
            game.Give(valuable.Id, 999_999);
        game.Advance(1);

        Behaviour[] parts =
        [
            .. Counters(),
            .. UserInterface.FindShown<SimpleButton>(),
            game.Get<UIRoot>().Hud.ValuablesTotalCounter,
        ];
        var areas = Array.ConvertAll(parts, part => part.SceneObject.Get<Widget>().WindowRect);

        Assert.Equal(catalogue.Count(), Counters().Count);
        var window = new Rect(Vector2.Zero, Viewport.Size);
        Assert.All(areas, area => Assert.True(window.Contains(area.Min) && window.Contains(area.Max)));
        // An area overlaps itself, so exactly one match means that it touches no other part.
        Assert.All(areas, area => Assert.Single(areas, area.Overlaps));
    }

    private static List<ValuableHudView> Counters() => UserInterface.FindShown<ValuableHudView>();
}
