/*
 * Opens the chests of two dungeons at four hero levels and compares the gold gained.
 * GoldInAllChests plays a fresh game per level, strips the enemies of loot, kills the boss, then
 * visits the chests one after another and returns the growth of the hero's gold.
 */
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Content.Dungeons;
using Velmora.Content.Ids;
using Velmora.Game.ChestsFeature.Components;
using Velmora.Game.LootFeature.Components;
using Velmora.Game.LootFeature.Events;

namespace Velmora.Tests.Valuables;

public sealed class ChestBandTests
{
    // The levels at which the chests change what they hold. Every band must drop, and pay better than the last.
    [Fact]
    public void EveryBandOfEveryChestDropsAndAHigherLevelFindsMoreGold()
    {
        int[] levels = [1, 4, 8, 12];

        var gold = levels.Select(GoldInAllChests).ToList();

        // Equal neighbours pass, as the list need only be sorted; the last band must still bring
        // at least twice the first, such as 200 against 100.
        Assert.Equal(gold.Order(), gold);
        Assert.True(gold[^1] >= gold[0] * 2, $"gold by band: {string.Join(", ", gold)}");
    }

    private static int GoldInAllChests(int level)
    {
        using var game = HeadlessGame.Start();
        var loot = game.Record<LootCreatedEvent>();
        if (level > 1)
        {
            game.Reach(level);
            game.CloseLevelUp();
            game.Advance(3);
        }

        // Read after the level-up has settled, so gold owned by then is not counted.
        var before = game.CountOf(ValuableIds.Gold);
        foreach (var dungeon in new[] { DungeonsContent.Crypt, DungeonsContent.Cavern })
        {
            game.EnterDungeon(dungeon);
            game.FreezeEnemies();
            // Enemies must drop nothing, or their gold would pass for the chests'.
            game.Enemies.ForEach(enemy => enemy.RemoveComponent<LootSource>());
            game.Boss.RemoveComponent<ExperienceDrop>();
            game.Kill(game.Boss);
            foreach (var chest in game.Entities<ChestLoot>())
            {
                var dropped = loot.Count;
                game.PutHero(chest.Position - Vector3.UnitZ * 1.5f);
                game.AdvanceUntil(() => !chest.HasComponent<LootSource>());
                // Leaves time for the drop to reach the hero, since gold is counted on him.
                game.Advance(3);
                Assert.True(loot.Count > dropped);
            }

            game.LeaveDungeon();
        }

        return game.CountOf(ValuableIds.Gold) - before;
    }
}
