/*
 * Runs two headless game scenarios in which the hero is placed at or beside a treasure or chest
 * and time is advanced, with results read from recorded events, quest state and gem counts.
 */
using Velmora.Content.Ids;
using Velmora.Game.ChestsFeature.Components;
using Velmora.Game.ChestsFeature.View;
using Velmora.Game.UI;
using Velmora.MainMode.TreasureFeature.Components;
using Velmora.MainMode.TreasureFeature.Events;

namespace Velmora.Tests.Valuables;

public sealed class HoardTests
{
    [Theory]
    [InlineData(35, TreasureIds.Hoard)]
    [InlineData(54, TreasureIds.Talisman)]
    public void DiggingTheQuestsTreasureCompletesTheQuest(int quest, string treasureId)
    {
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(quest));
        // Recording starts before any time passes because the list gains only events raised after
        // this call; a dig during the first advance would therefore also count towards the single
        // one expected below.
        var digs = game.Record<TreasureDigUpSignal>();
        game.Advance(1);
        using var kept = game.World.Select<Treasure>().With<QuestTargetTreasure>().With<ActiveTag>();
        List<Entity> revealed = [.. kept.GetEntities()];
        Assert.Equal(treasureId, Assert.Single(revealed).GetComponent<QuestTargetTreasure>().id);

        game.PutHero(revealed[0].Position);
        game.Advance(5);

        Assert.Single(digs);
        Assert.True(game.IsQuestDone);
        Assert.True(game.Get<UIRoot>().Input.Joystick.IsEnabled);
    }

    [Fact]
    public void BossChestOpensOnlyAfterTheBossHasFallen()
    {
        using var game = HeadlessGame.Start();
        game.EnterDungeon(DungeonVisits.Arena("E..@..B....T"));
        game.FreezeEnemies();
        using var chests = game.World.Select<ChestLoot>();
        List<Entity> found = [.. chests.GetEntities()];
        // The hero stands 1.5 units to the chest's negative X side and is not moved again, so the
        // boss's death is the only change the test makes between the two gem checks.
        game.PutHero(Assert.Single(found).Position - Vector3.UnitX * 1.5f);
        // Baseline for both checks: equal while the boss lives, strictly greater after its death,
        // whatever the amount gained.
        var gems = game.CountOf(ValuableIds.Gems);
        game.Advance(4);
        Assert.Equal(gems, game.CountOf(ValuableIds.Gems));

        game.Kill(game.Boss);
        game.Advance(5);
        Assert.True(game.CountOf(ValuableIds.Gems) > gems);
    }
}
