using Velmora.Game.Player.Components;
using Velmora.Game.Player.Configs;

namespace Velmora.Game.Player.Experience.Common.Service;

/// <summary>Reads the table of levels.</summary>
[InjectService(typeof(ExperienceModule))]
public sealed class ExperienceCommonService(DataWorld world)
{
    public PlayerLevelInfo MaxLevel => Levels[^1];

    private PlayerLevelInfo[] Levels => world.OneData<PlayerConfigData>().levels;

    public int GetLevelAtExperience(int experience) =>
        Math.Max(1, Levels.Count(row => row.experienceRequirement <= experience));

    /// <summary>How far the hero has come through his level, as the HUD and the equipment screen show it.</summary>
    /// <returns>Experience since the level began, and what the whole level takes: null at the last.</returns>
    public (int Gained, int? Needed) ProgressOf(PlayerComponent hero)
    {
        var start = Levels[hero.level - 1].experienceRequirement;
        var gained = Math.Max(0, hero.experience - start);
        return hero.level < Levels.Length ? (gained, Levels[hero.level].experienceRequirement - start) : (gained, null);
    }

    /// <summary>Gives the row of the level after the hero's, or an empty one when he has reached the last.</summary>
    public bool TryGetNextLevel(ref PlayerLevelInfo levelInfo)
    {
        var level = world.Player.GetComponent<PlayerComponent>().level;
        levelInfo = Levels.ElementAtOrDefault(level);
        return level < Levels.Length;
    }
}
