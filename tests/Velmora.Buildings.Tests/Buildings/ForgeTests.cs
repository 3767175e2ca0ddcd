/*
 * Covers the forge's crafts, its queue of one waiting request and its upgrade screen.
 * InitForgeCraft asks for a tool, an open craft is a ForgeCraft component on the building, and the
 * hero pays in the craft area until the tool is his. The save under ForgeAPI.SaveKey carries open
 * crafts over a restart, and handwritten saves check that damaged ones do no lasting harm. Start
 * gives a built forge and two tools.
 */
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Ids;
using Velmora.Game.ValuablesFeature.Data;
using Velmora.MainMode.Buildings.Forge;
using Velmora.MainMode.Buildings.Forge.Components;
using Velmora.MainMode.Buildings.Forge.Events;
using Velmora.MainMode.Buildings.Forge.View;
using Velmora.MainMode.ToolsFeature.Configs;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.UpgradeablesFeature.Components;

namespace Velmora.Tests.Buildings;

public sealed class ForgeTests
{
    private const string Forge = BuildingIds.Forge;
    private const string Tool = ToolIds.Pickaxe;
    private const int PickaxeQuest = 11;

    [Fact]
    public void CraftKeepsItsPaymentsOverARestartAndGivesOneTool()
    {
        using var game = Start();
        var (valuable, price) = CostOf(game, Tool);
        game.Get<ForgeAPI>().InitForgeCraft(Tool);
        // Two more than the price, so that paying too much would show: exactly 2 must be left at
        // the end.
        game.Give(valuable, price + 2);
        game.PutHeroIn(Forge, "CraftArea");
        game.Advance(0.5f);

        game.Restart();
        // What he still holds, less the 2 spare, equals what is still due. For a price of 10 he
        // starts with 12; holding 7 means 5 are paid and 5 are left. The range check proves that
        // the restart came in the middle of the payment.
        var left = game.CountOf(valuable) - 2;
        Assert.InRange(left, 1, price - 1);
        Assert.Equal(new PriceInfo(valuable, left), game.Building(Forge).GetComponent<ForgeCraft>().price);
        Assert.True(game.Get<ForgeAPI>().IsCraftUnderWay(Tool));

        var completions = game.Record<OnForgeCraftCompletedEvent>();
        game.PutHeroIn(Forge, "CraftArea");
        game.AdvanceUntil(() => game.Tools.HasTool(game.Hero, Tool));
        Assert.Single(completions);
        Assert.Equal(2, game.CountOf(valuable));
        Assert.False(game.Building(Forge).GetComponent<ForgeComponent>().view.CraftView.SceneObject.IsActive);

        game.Restart();
        Assert.False(game.Building(Forge).HasComponent<ForgeCraft>());
    }

    [Fact]
    public void LaterRequestReplacesOneThatWaitsButNeverAnOpenCraft()
    {
        using var game = Start();
        var (forge, api) = (game.Building(Forge), game.Get<ForgeAPI>());
        api.InitForgeCraft(Tool);
        // The step lets the first request become an open craft. The requests after it can then
        // only wait.
        game.Step();
        api.InitForgeCraft(ToolIds.Shovel);
        api.InitForgeCraft(ToolIds.Sickle);
        // An unknown tool must not push out the waiting sickle, which had itself replaced the
        // shovel.
        api.InitForgeCraft("spoon");

        var (valuable, price) = CostOf(game, Tool);
        game.Give(valuable, price);
        Assert.Equal(Tool, forge.GetComponent<ForgeCraft>().toolId);
        game.PutHeroIn(Forge, "CraftArea");
        game.AdvanceUntil(() => game.Tools.HasTool(game.Hero, Tool));

        // Finishing the pickaxe opens the craft that was waiting.
        Assert.Equal(ToolIds.Sickle, game.Building(Forge).GetComponent<ForgeCraft>().toolId);
    }

    [Fact]
    public void CraftSavedWithNothingLeftToPayCompletesAtOnceAndItsQuestAsksForNoOther()
    {
        const string paid =
            """{"forges":{"forge":{"toolId":"pickaxe","transfusionSaveInfo":{"remainValuables":{"wood":0}}}}}""";
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(PickaxeQuest).WithSave(ForgeAPI.SaveKey, paid));

        // The paid craft must leave nothing to pay or stand in front of. The restart then shows
        // that the tool itself was kept.
        Assert.True(game.Building(Forge).Without<ForgeCraft>().Without<TransfusionTarget>());
        game.Restart();
        Assert.True(game.Tools.HasTool(game.Hero, Tool));
    }

    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{"forges":{"forge":{"toolId":"spoon"},"oldForge":{"toolId":"pickaxe"}}}""", false)]
    [InlineData("""{"forges":{"forge":{"toolId":"pickaxe"}}}""", true)]
    [InlineData(
        """{"forges":{"forge":{"toolId":"pickaxe","transfusionSaveInfo":{"remainValuables":{"amber":1}}}}}""",
        true
    )]
    public void DamagedSaveNeverBlocksACraft(string saved, bool isOpen)
    {
        // An unknown tool or another forge's entry opens no craft. A known tool opens one even
        // when its payments are missing or name a valuable outside its price.
        using var game = Start(saved);
        Assert.Equal(isOpen, game.Get<ForgeAPI>().IsCraftUnderWay(Tool));

        if (!isOpen)
            game.Get<ForgeAPI>().InitForgeCraft(Tool);

        // In each case the craft ends up at its full price, whether it came from the save or was
        // requested just now.
        Assert.Equal(CostOf(game, Tool), game.Building(Forge).GetComponent<ForgeCraft>().price);
    }

    [Fact]
    public void ScreenSellsUpgradesOfAllToolsButThoseOfLaterQuests()
    {
        using var game = Start();
        game.Give(ValuableIds.Gold, 1000);
        game.PutHeroIn(Forge, "InteractionArea");
        game.Click("OpenBuilding");
        var rows = game.Get<UIForgeInteractionScreen>().UpgradeView.WidgetScroll.Content.SceneObject;
        // The sickle is among the tools given by Start, yet it has no row, while the backpack has
        // one without being given there.
        Assert.Equal([ToolIds.Axe, ToolIds.Backpack], rows.Children.Select(row => row.Name));

        game.Click("Upgrade");
        game.Click("Close");
        game.Advance(0.5f);

        // The click bought one level for the axe, which started at 1.
        Assert.Equal(2, game.ToolOf(ToolIds.Axe).GetComponent<UpgradeableComponent>().currentLevel);
        // The content object was fetched before closing, so this shows that the screen cleared its
        // rows and did not merely hide them.
        Assert.Empty(rows.Children);
    }

    /// <summary>
    /// The default save is an empty object, which means no craft is open.
    /// </summary>
    private static HeadlessGame Start(string saved = "{}")
    {
        var setup = new GameSetup().WithBuildings(Forge).WithTools((ToolIds.Axe, 1), (ToolIds.Sickle, 1));
        var game = HeadlessGame.Start(setup.WithSave(ForgeAPI.SaveKey, saved));
        game.Building(Forge);
        return game;
    }

    /// <summary>
    /// Read from the config, so the tests hold for whatever price the tool has there.
    /// </summary>
    private static PriceInfo CostOf(HeadlessGame game, string toolId) =>
        game.World.OneData<ToolConfigsData>().configs[toolId].cost;
}
