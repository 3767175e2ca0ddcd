/*
 * Checks the list of upgrades on the hero house screen and the moments when that screen opens and
 * closes. Each test starts its own headless game and moves the hero in and out of the interaction
 * area; Rows reads back the names of the rows on show.
 */
using Velmora.Content.Ids;
using Velmora.MainMode.Buildings;
using Velmora.MainMode.Buildings.HeroHouse.UI;
using Velmora.MainMode.IslandChunkFeature.View;

namespace Velmora.Tests.Buildings;

public sealed class HeroHouseTests
{
    private const string House = BuildingIds.HeroHouse;

    [Fact]
    public void ListsWhatStandsFirstAndEndsWithThePierThatIsNotBuilt()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(House, BuildingIds.Sawmill));
        var sawmill = BuildingUpgrades.RowOf(game.Building(BuildingIds.Sawmill)).Id;

        game.PutHeroIn(House, "InteractionArea");
        game.Advance(0.5f);

        // Climbs from the Upgrade button that is found to the row named after the sawmill's
        // upgrade, then reads that row and its siblings. If the button stood in another row, the
        // climb would run out of parents and the test would fail.
        var row = game.FindControl("Upgrade")!.SceneObject;
        while (row.Name != sawmill)
            row = row.Parent!;
        var rows = row.Parent!.Children.Where(child => child.IsActive).Select(child => child.Name).ToList();
        Assert.Equal([sawmill, "lumberCampCapacity"], rows[..2]);
        Assert.Contains(UpgradeIds.ProductivityOf(WorkerIds.Lumberjack), rows);
        Assert.Equal(UpgradeIds.PierCapacity, rows[^1]);
    }

    [Fact]
    public void KeepsItsRowsUntilItHasFadedAndListsThemOnceWhenOpenedAgainMeanwhile()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(House, BuildingIds.Sawmill));
        game.PutHeroIn(House, "InteractionArea");
        game.Advance(1);
        var screen = game.Get<UIHeroHouseInteractionScreen>();
        var listed = Rows(screen);

        game.PutHero(game.Get<IslandMainChunkView>().playerSpawnPoint.Position);
        // Two frames are too few for the fade, so the screen is still up and must still hold its
        // rows.
        game.Step(2);
        Assert.True(screen.SceneObject.IsActive);
        Assert.Equal(listed, Rows(screen));

        game.PutHeroIn(House, "InteractionArea");
        game.Advance(1);
        Assert.Equal(listed, Rows(screen));

        game.LeaveBuildings();
        game.AdvanceUntil(() => !screen.SceneObject.IsActive);
        Assert.Empty(Rows(screen));
    }

    [Fact]
    public void DoesNotOpenOnTheHeroWhoHasJustBuiltItButOnHisNextVisit()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithSite(House));

        game.PayForBuilding(House);
        game.Advance(1.5f);
        Assert.False(game.World.IsModuleActive<HeroHouseUIModule>());

        game.LeaveBuildings();
        game.PutHeroIn(House, "InteractionArea");
        // This click needs an open screen, so it also shows that the second visit has opened it.
        game.Click("Close");
        game.Advance(1);
        Assert.False(game.World.IsModuleActive<HeroHouseUIModule>());
    }

    private static List<string> Rows(UIHeroHouseInteractionScreen screen) =>
        [
            .. screen
                .UpgradeView.WidgetScroll.Content.SceneObject.Children.Where(row => row.IsActive)
                .Select(row => row.Name),
        ];
}
