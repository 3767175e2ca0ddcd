/*
 * Plays a boss's death in a headless arena, to show that its experience is added to the hero's
 * saved amount and that his maximum health grows with it.
 */
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Game.Player.Components;

namespace Velmora.Tests.Battle;

public sealed class LevelUpTests
{
    [Fact]
    public void FallenEnemysExperienceReachesTheHeroAndRaisesHisLevel()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithSave("experience", """{ "experience": 39 }"""));
        game.EnterDungeon(DungeonVisits.Arena("E..@....B"));
        // Both are read before the kill, to be compared with afterwards.
        var (health, drop) = (game.Hero.Health.max, game.Boss.GetComponent<ExperienceDrop>().experience);

        game.Kill(game.Boss);
        game.Advance(4);

        Assert.Equal(39 + drop, game.Hero.GetComponent<PlayerComponent>().experience);
        Assert.True(game.Hero.Health.max > health);
    }
}
