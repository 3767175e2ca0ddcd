/*
 * Checks how enemies notice, chase, strike, die and drop loot, and how their strength is read from
 * the configuration. The arenas are drawn as text: the digits 1 to 3 and B stand for kinds of
 * enemy, and @ for the hero. Most tests use Start, which enters such a room with a hero who
 * neither hits back nor evades, so that what happens is the enemy's doing. The tests of the
 * configuration replace its text before the game starts.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Battle.EnemiesFeature.View;
using Velmora.Battle.FightFeature;
using Velmora.Battle.FightFeature.Components;
using Velmora.Battle.Projectiles.Components;
using Velmora.Content.Dungeons;
using Velmora.Content.Ids;
using Velmora.Game.Player.Components;

namespace Velmora.Tests.Battle;

public sealed class EnemyTests
{
    [Theory]
    [InlineData("crypt")]
    [InlineData("cavern")]
    public void EveryKindClosesInAndWarnsBeforeItHurts(string dungeonId)
    {
        var garrison = dungeonId == "crypt" ? Garrison.Crypt : Garrison.Cavern;
        using var game = HeadlessGame.Start();
        foreach (var kind in "123B")
        {
            game.EnterDungeon(DungeonVisits.Arena($"......\n.{kind}..@.\n......", garrison));
            Disarm(game);
            var enemy = game.Enemies[0];

            // Half a second into the attack the warning is up and no harm is done; the blow has to
            // follow within two more seconds.
            game.AdvanceUntil(() => enemy.HasComponent<InAttackTag>());
            game.Advance(0.5f);
            Assert.True(enemy.Body.FindChild("AttackWarning")!.IsActive);
            Assert.Equal(0, game.Hero.Wounds);

            game.AdvanceUntil(() => game.Hero.Wounds > 0, seconds: 2);
            // Equal to one blow exactly, so a strike that landed twice would fail here.
            Assert.Equal(enemy.GetComponent<AttackerInfo>().damage, game.Hero.Wounds);
            game.LeaveDungeon();
        }
    }

    [Fact]
    public void HeroWhoLeavesTheSectorDuringTheWindUpIsMissed()
    {
        using var game = Start(".....\n.B.@.\n.....");
        var boss = game.Boss;
        game.AdvanceUntil(() => boss.HasComponent<InAttackTag>());

        // Two units behind the boss's back he is still close, so it is the direction of the blow
        // and not its range that spares him.
        game.PutHero(boss.Body.Position - boss.Body.Forward * 2);
        game.AdvanceUntil(() => !boss.HasComponent<InAttackTag>());

        Assert.Equal(0, game.Hero.Wounds);
    }

    [Fact]
    public void EnemyThatIsHurtFromAfarGivesChaseAndCalmsDownAtHome()
    {
        using var game = Start("2...................@");
        var slime = game.Enemies[0];
        var home = slime.Body.Position;
        game.Advance(1);
        Assert.Equal(home, slime.Body.Position);

        // The slime ignored him from this distance for a second, so only the hit can be what sets
        // it off.
        game.Hurt(slime, 1);
        game.AdvanceUntil(() => slime.Body.Position.X > home.X + 10);
        Assert.True(slime.HasComponent<AggressionTag>());

        // It turns back although the hero has not moved, and at home both its aggression and its
        // attack area must be gone.
        game.AdvanceUntil(() => slime.Body.Position.X < home.X + 0.5f);
        Assert.False(slime.HasComponent<AggressionTag>() || slime.HasComponent<AttackArea>());
    }

    [Fact]
    public void SlainEnemyStopsDropsItsLootAndIsGone()
    {
        using var game = Start("1..@");
        var goblin = game.Enemies[0];
        // Waits until the goblin is really moving; one that stood still anyway would prove nothing
        // about stopping.
        game.AdvanceUntil(() => goblin.HasComponent<AggressionTag>() && goblin.View<EnemyView>().CurrentSpeed > 0);

        game.Kill(goblin);
        game.Step();
        // The body and place are kept in locals because the entity is gone by the time they are
        // needed again.
        var (body, place) = (goblin.Body, goblin.Body.Position);
        game.Advance(0.5f);
        Assert.Equal(place, body.Position);

        game.AdvanceUntil(() => !goblin.IsAlive() && body.IsDestroyed, seconds: 2);
        // Standing where the goblin fell, he only has to collect the gold; the test passes once
        // some arrives.
        game.PutHero(place);
        game.AdvanceUntil(() => game.CountOf(ValuableIds.Gold) > 0);
    }

    [Fact]
    public void ShotOutlivesItsShooter()
    {
        using var game = Start("3..@");
        var archer = game.Enemies[0];
        // Read before the archer's body is destroyed, while its components can still be reached.
        var damage = archer.GetComponent<AttackerInfo>().damage;
        game.AdvanceUntil(() => game.Entities<ProjectilePosition>().Count > 0);

        archer.Body.Destroy();
        game.Advance(1.5f);

        Assert.Equal(damage, game.Hero.Wounds);
    }

    /// <summary>
    /// The entry with the highest key not above the hero's level applies: level 7 takes 5, and
    /// level 10 takes 10. Level 0 lies below them all and takes the lowest, 1. The keys are given
    /// out of order, so their place in the text must not matter.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(7, 50)]
    [InlineData(10, 100)]
    public void EnemyIsAsStrongAsTheEntryForTheHerosLevel(int level, float health)
    {
        using var game = StartWithSlimes($"\"10\": {Entry(100)}, \"1\": {Entry(10)}, \"5\": {Entry(50)}");
        game.Hero.GetComponent<PlayerComponent>().level = level;

        game.EnterDungeon(DungeonVisits.Arena("@.....2"));

        Assert.Equal(health, game.Enemies[0].Health.current);

        static string Entry(int max) => $$"""{ "components": { "health": { "max": {{max}} }, "attack": {} } }""";
    }

    /// <summary>
    /// The configuration lists only a slime with an empty entry: a goblin has no entry at all, and
    /// a slime lacks its health. Each must give exactly one error that names the enemy.
    /// </summary>
    [Theory]
    [InlineData("@.....1", "'goblin'")]
    [InlineData("@.....2", "'slime' needs \"health\"")]
    public void BadEntryIsReportedByName(string room, string report)
    {
        using var game = StartWithSlimes("\"1\": {}");

        game.EnterDungeon(DungeonVisits.Arena(room));

        Assert.Contains(report, Assert.Single(game.TakeErrors()).Message);
    }

    /// <summary>
    /// Replaces the whole enemy configuration with one that knows only the slime. With two dollar
    /// signs, single braces stay JSON and double ones insert the levels.
    /// </summary>
    private static HeadlessGame StartWithSlimes(string levels) =>
        HeadlessGame.Start(
            new GameSetup
            {
                Content = assets =>
                    assets.TextOverrides["EnemiesConfig"] = $$"""{ "list": { "slime": { {{levels}} } } }""",
            }
        );

    private static HeadlessGame Start(string room)
    {
        var game = HeadlessGame.Start();
        game.EnterDungeon(DungeonVisits.Arena(room));
        Disarm(game);
        return game;
    }

    /// <summary>
    /// Without his attack he cannot kill the enemy under test, and without Evade no blow is lost to
    /// chance.
    /// </summary>
    private static void Disarm(HeadlessGame game) => game.Hero.RemoveComponent<MeleeAttack>().RemoveComponent<Evade>();
}
