/*
 * Checks when dungeon chests open and that they yield loot only once. xUnit makes a new instance
 * for each test, so the game in the field is not shared between them. Enter builds an arena from a
 * text row and freezes its enemies; Stand then puts the hero near the chest or away from it and
 * lets time pass.
 */
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Content.Dungeons;
using Velmora.Content.Ids;
using Velmora.Game.ChestsFeature.Components;
using Velmora.Game.LootFeature.Components;
using Velmora.Game.LootFeature.Events;

namespace Velmora.Tests.Valuables;

public sealed class ChestTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    /// <summary>
    /// Searched anew on each use, and fails unless the dungeon holds exactly one chest, so it suits
    /// only the arenas and not the full dungeons.
    /// </summary>
    private Entity Chest => Assert.Single(_game.Entities<ChestLoot>());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SimpleChestDropsOnceHoweverOftenTheHeroComesBack()
    {
        Enter("E..@.......C.........B");
        var opens = 0;
        Chest.GetComponent<ChestLoot>().view.OnOpenEvent += _ => opens++;
        var loot = _game.Record<LootCreatedEvent>();

        // A brief touch, a step away and a return try to start the opening twice; the later visit
        // tries a chest already emptied.
        Stand(isNear: true, 0.1f);
        Stand(isNear: false, 0.05f);
        Stand(isNear: true, 2);
        var dropped = loot.Count;
        Stand(isNear: false, 0.5f);
        Stand(isNear: true, 2);

        Assert.NotEmpty(loot);
        Assert.Equal((1, dropped), (opens, loot.Count));
    }

    [Fact]
    public void BossChestOpensAfterTheBossHasFallenAndAnUnbrokenWait()
    {
        Enter("E..@..B.1.......T");
        var wait = Chest.GetComponent<ChestLoot>().openTime;
        _game.Kill(_game.Enemies.Single(enemy => enemy != _game.Boss));
        // Longer than the full wait, but with the boss alive, so it must not open the chest or
        // count towards the wait.
        Stand(isNear: true, wait + 1);
        Stand(isNear: false, 0.1f);

        _game.Kill(_game.Boss);
        // Two stays of 0.7 make 1.4 waits in sum, but neither is a whole one. With an openTime of
        // 2 that is 1.4 s twice, and the chest must stay shut.
        Stand(isNear: true, wait * 0.7f);
        Stand(isNear: false, 0.1f);
        Stand(isNear: true, wait * 0.7f);
        Assert.False(Chest.HasComponent<ChestOpenedTag>());

        // The hero is still near, so the second stay runs on to a full wait and the gems arrive.
        _game.AdvanceUntil(() => _game.CountOf(ValuableIds.Gems) > 0);
    }

    [Fact]
    public void EveryChestOfBothDungeonsYieldsLoot()
    {
        var loot = _game.Record<LootCreatedEvent>();
        foreach (var dungeon in new[] { DungeonsContent.Crypt, DungeonsContent.Cavern })
        {
            _game.EnterDungeon(dungeon);
            _game.FreezeEnemies();
            _game.Boss.RemoveComponent<ExperienceDrop>();
            _game.Kill(_game.Boss);
            foreach (var chest in _game.Entities<ChestLoot>())
            {
                var before = loot.Count;
                _game.PutHero(chest.Position - Vector3.UnitZ * 1.5f);
                // A chest has given its loot once its LootSource component is gone.
                _game.AdvanceUntil(() => !chest.HasComponent<LootSource>());
                Assert.True(loot.Count > before);
            }

            _game.LeaveDungeon();
        }
    }

    private void Enter(string arena)
    {
        _game.EnterDungeon(DungeonVisits.Arena(arena));
        _game.FreezeEnemies();
        // Comes after entering, because the enemies exist only then.
        _game.Enemies.ForEach(enemy => enemy.RemoveComponent<ExperienceDrop>());
    }

    private void Stand(bool isNear, float seconds)
    {
        _game.PutHero(Chest.Position - Vector3.UnitX * (isNear ? 1.5f : 4));
        _game.Advance(seconds);
    }
}
