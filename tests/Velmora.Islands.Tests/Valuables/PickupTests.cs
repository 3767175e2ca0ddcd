/*
 * Checks when an item on the ground is picked up: how reach is measured, how a refusal is handled
 * and whether a moving hero is caught. Lay makes an item whose pickup destroys it, so a dead
 * entity means that it was taken.
 */
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.PickupFeature;
using Velmora.Game.PickupFeature.Components;

namespace Velmora.Tests.Valuables;

public sealed class PickupTests
{
    /// <summary>
    /// Height must not count. With a reach of 3, the first item is 2.97 away on the level but about
    /// 5.8 in space, and is still taken; the second, at 3.03, is not.
    /// </summary>
    [Theory]
    [InlineData(0.99f, -5, true)]
    [InlineData(1.01f, 0, false)]
    public void ReachIsMeasuredOnTheLevel(float shareOfReach, float height, bool isTaken)
    {
        using var game = HeadlessGame.Start();
        var place = game.PutHeroOnEmptyGround();
        var reach = game.Hero.GetComponent<PickuperComponent>().pickupRadius;

        var item = Lay(game, place + new Vector3(reach * shareOfReach, height, 0)).Entity;
        game.Advance(1);

        Assert.Equal(isTaken, !item.IsAlive());
    }

    [Fact]
    public void RefusedItemIsAskedAgainOnlyAfterTheHeroHasLeftAndComeBack()
    {
        using var game = HeadlessGame.Start();
        var place = game.PutHeroOnEmptyGround();
        var timesAsked = 0;
        var item = Lay(game, place + Vector3.UnitX)
            .WithOwner(game.Hero)
            .WithValidation((_, _) => ++timesAsked > 1)
            .Entity;

        game.Advance(1);
        Assert.Equal(1, timesAsked);

        game.PutHero(place + Vector3.UnitZ * 10);
        // One step with the hero away lets the game notice that he left; without it the two moves
        // would cancel out.
        game.Step();
        game.PutHero(place);
        game.Advance(1);
        Assert.False(item.IsAlive());
    }

    [Fact]
    public void ItemCatchesAHeroWhoRunsAway()
    {
        using var game = HeadlessGame.Start();
        var place = game.PutHeroOnEmptyGround();
        // Starts 2 behind the hero, who runs the other way, so the item has to be faster than he
        // is.
        var item = Lay(game, place - Vector3.UnitZ * 2).Entity;

        game.Steer(Vector2.UnitY);
        game.Advance(0.6f);

        Assert.False(item.IsAlive());
    }

    private static PickupableBuilder Lay(HeadlessGame game, Vector3 place)
    {
        var item = game.World.NewEntity().AddComponent(new TransformComponent(new SceneObject("Item", place).Spawn()));
        return game.Get<PickupAPI>().BuildPickupable(item.AddTag<InteractableTag>(), (_, loot) => loot.Destroy());
    }
}
