/*
 * Checks that saved and gained experience gives the right level, on the HUD and the equipment
 * screen alike, and that enemies pay it out through flying spheres. Most of the setup is a save
 * holding a chosen amount, which the game turns into a level as it starts. Gains are then made
 * directly or by killing enemies, and recorded events show which of them counted.
 */
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Game.Equipment.Screen.View;
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.Experience;
using Velmora.Game.Player.Experience.Common.Data;
using Velmora.Game.Player.Experience.Common.Events;
using Velmora.Game.Player.Experience.Sphere;
using Velmora.Game.UI;

namespace Velmora.Tests.Experience;

public sealed class ExperienceTests
{
    /// <summary>
    /// A negative save is kept as 0. 39 is one short of level 2, and 40 reaches it with the caption
    /// starting again at "0/60", since it counts within the level. At the top level the caption is
    /// empty and the maximum label takes its place.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 1, "0/40")]
    [InlineData(39, 39, 1, "39/40")]
    [InlineData(40, 40, 2, "0/60")]
    [InlineData(1_000_000, 1_000_000, 15, "")]
    public void SavedExperienceGivesTheLevelThatTheHudShows(int saved, int kept, int level, string caption)
    {
        using var game = HeadlessGame.Start(Saved(saved));

        var bar = game.Get<UIRoot>().Hud.Level;
        Assert.Equal((kept, level), (game.Progress.experience, game.Progress.level));
        Assert.Equal(($"{level}", caption, caption == ""), (bar.Level.Text, bar.Caption.Text, bar.MaxLevel.IsActive));

        // The equipment screen tells the same, and fills its bar as far.
        game.Click("Equipment");
        var shown = game.Get<EquipmentScreenUI>().ExperienceWidget;
        Assert.Equal(
            ($"{level}", caption, caption == ""),
            (shown.Level.Text, shown.Caption.Text, shown.MaxLevel.IsActive)
        );
        Assert.Equal(bar.Bar.Fill, shown.ProgressBar.Value, tolerance: 1e-4f);
    }

    [Fact]
    public void ExperienceOnlyGrowsUpToTheCapAndSurvivesARestart()
    {
        using var game = HeadlessGame.Start(Saved(10));
        var (gains, levelUps) = (game.Record<OnPlayerExperienceChangedEvent>(), game.Record<OnPlayerLevelUpEvent>());
        var levels = game.World.OneData<PlayerConfigData>().levels;
        var cap = levels[^1].experienceRequirement;

        // From 10, the amounts -5 and 0 raise no event, 1 gives 11, the next is cut off at the
        // cap, and the last 1 finds no room. That leaves two gains, and a single level-up event
        // that spans all the levels passed.
        foreach (var amount in new[] { -5, 0, 1, cap, 1 })
            game.Gain(amount);

        Assert.Equal([(10, 11), (11, cap)], gains.Select(gain => (gain.prevExperience, gain.newExperience)));
        Assert.Equal([(1, levels.Length)], levelUps.Select(up => (up.prevLevel, up.currentLevel)));
        Assert.Equal($"{levels.Length}", game.Get<UIRoot>().Hud.Level.Level.Text);

        game.Restart();
        Assert.Equal((cap, levels.Length), (game.Progress.experience, game.Progress.level));
    }

    [Fact]
    public void EachFallenEnemyLeavesAVisibleSphereThatFliesToTheHero()
    {
        // One point short of level 2, so the drop of the fallen enemies also raises a level and
        // with it the hero's maximum health.
        using var game = HeadlessGame.Start(Saved(39));
        game.EnterDungeon(DungeonVisits.Arena("E..@....1.1.......B"));
        game.FreezeEnemies();
        var victims = game.Enemies.FindAll(enemy => enemy != game.Boss);
        // Both are read before the kills, while the enemies still carry their drop and the health
        // is that of level 1.
        var (health, drop) = (game.Hero.Health.max, victims.Sum(it => it.GetComponent<ExperienceDrop>().experience));

        victims.ForEach(game.Kill);
        // The transforms are kept because the sphere entities are gone by the time their
        // visibility is checked again.
        var spheres = game.Entities<ExperienceSphere>().ConvertAll(sphere => sphere.Transform);
        Assert.Equal(2, spheres.Distinct().Count(sphere => sphere.IsActive));
        game.AdvanceUntil(() => game.Entities<ExperienceSphere>().Count == 0);

        Assert.Equal(39 + drop, game.Progress.experience);
        Assert.True(game.Hero.Health.max > health);
        Assert.DoesNotContain(spheres, sphere => sphere.IsActive);
    }

    private static GameSetup Saved(int experience) =>
        new GameSetup().WithSave(ExperienceAPI.SaveKey, new PlayerExperienceSaveData { experience = experience });
}
