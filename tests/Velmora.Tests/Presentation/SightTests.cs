/*
 * Checks that scenery standing between the camera and the working hero turns see-through and later
 * returns. The test sets up a tree in the way, the same tree off to the side and an oak node for
 * the hero to work on, then compares the SeeThrough share of their renderers, where 0 is solid and
 * 1 fully faded. Moving the hero away starts the second half, recorded frame by frame.
 */
using Platform.Cameras;
using Platform.Drawing;
using Velmora.Content.Ids;
using Velmora.Content.Models.Nature;
using Velmora.MainMode.IslandChunkFeature.View;
using Velmora.MainMode.ProductionFeature.Components;

namespace Velmora.Tests.Presentation;

public sealed class SightTests
{
    [Fact]
    public void WhatStandsBeforeTheHeroAtWorkFadesAndComesBackWhenHeLeavesButHeHisNodeAndTheGroundNeverDo()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithTools((ToolIds.Axe, 1)));
        game.PutHero(game.HeroPosition);
        var node = game.PlantNode(NodeIds.Oak);
        var tree = new SceneObject("Tree", game.HeroPosition - new Vector3(0.4f, 0, 2.4f))
        {
            new MeshRenderer(Trees.Oak.Whole) { FadesInTheWay = true },
        }.Spawn();
        // Same model and same flag as the tree in the way, so a difference in fading can come from
        // its place alone.
        var beside = new SceneObject("Beside", game.HeroPosition + new Vector3(6, 0, 0))
        {
            new MeshRenderer(Trees.Oak.Whole) { FadesInTheWay = true },
        }.Spawn();
        var kept = Renderers(game.HeroView.SceneObject)
            .Concat(Renderers(Stage.Find<IslandMainChunkView>()!.SceneObject).Where(IsGround))
            .ToList();
        // The node's model has parts that may fade; without this the check on the node further
        // down would prove nothing.
        Assert.Contains(
            Renderers(node.GetComponent<TransformComponent>().transform),
            renderer => renderer.FadesInTheWay
        );

        // Lost durability shows that the hero has begun work; the fade then gets its full time.
        game.AdvanceUntil(() => node.GetComponent<DurabilityComponent>() is var hits && hits.current < hits.max);
        game.Advance(Sight.FadeSeconds);

        Assert.Equal(1, tree.Get<MeshRenderer>().SeeThrough);
        Assert.Equal(0, beside.Get<MeshRenderer>().SeeThrough);
        Assert.All(kept, renderer => Assert.Equal(0, renderer.SeeThrough));
        // What he works on may give way only part of the way, where it comes near the line to him.
        Assert.All(
            Renderers(node.GetComponent<TransformComponent>().transform),
            r => Assert.InRange(r.SeeThrough, 0, Sight.GivingWay)
        );
        // Two entries are kept in sight during work, and one is left after the hero has gone.
        Assert.Equal(2, Sight.Kept.Length);

        game.PutHero(game.HeroPosition + new Vector3(-8, 0, 0));
        List<float> fading = [];
        // The cap of 60 frames ends the loop even if the tree never becomes solid, and the check
        // for a final 0 then fails.
        for (var frame = 0; frame < 60 && tree.Get<MeshRenderer>().SeeThrough > 0; frame++)
        {
            game.Step();
            fading.Add(tree.Get<MeshRenderer>().SeeThrough);
        }

        // It comes back over a fraction of a second, a little each frame.
        Assert.Equal(0, fading[^1]);
        Assert.InRange(fading.Count(share => share is > 0 and < 1), 10, 30);
        // Each drop lies between 0 and 0.1, so the share neither rises again nor jumps.
        Assert.All(fading.Zip(fading.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.1f));
        Assert.Equal(1, Sight.Kept.Length);
    }

    private static bool IsGround(MeshRenderer renderer) => renderer.SceneObject.Name == "Land";

    private static IEnumerable<MeshRenderer> Renderers(SceneObject root) => root.FindAllInChildren<MeshRenderer>();
}
