/*
 * Follows an armory craft from its request to the finished item. InitArmoryCraft asks for the
 * craft, the hero pays for it by standing in the craft area, and the item then turns up among the
 * owned ones. Progress is kept under ArmoryAPI.SaveKey, so the tests either restart the game in
 * the middle or begin from a handwritten save. Faulty item ids must lead to one report and no
 * craft.
 */
using Velmora.Content.Ids;
using Velmora.Game.Common.Save;
using Velmora.MainMode.Buildings.Armory;
using Velmora.MainMode.Buildings.Armory.Components;
using Velmora.MainMode.Buildings.Armory.Configs;

namespace Velmora.Tests.Buildings;

public sealed class ArmoryTests
{
    private const string Armory = BuildingIds.Armory;
    private const string Item = EquipmentIds.LongBow;

    [Fact]
    public void CraftKeepsItsProgressOverARestartAndGivesOneItem()
    {
        using var game = Start(new GameSetup());
        var craft = game.World.OneData<ArmoryConfig>().equipmentCrafts[Item];
        var (valuable, price) = craft.price;
        game.Get<ArmoryAPI>().InitArmoryCraft(Item);
        // Integer division rounds down, so for a price of 5 the hero gets 2 and 3 are left to pay.
        // The same expression gives the remainder after the restart.
        game.Give(valuable, price / 2);
        game.PutHeroIn(Armory, "CraftArea");
        game.AdvanceUntil(() => game.CountOf(valuable) == 0);
        game.Advance(1);

        game.Restart();
        var panel = game.Building(Armory).GetComponent<ArmoryComponent>().view.CraftView;
        var left = price - price / 2;
        Assert.True(game.Get<ArmoryAPI>().IsArmoryCraftInitialized(Item));
        Assert.Equal($"{left}", panel.PriceText.Text);
        // The slider shows the share still unpaid, not the share paid: with 3 of 5 left it stands
        // at 0.6.
        Assert.Equal((float)left / price, panel.Slider.Value, tolerance: 0.001f);
        Assert.Equal(panel.UnpayableInk, panel.PriceText.Color);

        // The full price is more than what is left, so the ink must change from the unpayable
        // colour at once. The craft may take only the remainder: of 5 given, 3 go and 2 stay.
        game.Give(valuable, price);
        Assert.Equal(panel.PriceText.Style.Color, panel.PriceText.Color);
        game.PutHeroIn(Armory, "CraftArea");
        game.AdvanceUntil(() => game.OwnedItems.Count > 0);
        Assert.Equal(price - left, game.CountOf(valuable));
        Assert.False(panel.SceneObject.IsActive);

        // A second restart shows that the finished craft neither opens again nor gives its item
        // twice. The save keeps its shape, with an empty id and no payments.
        game.Restart();
        Assert.False(game.Building(Armory).HasComponent<ArmoryCraft>());
        Assert.Equal((Item, craft.rarity), Assert.Single(game.OwnedItems.Select(item => (item.id, item.rarity))));
        Assert.Equal("""{"equipmentId":"","transfusionSaveInfo":null}""", game.Get<SaveAPI>().Load(ArmoryAPI.SaveKey));
    }

    [Fact]
    public void CraftSavedAsPaidDropsItsItemBesideTheHeroWhereverHeIsAndItsQuestAsksForNoOther()
    {
        // Zero planks remaining means the craft was paid but its item not yet handed over. No
        // building is asked for in the setup, so the item has to come without a visit to the
        // armory.
        const string paid =
            """{ "equipmentId": "longBow", "transfusionSaveInfo": { "remainValuables": { "planks": 0 } } }""";
        const int longBowQuest = 74;
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(longBowQuest).WithSave(ArmoryAPI.SaveKey, paid));

        game.Advance(2);

        Assert.Single(game.OwnedItems, item => item.id == Item);
        Assert.False(game.Building(Armory).HasComponent<ArmoryCraft>());
    }

    [Fact]
    public void RequestForAnItemWithoutACraftIsReportedOnce()
    {
        using var game = Start(new GameSetup());

        game.Get<ArmoryAPI>().InitArmoryCraft("spoon");
        // Several frames pass, so a request that was tried again each frame would be reported more
        // than once.
        game.Step(3);

        Assert.Contains("Craft config for equipment 'spoon' not found", Assert.Single(game.TakeErrors()).Message);
        Assert.False(game.Building(Armory).HasComponent<ArmoryCraft>());
    }

    [Fact]
    public void SavedCraftOfAnUnknownItemIsReportedUnderTheArmorysTagAndSkipped()
    {
        const string saved =
            """{ "equipmentId": "spoon", "transfusionSaveInfo": { "remainValuables": { "planks": 3 } } }""";
        // Must exist before the game starts, because the saved craft is read and reported while
        // the game comes up.
        using var log = new LogRecording();
        using var game = Start(new GameSetup().WithSave(ArmoryAPI.SaveKey, saved));

        Assert.Contains("[Armory] The saved craft names the unknown item 'spoon'.", log.Warnings);
        Assert.False(game.Building(Armory).HasComponent<ArmoryCraft>());
        // The skipped save must not occupy the armory: a valid request afterwards still opens its
        // craft.
        game.Get<ArmoryAPI>().InitArmoryCraft(Item);
        game.Step(3);
        Assert.True(game.Get<ArmoryAPI>().IsArmoryCraftInitialized(Item));
    }

    private static HeadlessGame Start(GameSetup setup)
    {
        var game = HeadlessGame.Start(setup.WithBuildings(Armory));
        game.Building(Armory);
        return game;
    }
}
