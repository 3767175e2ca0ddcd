/*
 * Checks when pairs of entities start and stop interacting, both for pairs found by detection in
 * the world and for pairs registered through InteractionsAPI. Frames are stepped so that rules are
 * evaluated again, and the recorded created and destroyed events show how often an interaction
 * began or ended. The key test needs no game and calls InteractionService directly.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Game.InteractionFeature;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Events;
using Velmora.Game.InteractionFeature.Rules;
using Velmora.Game.InteractionFeature.Service;
using Velmora.Game.PickupFeature.Components;
using Velmora.MainMode.NPC.Rules;

namespace Velmora.Tests.Interactions;

public sealed class InteractionTests
{
    [Fact]
    public void DetectedPairInteractsOnceAndUntilTheInteractorDies()
    {
        using var game = HeadlessGame.Start();
        var place = game.PutHeroOnEmptyGround();
        var (begun, ended) = (
            game.Record<OnAfterInteractionCreatedEvent>(),
            game.Record<OnBeforeInteractionDestroyedEvent>()
        );
        // The callback refuses the pickup, so the item stays in place and the interaction lasts
        // long enough to be timed.
        game.World.NewEntity()
            .AddComponent(new TransformComponent(new SceneObject("Item", place).Spawn()))
            .AddComponent(new PickupableComponent { onTryPickupCallback = (_, _) => false })
            .AddTag<InteractableTag>();

        game.Advance(1);
        var interaction = Assert.Single(begun).interaction;
        // A single interaction whose time equals the second played shows that it was kept and not
        // created anew each frame.
        Assert.Equal(1, interaction.GetComponent<InteractionComponent>().time, tolerance: 1e-3f);

        game.Hero.AddTag<DeathTag>();
        game.Step();
        Assert.Equal(interaction, Assert.Single(ended).interaction);
        Assert.False(interaction.IsAlive());
    }

    [Fact]
    public void RegisteredPairInteractsWhileItsRulesHold()
    {
        using var game = HeadlessGame.Start();
        game.PutHeroOnEmptyGround();
        var (api, ended) = (game.Get<InteractionsAPI>(), game.Record<OnBeforeInteractionDestroyedEvent>());
        // The stall's rules must all hold, so it accepts the hero only while he stands still. The
        // depot wants a worker and never accepts him.
        var stall = Interactable(game, new InteractorPlayerScriptableRule(), new InteractorImmovableScriptableRule());
        var depot = Interactable(game, new InteractorNpcWorkerScriptableRule());

        api.RegisterPossibleInteraction(game.Hero, stall);
        // The pair is registered twice to show that a repeat adds no second interaction.
        api.RegisterPossibleInteraction(game.Hero, stall);
        api.RegisterPossibleInteraction(game.Hero, depot);
        List<bool> atStall = [];
        foreach (var steering in new[] { Vector2.Zero, Vector2.UnitX, Vector2.Zero })
        {
            game.Steer(steering);
            game.Step();
            atStall.Add(IsInteractingWith(stall));
            Assert.False(IsInteractingWith(depot));
        }

        Assert.Equal([true, false, true], atStall);
        api.UnregisterPossibleInteraction(game.Hero, stall);
        // Unregistering again must do nothing. The two endings counted below are the one when he
        // walked and the one from the first unregistering; the depot had none to end.
        api.UnregisterPossibleInteraction(game.Hero, stall);
        api.UnregisterAllPossibleInteractionsWithInteractable(depot);
        Assert.Equal(2, ended.Count);
        Assert.Empty(game.Entities<PossibleInteraction>());

        bool IsInteractingWith(Entity target) =>
            api.Service.IsInteractionExist<InteractionComponent>(game.Hero, target);
    }

    [Fact]
    public void NoTwoOrderedPairsShareAKey()
    {
        // Ten ids give 100 ordered pairs, including swapped ones such as (1, 2) and (2, 1). Values
        // around 65536 and the largest int would expose a key that packs the ids too tightly or
        // overflows.
        int[] ids = [0, 1, 2, 31, 32, 397, 65535, 65536, 65537, int.MaxValue];

        var keys = ids.SelectMany(
            _ => ids,
            (first, second) => InteractionService.GetInteractionKey(new() { Id = first }, new() { Id = second })
        );

        Assert.Distinct(keys);
    }

    private static Entity Interactable(HeadlessGame game, params IInteractionRule[] rules) =>
        game.World.NewEntity().AddTag<InteractableTag>().AddComponent(new InteractionRules { rules = rules });
}
