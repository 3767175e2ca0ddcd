/*
 * Gives other modules one way in to the hero's experience and hands the calls on to the services
 * behind it: levels for the level table, gains for growth during play, saves for storage. It adds
 * no logic of its own.
 */
using Velmora.Game.Player.Components;
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.Experience.Common.Service;

namespace Velmora.Game.Player.Experience;

public sealed class ExperienceAPI(
    DataWorld world,
    ExperienceCommonService levels,
    ExperienceGainService gains,
    ExperienceSaveService saves
) : ModuleAPI<ExperienceModule>(world)
{
    /// <summary>
    /// Loading and saving both use this key, so a new value would leave existing saves unread.
    /// </summary>
    public const string SaveKey = "experience";

    public void Load(Entity playerEntity) => saves.Load(playerEntity);

    public void Save(Entity playerEntity) => saves.Save(playerEntity);

    /// <inheritdoc cref="ExperienceGainService.GainExperience"/>
    public void GainExperience(Entity playerEntity, int experience) => gains.GainExperience(playerEntity, experience);

    /// <inheritdoc cref="ExperienceCommonService.ProgressOf"/>
    public (int Gained, int? Needed) ProgressOf(PlayerComponent hero) => levels.ProgressOf(hero);

    /// <inheritdoc cref="ExperienceCommonService.TryGetNextLevel"/>
    public bool TryGetNextLevel(ref PlayerLevelInfo levelInfo) => levels.TryGetNextLevel(ref levelInfo);
}
