/*
 * Tests how the hero works resource nodes: picking targets in reach, striking with the right tool
 * or by hand, spilling products, and the node growing back. Nodes are planted relative to the hero
 * on empty ground, and he starts by himself when one is in reach, so most tests just advance time
 * and watch the node's durability. Some tests change durability, configs or hit requests directly
 * to reach cases that play would seldom give.
 */
using Velmora.Content.Clips;
using Velmora.Content.Ids;
using Velmora.Content.Islands;
using Velmora.Content.Islands.Layout;
using Velmora.MainMode.ProductionFeature;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ProductionFeature.Configs;
using Velmora.MainMode.ProductionFeature.View;
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.ToolsFeature.Settings;
using Velmora.MainMode.ToolsFeature.View;

namespace Velmora.Tests.Gathering;

public sealed class MiningTests
{
    /// <summary>
    /// Takes the kinds from the nodes placed on the world map, so a newly placed kind is tested
    /// without being listed here.
    /// </summary>
    public static TheoryData<string> Kinds => [.. WorldMap.All<NodeSpot>().Select(node => node.Spot.NodeId).Distinct()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindIsMinedStageByStageIntoTheBackpackAndGrowsBack(string nodeId)
    {
        using var game = Start((ToolIds.Axe, 2), (ToolIds.Pickaxe, 2), (ToolIds.Sickle, 2));
        var reach = game.World.OneData<ProductionConfigData>().configs[nodeId].interactionRadius;
        // Just 0.05 inside the interaction radius, so the kind is tested at the edge of its reach.
        var node = game.PlantNode(nodeId, ahead: reach - 0.05f);
        var (view, hits) = (ViewOf(node), HitsLeft(node));
        var tool = game.ToolOf(node.GetComponent<ToolRequirement>().toolId);
        var timer = node.GetComponent<RestoreProductionView>().progressBar;

        for (var hit = 0; hit < hits; hit++)
        {
            Assert.Equal([view.Stages[hit]], Shown(view));
            // Each hit must lower the durability by exactly one; a double hit would skip the
            // awaited value and time out. The stage shown before it is the one with the index of
            // the hits already made.
            game.AdvanceUntil(() => HitsLeft(node) == hits - hit - 1, seconds: 1.5f);
        }

        Assert.Equal([view.FinishedStage], Shown(view));
        Assert.True(tool.View<ToolView>().SceneObject.IsActive);

        // Without a step: all that a node spills must land within the hero's reach.
        var growingSeconds = node.GetComponent<RestorableDurability>().restorationDuration;
        game.Advance(growingSeconds / 2);
        var (productivity, product) = (
            (int)tool.GetComponent<MiningTool>().productivity,
            node.GetComponent<ProductProducer>().product
        );
        // A hit yields the tool's productivity, but no more than the durability left. With
        // productivity 2 and 3 hits that is 2 + 2 + 1 = 5 units.
        var spilled = Enumerable.Range(1, hits).Sum(left => Math.Min(productivity, left));
        Assert.Equal(spilled * product.valuableCount, game.CountOf(product.valuableId));
        Assert.False(IsSwinging(game));
        Assert.True(timer.SceneObject.IsActive);
        // Half of the growing time has passed, so the timer is half full.
        Assert.Equal(0.5f, timer.FillImage.Fill, tolerance: 0.01f);

        // He steps back out of reach, or he would strike the node again as soon as it had grown.
        game.PutHero(game.HeroPosition - Vector3.UnitZ * 3);
        // The other half of the growing time, then the growing animation, with 0.1 seconds to
        // spare so that the scale has settled at one.
        game.Advance(growingSeconds / 2 + view.RestoreAnimationDuration + 0.1f);
        Assert.Equal(hits, HitsLeft(node));
        Assert.Equal([view.Stages[0]], Shown(view));
        Assert.Equal(Vector3.One, view.Stages[0].LocalScale);
        Assert.False(timer.SceneObject.IsActive);
    }

    [Fact]
    public void OneSwingReachesEveryNodeOfOneValuableInFrontAndGoesOnUntilTheLast()
    {
        using var game = Start((ToolIds.Axe, 1), (ToolIds.Pickaxe, 1));
        var (oak, pine) = (game.PlantNode(NodeIds.Oak, right: -1), game.PlantNode(NodeIds.Pine, right: 1));
        // Three nodes that must stay whole: a rock, which gives another valuable, an oak behind
        // the hero, and an oak too far ahead.
        Entity[] spared =
        [
            game.PlantNode(NodeIds.Rock, right: 2, ahead: 0.5f),
            game.PlantNode(NodeIds.Oak, ahead: -1.6f),
            game.PlantNode(NodeIds.Oak, ahead: 4),
        ];
        // The oak falls to the first swing. The same swing must take one hit from the pine, and
        // the swinging must then go on for the pine alone.
        oak.GetComponent<DurabilityComponent>().current = 1;
        var before = HitsLeft(pine);

        game.AdvanceUntil(() => HitsLeft(oak) == 0);
        Assert.Equal(before - 1, HitsLeft(pine));
        game.AdvanceUntil(() => HitsLeft(pine) == 0);

        Assert.All(spared, node => Assert.Equal(node.GetComponent<DurabilityComponent>().max, HitsLeft(node)));
    }

    [Fact]
    public void WorkerAtAnotherValuableDoesNotStopTheHero()
    {
        using var game = Start((ToolIds.Axe, 1));
        var rock = game.PlantNode(NodeIds.Rock, right: 10);
        // A bare interactor that can work all around itself, standing one unit from a rock and far
        // from the hero.
        var worker = game
            .World.NewEntity()
            .AddComponent(new ProductionInteractor { interactionAngle = 180 })
            .AddComponent(new TransformComponent(new SceneObject("Worker", rock.Position - Vector3.UnitZ).Spawn()));
        // Lets the worker take up the rock before the hero has anything to mine.
        game.Step(2);
        var oak = game.PlantNode(NodeIds.Oak);

        game.AdvanceUntil(() => HitsLeft(oak) == 0);

        // Confirms that the worker really was mining; otherwise the hero would have had nobody to
        // be disturbed by.
        using var work = game.World.SelectMining(worker);
        Assert.True(work.Any());
    }

    [Fact]
    public void MissingToolIsShownOverTheHeroUntilHeLeavesOrGetsIt()
    {
        using var game = Start();
        var bubble = game.Get<UIToolRequirementView>();
        var rock = game.PlantNode(NodeIds.Rock);
        var hits = HitsLeft(rock);

        game.Advance(2);
        Assert.Equal((true, false, hits), (bubble.IsShown, IsSwinging(game), HitsLeft(rock)));
        Assert.Same(game.Get<ToolsSettings>()[ToolIds.Pickaxe].Icon, bubble.Icon.Icon);

        // A light push hides the bubble as he walks but leaves him near the rock, so it comes back
        // once he stops.
        game.Steer(Vector2.UnitY * 0.3f);
        game.AdvanceUntil(() => !bubble.IsShown, seconds: 0.5f);
        game.Steer(Vector2.Zero);
        game.AdvanceUntil(() => bubble.IsShown, seconds: 0.5f);

        game.Tools.PickupTool(game.Hero, game.Tools.CreateTool(ToolIds.Pickaxe).entity);
        game.AdvanceUntil(() => HitsLeft(rock) < hits, seconds: 1.5f);
        Assert.False(bubble.IsShown);
    }

    [Fact]
    public void NodeThatNeedsNoToolIsGatheredByHandOneAtATime()
    {
        using var game = Start((ToolIds.Sickle, 3));
        game.Tools.SelectTool(ToolIds.Sickle, game.Hero);
        var configs = game.World.OneData<ProductionConfigData>().configs;
        // The config is changed before planting, so that the node is made without a tool
        // requirement.
        configs[NodeIds.Wheat] = configs[NodeIds.Wheat] with { requiredToolId = "" };
        var wheat = game.PlantNode(NodeIds.Wheat);

        game.AdvanceUntil(() => HitsLeft(wheat) == 0);
        game.Advance(2);

        // One unit for each hit: the sickle he has selected adds nothing to the yield and stays
        // hidden.
        Assert.Equal(configs[NodeIds.Wheat].durability, game.CountOf(ValuableIds.Wheat));
        Assert.False(game.ToolOf(ToolIds.Sickle).View<ToolView>().SceneObject.IsActive);
    }

    [Fact]
    public void SecondHitInTheLastFrameYieldsNothingAndTheNodeStillGrowsBack()
    {
        using var game = Start();
        // Too far away for the hero to strike, so the requests below are the only hits.
        var oak = game.PlantNode(NodeIds.Oak, ahead: 12);
        oak.GetComponent<DurabilityComponent>().current = 1;
        var hit = new ProduceProductRequest { count = 3, owner = game.Hero };

        // Three hits land on a node with one left, before any of them is handled. Only one product
        // may come of it.
        oak.AddNewComponent(hit).AddNewComponent(hit).AddNewComponent(hit);
        game.Step(2);

        Assert.Single(game.Entities<ProductComponent>());
        // The durability ends below zero, and the node must still grow back from there to its
        // maximum.
        Assert.Equal(-1, HitsLeft(oak));
        game.Advance(oak.GetComponent<RestorableDurability>().restorationDuration + 0.1f);
        Assert.Equal(oak.GetComponent<DurabilityComponent>().max, HitsLeft(oak));
    }

    [Fact]
    public void HeroStopsSwingingWhenTheIslandsGo()
    {
        using var game = Start((ToolIds.Axe, 1));
        game.PlantNode(NodeIds.Oak);
        game.AdvanceUntil(() => IsSwinging(game));

        // The node disappears in the middle of a swing, so its end cannot be what stops the
        // animation.
        game.RebuildIslandMode();
        game.Advance(1);

        Assert.False(IsSwinging(game));
    }

    private static HeadlessGame Start(params (string, int)[] tools)
    {
        var game = HeadlessGame.Start(new GameSetup().WithTools(tools));
        game.PutHeroOnEmptyGround();
        return game;
    }

    private static int HitsLeft(Entity node) => node.GetComponent<DurabilityComponent>().current;

    private static ProductionView ViewOf(Entity node) => node.GetComponent<ProductionComponent>().view;

    /// <summary>
    /// The finished stage counts too. Comparing the result with a single object therefore also
    /// proves that no two stages are visible at once.
    /// </summary>
    private static IEnumerable<SceneObject> Shown(ProductionView view) =>
        view.Stages.Append(view.FinishedStage).Where(stage => stage.IsActive);

    private static bool IsSwinging(HeadlessGame game) =>
        game.HeroView.Animator.StateName is ClipParameters.Chop or ClipParameters.Mine or ClipParameters.Reap;
}
