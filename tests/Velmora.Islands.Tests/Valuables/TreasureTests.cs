/*
 * Digs up treasures in the main world and watches how others take their place. Quest treasures are
 * tested apart from ordinary ones: Ordinary leaves out those tied to a quest, and Mounds keeps the
 * ordinary ones that are showing. Putting the hero on a mound starts the dig, which switches the
 * joystick off until it is done.
 */
using Velmora.Content.Ids;
using Velmora.Game.Common.Visibility;
using Velmora.Game.LootFeature.Events;
using Velmora.Game.UI;
using Velmora.MainMode.TreasureFeature.Components;
using Velmora.MainMode.TreasureFeature.Configs;
using Velmora.MainMode.TreasureFeature.Events;

namespace Velmora.Tests.Valuables;

public sealed class TreasureTests
{
    private const int QuestAfterTheShovel = 37;

    [Theory]
    [InlineData(35, TreasureIds.Hoard)]
    [InlineData(54, TreasureIds.Talisman)]
    public void DiggingTheQuestsTreasureCompletesTheQuest(int quest, string treasureId)
    {
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(quest));
        var digs = game.Record<TreasureDigUpSignal>();
        game.Advance(1);
        // Exactly one quest treasure may be active, and its id must belong to the current quest.
        var revealed = Assert.Single(game.Entities<QuestTargetTreasure>(), it => it.HasComponent<ActiveTag>());
        Assert.Equal(treasureId, revealed.GetComponent<QuestTargetTreasure>().id);

        game.PutHero(revealed.Position);
        game.Advance(5);

        Assert.Single(digs);
        Assert.True(game.IsQuestDone);
        Assert.True(game.Get<UIRoot>().Input.Joystick.IsEnabled);
    }

    [Fact]
    public void HalfOfTheTreasuresShowAndNoneYieldsWithoutAShovel()
    {
        using var game = HeadlessGame.Start();
        var mounds = Mounds(game);
        // Half, rounded up: 7 ordinary treasures show 4.
        Assert.Equal((Ordinary(game).Count + 1) / 2, mounds.Count);

        game.PutHero(mounds[0].Position);
        game.Advance(4);

        Assert.Equal(mounds, Mounds(game));
    }

    [Fact]
    public void TreasureTouchedTwiceYieldsOnceAndAnotherAppearsOutOfSight()
    {
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(QuestAfterTheShovel));
        var (digs, mounds) = (game.Record<TreasureDigUpSignal>(), Mounds(game));
        var (treasure, home, loot) = (mounds[0], game.HeroPosition, game.Record<LootCreatedEvent>());
        game.Advance(8);

        // On the mound, 2 to the side, and on it again, with a few steps at each place, while the
        // first dig is still running.
        foreach (var offset in new[] { 0, 2, 0 })
        {
            game.PutHero(treasure.Position + Vector3.UnitX * offset);
            game.Step(4);
        }

        Assert.False(game.Get<UIRoot>().Input.Joystick.IsEnabled);
        game.Advance(5);

        Assert.Single(digs);
        Assert.NotEmpty(loot);
        Assert.True(game.Get<UIRoot>().Input.Joystick.IsEnabled);
        // Far from the mounds, so that treasures are out of sight and may appear.
        game.PutHero(home + Vector3.UnitZ * 500);
        // Waits for two things: the number showing is whole again, and the dug treasure has lost
        // its used tag, so it can serve again.
        game.AdvanceUntil(() => Mounds(game).Count == mounds.Count && !treasure.HasComponent<TreasureUsedTag>(), 120);
        Assert.False(treasure.GetComponent<Treasure>().view.TreasureUsed.IsActive);
    }

    [Fact]
    public void WhileEveryHiddenTreasureIsInSightTheNextWaitsUntilOneIsNot()
    {
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(QuestAfterTheShovel));
        var mounds = Mounds(game);
        var hidden = Ordinary(game).FindAll(it => !it.HasComponent<ActiveTag>());
        // A copy, because one treasure is taken out of it later while the hidden list must stay as
        // it was.
        var inSight = hidden.ToList();
        // Tags the treasures again after each step, so whatever the game decides about visibility,
        // they count as seen.
        game.Stepped += () => inSight.ForEach(treasure => treasure.AddOrReplace(new VisibleTag()));
        var delay = game.World.OneData<TreasureConfigData>().checkDelay;

        game.PutHero(mounds[0].Position);
        game.AdvanceUntil(mounds[0].HasComponent<TreasureUsedTag>);
        // One and a half delays hold at least one full check, which must find no treasure it may
        // show.
        game.Advance(delay * 1.5f);
        Assert.Equal(mounds.Count - 1, Mounds(game).Count);

        // Leaves the list first; otherwise the handler would put the tag back after the next step.
        inSight.Remove(hidden[^1]);
        hidden[^1].RemoveComponent<VisibleTag>();
        game.AdvanceUntil(hidden[^1].HasComponent<ActiveTag>, delay + 1);
        Assert.Equal(mounds.Count, Mounds(game).Count);
    }

    private static List<Entity> Ordinary(HeadlessGame game) =>
        game.Entities<Treasure>().FindAll(treasure => !treasure.HasComponent<QuestTargetTreasure>());

    /// <summary>
    /// Reads the current state on each call, so lists taken before and after a dig can be compared.
    /// </summary>
    private static List<Entity> Mounds(HeadlessGame game) => Ordinary(game).FindAll(it => it.HasComponent<ActiveTag>());
}
