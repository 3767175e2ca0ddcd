/*
 * Follows a building site from its first payment to the finished building and on through restarts
 * and island rebuilds. The hero pays by standing in the construction area, which lowers the site's
 * TransfusionGoal and raises its stages; a finished site loses the goal and gets
 * BuildingFinishedTag. Costing replaces the building config by a single hero house priced in wood,
 * so that amounts can be worked out exactly. Other tests feed handwritten saves under
 * BuildingAPI.SaveKey to see what the site still asks for.
 */
using Platform.Storage;
using Quorrel.Extensions.EntityFilter;
using Velmora.Battle.DungeonsFeature.View;
using Velmora.Content.Ids;
using Velmora.Content.Islands;
using Velmora.Content.Islands.Layout;
using Velmora.Game.Common.Save;
using Velmora.MainMode.Buildings;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Configs;
using Velmora.MainMode.Buildings.Events;
using Velmora.MainMode.Buildings.Forge.View;
using Velmora.MainMode.Buildings.View;
using Velmora.MainMode.TransfusionFeature.Components;
using static Velmora.Content.Ids.ValuableIds;

namespace Velmora.Tests.Buildings;

public sealed class ConstructionTests
{
    private const string Site = BuildingIds.HeroHouse;

    /// <summary>
    /// One test case for each building spot on the map except the central pier.
    /// </summary>
    public static TheoryData<string> AllOnLand =>
        [
            .. WorldMap
                .All<BuildingSpot>()
                .Where(placed => placed.Spot is not CentralPierSpot)
                .Select(placed => placed.Spot.BuildingId),
        ];

    [Theory]
    [MemberData(nameof(AllOnLand))]
    public void BuildingIsPaidForAtItsPadAndStillStandsAfterARestart(string id)
    {
        using var game = HeadlessGame.Start(new GameSetup().WithSite(id));
        // Recording has to begin before the payment, or the finish event would be missed.
        var finishes = game.Record<OnBuildingProcessFinishedEvent>();

        game.PayForBuilding(id);
        Assert.Equal(id, Assert.Single(finishes).buildingEntity.BuildingId);

        game.Restart();
        var view = ViewOf(game.Building(id));
        Assert.True(view.Finished.IsActiveInHierarchy);
        Assert.DoesNotContain(view.Stages, stage => stage.IsActive);
        Assert.False(view.BuildAreaPrice.SceneObject.IsActive);
    }

    [Fact]
    public void StagesGoUpWithThePaymentAndOnlyWhileTheHeroIsThere()
    {
        using var game = HeadlessGame.Start(Costing(10));
        var site = game.Building(Site);

        // The payments add up to 2, 3, 5, 6 and 9 of 10 wood, and the stages expected for them are
        // 0, 1, 1, 2 and 2. The total stays below 10 so that the site is never finished and a
        // stage is still showing at the end.
        foreach (var (wood, stage) in new[] { (2, 0), (1, 1), (2, 1), (1, 2), (3, 2) })
        {
            game.LeaveBuildings();
            game.Give(Wood, wood);
            game.Advance(0.5f);
            // Half a second with wood in hand but away from the site must cost nothing.
            Assert.Equal(wood, game.CountOf(Wood));

            game.PutHeroIn(Site, "ConstructionArea");
            game.AdvanceUntil(() => game.CountOf(Wood) == 0);
            Assert.Same(ViewOf(site).Stages[stage], Assert.Single(ViewOf(site).Stages, shown => shown.IsActive));
        }
    }

    [Fact]
    public void ClosingInTheMiddleOfThePourKeepsEveryUnit()
    {
        // The price is above the 80 wood given, so the site stays unfinished and keeps the goal
        // that StillDue reads.
        using var game = HeadlessGame.Start(Costing(100));
        game.Give(Wood, 80);

        foreach (var frames in new[] { 1, 4, 9, 50 })
        {
            game.PutHeroIn(Site, "ConstructionArea");
            game.Step(frames);
            game.Restart();

            // Each unit poured lowers both the debt and the hero's wood by one, so their
            // difference stays at 20: after 30 units it is 70 - 50. A unit lost or doubled by the
            // restart would change it.
            Assert.Equal(100 - 80, StillDue(game) - game.CountOf(Wood));
        }

        // Makes sure that the restarts really fell into the pour: at least 5 units are paid and at
        // least one is still held.
        Assert.InRange(game.CountOf(Wood), 1, 75);
    }

    [Theory]
    [InlineData("""{"progress":{"heroHouse":{"remainValuables":{"wood":5}}}}""", 5)]
    [InlineData("""{"progress":{"heroHouse":{"remainValuables":{"wood":5,"amber":3}}},"finished":{"castle":2}}""", 5)]
    [InlineData("""{"progress":{"heroHouse":{}}}""", 10)]
    [InlineData("""{"progress":{"heroHouse":null}}""", 10)]
    [InlineData("{}", 10)]
    public void SiteAsksForWhatTheSaveSaysIsLeft(string saved, int due)
    {
        using var game = HeadlessGame.Start(Costing(10).WithSave(BuildingAPI.SaveKey, saved));

        // The whole dictionary is compared, so the amber in the save, which is not part of the
        // price, must be gone. A missing or null progress entry asks for the full 10.
        Assert.Equal(new() { [Wood] = due }, game.Building(Site).GetComponent<TransfusionGoal>().requiredValuables);
    }

    [Fact]
    public void SiteSavedWithNothingLeftToPayIsFinishedAtOnceAndUnknownBuildingsAreKept()
    {
        const string saved = """{"progress":{"heroHouse":{"remainValuables":{"wood":0}}},"finished":{"castle":2}}""";
        using var game = HeadlessGame.Start(Costing(10).WithSave(BuildingAPI.SaveKey, saved));

        // With 0 wood remaining, the site skips the payment. Its progress entry goes and it is
        // listed as finished at level 1, while the unknown castle keeps its 2.
        Assert.True(game.Building(Site).With<BuildingFinishedTag>().Without<TransfusionGoal>());
        Assert.Equal(
            """{"progress":{},"finished":{"castle":2,"heroHouse":1}}""",
            game.Get<SaveAPI>().Load(BuildingAPI.SaveKey)
        );
    }

    [Fact]
    public void SitesOfLaterQuestsAreHidden()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithSite(BuildingIds.Market));

        // Buildings of later quests can still be looked up; they are hidden through their
        // transform and not absent.
        Assert.True(game.Building(BuildingIds.Market).Transform.IsActiveInHierarchy);
        Assert.False(game.Building(BuildingIds.Forge).Transform.IsActiveInHierarchy);
        Assert.False(game.Building(BuildingIds.LumberCamp).Transform.IsActiveInHierarchy);
    }

    [Fact]
    public void EntranceSwingsOpenWhenFinishedAndStandsOpenEverAfter()
    {
        const string id = BuildingIds.CryptEntrance;
        using var game = HeadlessGame.Start(new GameSetup().WithSite(id));
        // Looked up anew on each call, because the rebuild further down would leave a stored view
        // pointing at the old island.
        DungeonEntranceView Door() => game.Building(id).GetComponent<DungeonEntrance>().entranceView;
        // A quaternion and its negative are the same rotation, hence the absolute value. The dot
        // product is the cosine of half the angle between the two, so 0.999 allows a little over 5
        // degrees.
        bool IsOpen(DungeonEntranceView door) =>
            MathF.Abs(Quaternion.Dot(door.DoorTransform.LocalRotation, Rotations.Euler(door.OpenAngle))) > 0.999f;

        game.PayForBuilding(id);
        // Right after the payment the door is not open yet: the swing takes time.
        Assert.False(IsOpen(Door()));
        game.AdvanceUntil(() => IsOpen(Door()));

        // Recorded only from here on, so the list holds finish events raised by the rebuild alone,
        // and there must be none.
        var finishes = game.Record<OnBuildingProcessFinishedEvent>();
        game.RebuildIslandMode();
        Assert.True(IsOpen(Door()));
        Assert.Empty(finishes);
    }

    [Fact]
    public void ButtonHoversOnlyWhileTheHeroIsThereAndGoesWithTheIsland()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(BuildingIds.Forge));
        bool HasButton() => game.FindControl("OpenBuilding") is not null;

        game.PutHeroIn(BuildingIds.Forge, "InteractionArea");
        game.AdvanceUntil(HasButton);
        game.LeaveBuildings();
        Assert.False(HasButton());

        game.PutHeroIn(BuildingIds.Forge, "InteractionArea");
        game.Click("OpenBuilding");
        // The rebuild comes while the building's screen is open. Neither the screen nor the
        // hovering button may outlive the old island.
        game.RebuildIslandMode();
        game.Advance(0.5f);
        Assert.False(HasButton());
        Assert.False(game.Get<UIForgeInteractionScreen>().IsShown);
    }

    private static BuildingView ViewOf(Entity building) => building.GetComponent<BuildingComponent>().view;

    /// <summary>
    /// Works only while the site is unfinished, since a finished one has no goal.
    /// </summary>
    private static int StillDue(HeadlessGame game) =>
        game.Building(Site).GetComponent<TransfusionGoal>().RemainOf(Wood);

    /// <summary>
    /// The override replaces the whole config text, so the hero house is the only building with a
    /// price in these games.
    /// </summary>
    private static GameSetup Costing(int wood) =>
        new GameSetup
        {
            Content = assets =>
                assets.TextOverrides["Buildings/BuildingsConfig"] = Json.Write(
                    new BuildingsConfigData { configs = new() { [Site] = new() { cost = { [Wood] = wood } } } }
                ),
        }.WithSite(Site);
}
