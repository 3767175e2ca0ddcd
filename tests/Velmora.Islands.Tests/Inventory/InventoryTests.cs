/*
 * Works the inventory screen by clicking its elements by name, then compares the visible tiles and
 * the hero's counts. One test covers the page of carried goods and dropping them, the other the
 * catalogue that sends the hero to a resource and reopens afterwards.
 */
using Platform.UI.Controls;
using Velmora.Content.Ids;
using Velmora.Game.InventoryFeature;
using Velmora.Game.InventoryFeature.View;
using Velmora.MainMode.Raft.Components;

namespace Velmora.Tests.Inventory;

public sealed class InventoryTests
{
    [Fact]
    public void PageShowsWhatIsCarriedAndDropsOnlyWhatStaysSelected()
    {
        using var game = HeadlessGame.Start(
            new GameSetup().WithSave("valuables", """{ "gold": 120, "wood": 12, "stone": 5, "wheat": 0 }""")
        );
        game.Click("Inventory");
        var page = game.Get<UIResourceInventoryScreen>().ResourcesPage;
        // Gold and the empty wheat entry get no tile, and the counter shows 12 + 5 = 17.
        Assert.Equal(["wood", "stone"], Shown(page.Container));
        Assert.Equal(("17", $"{17 + game.FreeRoom}"), (page.ItemsCounter.Text, page.CapacityValue.Text));

        game.Click("wood");
        game.Click("stone");
        // The second click takes wood out of the selection, leaving only stone to be dropped.
        game.Click("wood");
        game.Hero.AddTag<RaftTag>();
        game.Click("Drop");
        game.Step(2);
        Assert.Equal(5, game.CountOf("stone"));

        // The refused drop must have kept the selection, as Drop is clicked again without choosing
        // stone anew.
        game.Hero.RemoveComponent<RaftTag>();
        game.Click("Drop");
        game.Step(2);
        Assert.Equal((12, 0), (game.CountOf("wood"), game.CountOf("stone")));
        Assert.Equal(["wood"], Shown(page.Container));
    }

    [Fact]
    public void CatalogueLeadsToTheNearestNodeAndComesBackWithItsFilter()
    {
        using var game = HeadlessGame.Start();
        var page = game.Get<UIResourceInventoryScreen>().InfoPage;
        game.Click("Inventory");
        game.Click("Inventory/catalogue");
        game.Click("Inventory/Common");
        var common = Shown(page.Container);
        Assert.DoesNotContain(ValuableIds.Crystal, common);
        Assert.False(page.Container.FindChild(ValuableIds.Berries)!.Get<Button>().IsInteractable);

        game.Click(ValuableIds.Wood);
        // Choosing wood closes the inventory at once. It opens again by itself later, and the
        // tiles must then match the filtered list noted before.
        Assert.False(game.World.IsModuleActive<InventoryModule>());
        game.AdvanceUntil(game.World.IsModuleActive<InventoryModule>);

        Assert.Equal(common, Shown(page.Container));
    }

    private static List<string> Shown(SceneObject container) =>
        [.. container.Where(tile => tile.IsActive).Select(tile => tile.Name)];
}
