/*
 * Drives rewarded adverts through a headless game: a source owned by a production, a building or
 * the cart is approached, clicked and watched, then its reward, its rest and its log lines are
 * checked. Configure sets a source's numbers, SourceOf waits until it can be used, Approach brings
 * the hero into its range and Button gives the control to click. Drops fall one interval apart, so
 * a test must advance long enough after the advert before it counts valuables. Time.Scale and
 * Log.Written are static, so a test that touches them puts them back.
 */
using System.Globalization;
using Velmora.Content.Ids;
using Velmora.Content.Templates;
using Velmora.Game.Advertising.Rewarded.Events;
using Velmora.Game.Advertising.Sources;
using Velmora.Game.Advertising.Sources.Components;
using Velmora.Game.Advertising.Sources.Configs;
using Velmora.Game.Advertising.Sources.Service;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.UI.Modal.Components;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.AdvertisingCart.Components;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.ProductionFeature.Components;

namespace Velmora.Tests.Advertising;

public sealed class AdvertSourceTests
{
    /// <summary>
    /// The default gap between two drops. The waits below are sized by it: 20 single drops take
    /// about 2 of the 4 seconds allowed for them.
    /// </summary>
    private const float Seconds = 0.1f;

    /// <summary>
    /// Keys of the entries that Configure rewrites, so a test can set a source's numbers before it
    /// has looked the source up.
    /// </summary>
    private static readonly string Rock = AdvertSources.NodeConfigId(NodeIds.Rock);
    private static readonly string MeadowCart = AdvertSources.CartConfigId(BiomeIds.Meadow);

    /// <summary>
    /// In these rows up to 100 goes into the first list, in at most 50 drops, and what is above 100
    /// into the second. 51 is 3 + 24 x 2, so the odd one joins the first pile. 125 leaves 25 for
    /// the second list, which is 3 + 11 x 2.
    /// </summary>
    [Theory]
    [InlineData(0, "", "")]
    [InlineData(3, "1x3", "")]
    [InlineData(50, "1x50", "")]
    [InlineData(51, "3 2x24", "")]
    [InlineData(100, "2x50", "")]
    [InlineData(101, "2x50", "1x1")]
    [InlineData(115, "2x50", "1x10 1x5")]
    [InlineData(125, "2x50", "3 2x11")]
    [InlineData(300, "2x50", "20x10")]
    public void RewardFallsInGroupsOfAFewAtATime(int count, string first, string then)
    {
        var (firstDrops, thenDrops) = AdvertisingValuableSpawnService.Split(count);

        Assert.Equal(Expand(first), firstDrops);
        Assert.Equal(Expand(then), thenDrops);
        // Grouping must neither lose nor add a valuable: 300 is 50 x 2 + 10 x 20.
        Assert.Equal(count, firstDrops.Sum() + thenDrops.Sum());
    }

    /// <summary>
    /// 103 gold splits into 50 piles of two and 3 piles of one, so 53 piles fall in all and the
    /// last three belong to the rest.
    /// </summary>
    [Fact]
    public void RestOfALargeRewardBeginsInTheFrameOfTheFiftiethDropAndCompletesAfterItsLast()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithAllChunksOpen());
        var spawner = game
            .World.GetModule<RewardedAdvertisingSourceModule>()
            .Require<AdvertisingValuableSpawnService>();
        // The callback notes how often it ran and how many piles there were at that moment, so
        // completing twice or too early would both show.
        var (completed, droppedWhenCompleted) = (0, 0);

        // Out of the hero's reach, so that every pile stays where it fell.
        spawner.Spawn(
            ValuableIds.Gold,
            103,
            game.World.Player.Position + new Vector3(0, 0, 30),
            1,
            TimeSpan.FromSeconds(Seconds),
            () => (completed, droppedWhenCompleted) = (completed + 1, GoldPiles(game).Count)
        );
        // Stops in the first frame that has 50 piles or more. The next line finds 51 there, so the
        // first pile of the rest shares its frame with the last of the fifty.
        game.AdvanceUntil(() => GoldPiles(game).Count >= 50, seconds: 10);

        Assert.Equal([.. Enumerable.Repeat(2, 50), 1], GoldPiles(game).OrderDescending());
        // Counted from that frame, the three waits end at 0.06, 0.14 and 0.24 s. With 0.1 s
        // between drops that is before the next one, after one and after two: 51, 52 and 53 piles.
        game.Advance(Seconds * 0.6f);
        Assert.Equal(51, GoldPiles(game).Count);
        game.Advance(Seconds * 0.8f);
        // One pile has yet to fall, so the callback must not have run.
        Assert.Equal((52, 0), (GoldPiles(game).Count, completed));
        game.Advance(Seconds);

        Assert.Equal((1, 53), (completed, droppedWhenCompleted));
        Assert.Equal(103, GoldPiles(game).Sum());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The configurations stay as the content has them. A placed offer whose id is missing there
    /// would never get its InteractableTag and would fail the first check.
    /// </summary>
    [Theory]
    [InlineData(BuildingIds.Windmill, BuildingIds.Farm)]
    [InlineData(BuildingIds.Smelter, BuildingIds.CrystalMine)]
    public void EveryOfferPlacedInABiomeIsSetUpFromItsConfiguration(string building, string otherBuilding)
    {
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(building, otherBuilding));
        game.Building(building);
        game.Building(otherBuilding);
        game.Advance(1);

        var entities = game.Entities<RewardedAdvertisingSource>();
        var sources = entities.Select(entity => entity.GetComponent<RewardedAdvertisingSource>()).ToList();
        Assert.All(entities, entity => Assert.True(entity.HasComponent<InteractableTag>()));
        // Both sides are sorted because the order of the entities does not matter. Comparing whole
        // lists also catches a second source on the same building.
        Assert.Equal(
            new[] { building, otherBuilding }.Select(AdvertSources.BuildingConfigId).Order(),
            sources
                .Where(source => AdvertisingSources.IsOwnedBy<BuildingComponent>(source))
                .Select(source => source.configId)
                .Order()
        );
        // Exactly one cart is expected, while productions may have several offers, so for them one
        // is enough.
        Assert.Single(sources, source => AdvertisingSources.IsOwnedBy<AdvertisingCart>(source));
        Assert.Contains(sources, source => AdvertisingSources.IsOwnedBy<ProductionComponent>(source));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void WatchedAdvertDropsTheRewardByTheHeroAndTheNodeRestsUntilItsCooldownIsOver()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithAllChunksOpen());
        // 20 drops 0.1 s apart are down and collected within the first 4 s. Those and the later 27
        // s make 31 s, just past the cooldown of 30.
        Configure(game, Rock, count: 20, cooldown: 30);
        var source = SourceOf<ProductionComponent>(game);
        var stone = game.CountOf(ValuableIds.Stone);

        Approach(game, source);
        Assert.True(Button(source).SceneObject.IsActive);
        game.Click(Button(source).AdButton.Button);
        game.WatchAdvert();
        game.Advance(4);

        Assert.Equal(stone + 20, game.CountOf(ValuableIds.Stone));
        // The tag is what makes the source usable, so it must be gone for as long as the source
        // rests, and the button with it.
        Assert.False(source.HasComponent<InteractableTag>());
        Assert.False(Button(source).SceneObject.IsActive);

        // Still standing there when it is ready again: the button waits for the next approach.
        game.Advance(27);
        Assert.True(source.HasComponent<InteractableTag>());
        Assert.False(Button(source).SceneObject.IsActive);
        // The hero has to leave the range first, since the button comes back on a new approach and
        // not on the end of the rest.
        game.PutHero(source.Position + new Vector3(8, 0, 0));
        game.Advance(0.5f);
        Approach(game, source);
        Assert.True(Button(source).SceneObject.IsActive);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void FinishedBuildingOffersItsSpotUnderItsOwnPlacementAndPaysByTheHero()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(BuildingIds.Windmill));
        game.Building(BuildingIds.Windmill);
        Configure(game, AdvertSources.BuildingConfigId(BuildingIds.Windmill), count: 12, cooldown: 30);
        var source = SourceOf<BuildingComponent>(game);
        // Both are taken before the approach, so events sent during the start are skipped and the
        // two messages below must come from this visit.
        var (before, flour) = (game.AnalyticsEvents.Count, game.CountOf(ValuableIds.Flour));

        Approach(game, source);
        game.Click(Button(source).AdButton.Button);
        game.WatchAdvert();
        game.Advance(4);

        var sent = game.AnalyticsEvents.Skip(before).Select(report => $"{report.name} {report.parameters}").ToList();
        // The placement is a key nested under "station". Only the presence of both messages is
        // checked, not their order.
        Assert.Contains("""video_ad {"station":{"station.windmill":"appeared"}}""", sent);
        Assert.Contains("""video_ad {"station":{"station.windmill":"impression"}}""", sent);
        Assert.Equal(flour + 12, game.CountOf(ValuableIds.Flour));
        Assert.True(source.HasComponent<RewardedAdvertisingSourceCooldown>());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The completion event is raised by hand instead of watching an advert, so the hero can be
    /// somewhere else when it ends. He stands by the other source, and the reward must reach him
    /// there.
    /// </summary>
    [Theory]
    [InlineData(Owner.Node)]
    [InlineData(Owner.Building)]
    public void EndedAdvertRestsOnlyItsOwnSourceAndDropsTheRewardWhereTheHeroIsThen(Owner owner)
    {
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(BuildingIds.Windmill));
        game.Building(BuildingIds.Windmill);
        // Both sources are waited for, because the one that is not paid must still be usable at
        // the end.
        var (node, spot) = (SourceOf<ProductionComponent>(game), SourceOf<BuildingComponent>(game));
        var (source, other) = owner == Owner.Node ? (node, spot) : (spot, node);
        var offer = source.GetComponent<RewardedAdvertisingSource>();
        Configure(game, offer.configId, count: 6, cooldown: 30);
        // Node and building may pay different valuables. Configure leaves valuableId as the
        // content has it, so it can be read afterwards.
        var valuableId = game.World.OneData<RewardedAdvertisingSourceConfigsData>().configs[offer.configId].valuableId;

        // Far out of reach of anything that falls by the source.
        game.PutHero(other.Position + new Vector3(0, 0, -2));
        game.Advance(0.5f);
        // Checks the premise for both rows: if the layout brought the two sources close together,
        // a reward dropped at the wrong one could be picked up and pass.
        Assert.True(Vector3.Distance(game.HeroPosition, source.Position) > 10);
        var before = game.CountOf(valuableId);
        // Sent first, while neither source rests: an id that belongs to no source must leave both
        // as they are.
        game.World.RiseEvent(new OnRewardedAdCompletedEvent("not-a-source"));
        game.Step();
        Assert.False(node.HasComponent<RewardedAdvertisingSourceCooldown>());
        Assert.False(spot.HasComponent<RewardedAdvertisingSourceCooldown>());

        // The event carries the id of the view, and that id alone tells which source has to rest.
        game.World.RiseEvent(new OnRewardedAdCompletedEvent(offer.view.Id));
        game.Advance(3);

        Assert.Equal(before + 6, game.CountOf(valuableId));
        Assert.True(source.HasComponent<RewardedAdvertisingSourceCooldown>());
        Assert.False(other.HasComponent<RewardedAdvertisingSourceCooldown>());
        Assert.True(other.HasComponent<InteractableTag>());
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void RestRunsOutInRealTimeWhileTheGameStandsStill()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithAllChunksOpen());
        Configure(game, Rock, count: 1, cooldown: 10);
        var source = SourceOf<ProductionComponent>(game);

        Approach(game, source);
        game.Click(Button(source).AdButton.Button);
        game.WatchAdvert();
        // The rest must be seen to have begun, or the check after the standstill would also hold
        // for a source that never rested.
        Assert.True(source.HasComponent<RewardedAdvertisingSourceCooldown>());
        Time.Scale = 0;
        game.Advance(10.5f);
        // Kept in a local so that the scale is back at 1 before a failing assertion can end the
        // test. The scale is static and would otherwise stay at 0.
        var isRested = !source.HasComponent<RewardedAdvertisingSourceCooldown>();
        Time.Scale = 1;

        Assert.True(isRested);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Picks the source that a theory row runs with. Tests that take all three reach Cart through
    /// the default arm of their switch, while IsOwnedBy expects Node or Building.
    /// </summary>
    public enum Owner
    {
        Node,
        Building,
        Cart,
    }

    [Theory]
    [InlineData(Owner.Node)]
    [InlineData(Owner.Building)]
    [InlineData(Owner.Cart)]
    public void ButtonSaysWhetherAnAdvertIsLoadedAndChangesItsLookWhileTheHeroStandsThere(Owner owner)
    {
        using var game = HeadlessGame.Start(
            owner == Owner.Building
                ? new GameSetup().WithBuildings(BuildingIds.Windmill)
                : new GameSetup().WithAllChunksOpen()
        );
        var source = owner switch
        {
            Owner.Node => SourceOf<ProductionComponent>(game),
            Owner.Building => SourceOf<BuildingComponent>(game),
            _ => SourceOf<AdvertisingCart>(game),
        };
        var look = Button(source).AdButton;
        // Set before the hero arrives, so that the approach already meets a missing video.
        game.StandIns.HasRewardedVideo = false;
        game.Step(2);

        Approach(game, source);
        Assert.True(Button(source).SceneObject.IsActive);
        // The order is available look, unavailable look, clickable. One look is on at a time, and
        // the button can be pressed only in the available one.
        Assert.Equal(
            (false, true, false),
            (look.AvailableMode.IsActive, look.UnavailableMode.IsActive, look.Button.IsInteractable)
        );

        // The hero is not moved between the two checks, so the new look must come from a refresh
        // while the button is on view.
        game.StandIns.HasRewardedVideo = true;
        game.Step(2);
        Assert.Equal(
            (true, false, true),
            (look.AvailableMode.IsActive, look.UnavailableMode.IsActive, look.Button.IsInteractable)
        );
        // A click that ends in a rest shows that the button works again and does not merely look
        // so.
        game.Click(look.Button);
        game.WatchAdvert();
        Assert.True(source.HasComponent<RewardedAdvertisingSourceCooldown>());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The config id of the source goes into {0}. The level in front is part of the compared text,
    /// so a change of level fails the test as well.
    /// </summary>
    [Theory]
    [InlineData(Owner.Node, "Warning: Configuration for production '{0}' not found")]
    [InlineData(Owner.Building, "Info: Configuration for advertised building '{0}' not found")]
    public void SourceWithoutConfigurationWaitsNamedInEveryFrameAndOffersNothing(Owner owner, string line)
    {
        var setup =
            owner == Owner.Building
                ? new GameSetup().WithBuildings(BuildingIds.Windmill)
                : new GameSetup().WithAllChunksOpen();
        // The table is there but empty, so it is the lookup of each source's own entry that fails.
        using var game = HeadlessGame.Start(
            setup with
            {
                Content = assets =>
                    assets.TextOverrides[RewardedAdvertisingSourceModule.ConfigPath] = """{"configs": {}}""",
            }
        );
        // SourceOf is of no use here: it waits for the InteractableTag, which a source without a
        // configuration does not get.
        game.AdvanceUntil(() => game.Entities<RewardedAdvertisingSource>().Exists(source => IsOwnedBy(source, owner)));
        var source = game.Entities<RewardedAdvertisingSource>().First(source => IsOwnedBy(source, owner));
        var missing = string.Format(
            CultureInfo.InvariantCulture,
            line,
            source.GetComponent<RewardedAdvertisingSource>().configId
        );
        List<string> logged = [];
        void Keep(LogEntry entry) => logged.Add(entry.ToString());

        // Log.Written is static. Listening only during the approach keeps earlier lines out, and
        // the finally block stops the handler from hearing later tests.
        Log.Written += Keep;
        try
        {
            Approach(game, source);
        }
        finally
        {
            Log.Written -= Keep;
        }

        // The approach lasts half a second, so 30 equal lines mean about sixty in a second, one
        // for each frame.
        Assert.True(logged.Count(entry => entry == missing) >= 30);
        // The source still carries its request to be set up, which is why the line keeps coming
        // and why it has no InteractableTag yet.
        Assert.True(source.HasComponent<InitAdvertisingSource>());
        Assert.False(source.HasComponent<InteractableTag>());
        Assert.False(Button(source).SceneObject.IsActiveInHierarchy);
    }

    [Theory]
    [InlineData(Owner.Node)]
    [InlineData(Owner.Building)]
    [InlineData(Owner.Cart)]
    public void FailedAdvertOffersOneRetryFromItsOwnSourceAndPaysOnlyOnceWatched(Owner owner)
    {
        // Open chunks and a windmill are both set up, so that a source of each owner exists in the
        // same kind of world.
        using var game = HeadlessGame.Start(new GameSetup().WithAllChunksOpen().WithBuildings(BuildingIds.Windmill));
        game.Building(BuildingIds.Windmill);
        var source = owner switch
        {
            Owner.Node => SourceOf<ProductionComponent>(game),
            Owner.Building => SourceOf<BuildingComponent>(game),
            _ => SourceOf<AdvertisingCart>(game),
        };
        var configId = source.GetComponent<RewardedAdvertisingSource>().configId;
        Configure(game, configId, count: 10, cooldown: 30);
        var valuableId = game.World.OneData<RewardedAdvertisingSourceConfigsData>().configs[configId].valuableId;
        var owned = game.CountOf(valuableId);
        // One failure only, so the first show fails and the retry can be watched to its end.
        game.StandIns.RewardedShow.Failures = 1;

        Approach(game, source);
        game.Click(Button(source).AdButton.Button);
        game.Advance(3);

        // A failed show must cost and pay nothing: the count is unchanged, the source does not
        // rest, and a single dialog offers the retry.
        Assert.Equal(owned, game.CountOf(valuableId));
        Assert.True(source.HasComponent<InteractableTag>());
        Assert.Single(game.Entities<ModalDialogTag>());
        game.Click("Confirm");
        game.WatchAdvert();
        game.Advance(3);

        Assert.Equal(owned + 10, game.CountOf(valuableId));
        Assert.True(source.HasComponent<RewardedAdvertisingSourceCooldown>());
        // The dialog must not stay behind once the retry has paid.
        Assert.Null(game.FindControl("Confirm"));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void CartVanishesAfterItsLastDropAndComesBackOnlyOutOfSight()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithAllChunksOpen());
        // Six drops 0.1 s apart need about half a second, and the rest takes 5 s. By the second
        // look at the hidden model 8.3 s have passed since the advert.
        Configure(game, MeadowCart, count: 6, cooldown: 5);
        var source = SourceOf<AdvertisingCart>(game);
        // The source is an entity of its own, so the cart's component has to be fetched from its
        // owner. AdvertisingCart is a struct and this is a copy, from which only the view is read.
        var cart = AdvertisingSources
            .OwnerOf(source.GetComponent<RewardedAdvertisingSource>())
            .GetComponent<AdvertisingCart>();
        var gold = game.CountOf(ValuableIds.Gold);
        Assert.True(cart.view.Counter.IsActive);

        Approach(game, source);
        Assert.True(Button(source).SceneObject.IsActive);
        game.Advance(0.5f);
        Assert.False(cart.view.Counter.IsActive);
        game.Click(Button(source).AdButton.Button);
        game.WatchAdvert();
        // Still in the middle of the six drops, so the cart must not have vanished yet.
        game.Advance(0.3f);
        Assert.True(cart.view.Model.IsActive);
        game.Advance(3);

        Assert.False(cart.view.Model.IsActive);
        Assert.Equal(gold + 6, game.CountOf(ValuableIds.Gold));

        // Its rest is over while the camera is on it.
        game.Advance(5);
        Assert.False(cart.view.Model.IsActive);
        Assert.False(source.HasComponent<InteractableTag>());

        // Far enough for the camera to have left it.
        game.PutHero(new Vector3(-23, 0, 15.5f));
        // Waits for the model instead of a fixed time. The tag and the counter must be back by the
        // time the model is seen.
        game.AdvanceUntil(() => cart.view.Model.IsActive, seconds: 10);
        Assert.True(source.HasComponent<InteractableTag>());
        Assert.True(cart.view.Counter.IsActive);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void RewardStillToFallWhenTheIslandsCloseGoesToTheHeroAndTheCartIsLeftAlone()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithAllChunksOpen());
        // The first 50 drops of 150 are twos. Those at 0, 0.5, 1, 1.5 and 2 s have fallen by 2.2
        // s, which makes 10 gold. The cooldown of 600 outlasts the test, so the rest cannot end
        // during it.
        Configure(game, MeadowCart, count: 150, cooldown: 600, interval: 0.5f);
        var source = SourceOf<AdvertisingCart>(game);
        var gold = game.CountOf(ValuableIds.Gold);

        Approach(game, source);
        game.Click(Button(source).AdButton.Button);
        game.WatchAdvert();
        game.Advance(2.2f);
        // The hero may have picked up some piles already, so what he gained and what still lies
        // there are added.
        var fallen = game.CountOf(ValuableIds.Gold) - gold + GoldOnGround(game);
        // Recording starts only now, so gold collected before the dungeon is not among the
        // changes.
        var changes = game.Record<ValuableCountChangedEvent>();
        game.EnterDungeon(DungeonVisits.Arena("@..B"));
        // The 45 twos still to come would need 22.5 s at this interval. Had they gone on falling
        // one by one, 40 s would show more than one change.
        game.Advance(40);

        // What lay on the ground went with the islands, as any drop does; what had yet to fall came at once.
        Assert.Equal(10, fallen);
        // One change of 140 is expected: 150 less the 10 that had fallen. A list of one also rules
        // out payment in parts.
        Assert.Equal(
            [150 - fallen],
            changes.Where(change => change.valuableId == ValuableIds.Gold).Select(change => change.valuableCountDelta)
        );
        Assert.Empty(game.TakeErrors());
    }

    // In the order they were dropped, whether they have landed yet or not.
    private static List<int> GoldPiles(HeadlessGame game) =>
        [
            .. game.Entities<ProductComponent>()
                .Select(pile => pile.GetComponent<ProductComponent>().product)
                .Concat(
                    game.Entities<InitProductRequest>().Select(pile => pile.GetComponent<InitProductRequest>().product)
                )
                .Where(product => product.valuableId == ValuableIds.Gold)
                .Select(product => product.valuableCount),
        ];

    /// <summary>
    /// Unlike GoldPiles this leaves out piles that are still an InitProductRequest. Its caller
    /// looks 0.2 s after the latest drop.
    /// </summary>
    private static int GoldOnGround(HeadlessGame game) =>
        game.Entities<ProductComponent>()
            .Select(pile => pile.GetComponent<ProductComponent>().product)
            .Where(product => product.valuableId == ValuableIds.Gold)
            .Sum(product => product.valuableCount);

    /// <summary>
    /// Turns the short form of the rows into single drops: "3 2x24" becomes a 3 and then 24 twos,
    /// with the size before the x and the times after it. An empty string gives an empty list,
    /// because empty entries are removed.
    /// </summary>
    private static List<int> Expand(string drops) =>
        [
            .. drops
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .SelectMany(group =>
                    group.Split('x') is [var size, var times]
                        ? Enumerable.Repeat(int.Parse(size), int.Parse(times))
                        : [int.Parse(group)]
                ),
        ];

    /// <summary>
    /// Replaces the entry by a copy with new numbers and keeps its other fields, such as
    /// valuableId. Tests that call it after SourceOf rely on the numbers being read when the advert
    /// pays, not when the source is set up.
    /// </summary>
    private static void Configure(
        HeadlessGame game,
        string configId,
        int count,
        float cooldown,
        float interval = Seconds
    )
    {
        var configs = game.World.OneData<RewardedAdvertisingSourceConfigsData>().configs;
        configs[configId] = configs[configId] with
        {
            valuableCount = count,
            cooldown = cooldown,
            spawnInterval = interval,
        };
    }

    /// <summary>
    /// Advances the game until a source of this owner has its InteractableTag, so its setup is
    /// over. It is not meant for a source that rests or lacks a configuration, as the wait would
    /// not be met.
    /// </summary>
    private static Entity SourceOf<TOwner>(HeadlessGame game)
        where TOwner : struct
    {
        game.AdvanceUntil(() =>
            game.Entities<RewardedAdvertisingSource>()
                .Exists(source =>
                    AdvertisingSources.IsOwnedBy<TOwner>(source.GetComponent<RewardedAdvertisingSource>())
                    && source.HasComponent<InteractableTag>()
                )
        );
        return game.Entities<RewardedAdvertisingSource>()
            .First(source => AdvertisingSources.IsOwnedBy<TOwner>(source.GetComponent<RewardedAdvertisingSource>()));
    }

    /// <summary>
    /// Takes Node or Building: anything other than Building is checked as a production, so Cart
    /// would give the wrong answer.
    /// </summary>
    private static bool IsOwnedBy(Entity source, Owner owner)
    {
        var component = source.GetComponent<RewardedAdvertisingSource>();
        return owner == Owner.Building
            ? AdvertisingSources.IsOwnedBy<BuildingComponent>(component)
            : AdvertisingSources.IsOwnedBy<ProductionComponent>(component);
    }

    private static Velmora.Game.Advertising.View.AdvertisingRewardedButton Button(Entity source) =>
        source.GetComponent<RewardedAdvertisingSource>().view.AdButton;

    /// <summary>
    /// Puts the hero at 0.6 of the collider's radius, well inside the range, then lets half a
    /// second pass for the game to notice him. Callers that add up times have to count that half
    /// second.
    /// </summary>
    private static void Approach(HeadlessGame game, Entity source)
    {
        var radius = source.GetComponent<RewardedAdvertisingSource>().view.Collider.Radius;
        game.PutHero(source.Position + new Vector3(0, 0, -radius * 0.6f));
        game.Advance(0.5f);
    }
}
