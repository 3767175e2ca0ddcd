/*
 * Adds experience to the hero and raises his level when the new total calls for it. The total is
 * stored and announced first and the level after it, and a gain that passes several levels raises
 * one level-up event for the whole span.
 */
using Velmora.Game.Player.Components;
using Velmora.Game.Player.Experience.Common.Events;

namespace Velmora.Game.Player.Experience.Common.Service;

[InjectService(typeof(ExperienceModule))]
public sealed class ExperienceGainService(DataWorld world, ExperienceCommonService levels)
{
    /// <summary>Experience only grows, and no further than the last level asks.</summary>
    public void GainExperience(Entity playerEntity, int experience)
    {
        var before = playerEntity.GetComponent<PlayerComponent>();
        // With a top requirement of 1000, 950 + 100 is cut to 1000. A loaded 1200 also gives 1000,
        // which is less than he has, so the check below returns and the 1200 stays.
        var total = Math.Clamp(before.experience + experience, 0, levels.MaxLevel.experienceRequirement);
        if (total <= before.experience)
            return;

        playerEntity.GetComponent<PlayerComponent>().experience = total;
        world.RiseEvent(new OnPlayerExperienceChangedEvent(playerEntity, before.experience, total));

        var level = levels.GetLevelAtExperience(total);
        if (level <= before.level)
            return;

        playerEntity.GetComponent<PlayerComponent>().level = level;
        world.RiseEvent(new OnPlayerLevelUpEvent(playerEntity, before.level, level));
    }
}
