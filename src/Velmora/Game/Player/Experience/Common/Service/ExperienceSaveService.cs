/*
 * Stores the hero's experience under ExperienceAPI.SaveKey and restores it. Only the experience is
 * saved: the level is worked out from it again at load, so a changed level table applies to old
 * saves too.
 */
using Velmora.Game.Common.Save;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.Experience.Common.Data;

namespace Velmora.Game.Player.Experience.Common.Service;

[InjectService(typeof(ExperienceModule))]
public sealed class ExperienceSaveService(DataWorld world, ExperienceCommonService levels)
{
    private SaveAPI Saves => world.GetAPI<SaveAPI, SaveModule>();

    /// <summary>
    /// The result of the load is not checked, so whatever saved holds afterwards is written to the
    /// hero. No event is raised here, so loading brings no celebration and no rewards.
    /// </summary>
    public void Load(Entity playerEntity)
    {
        Saves.TryLoadInRange(ExperienceAPI.SaveKey, InRange, out PlayerExperienceSaveData saved);
        ref var player = ref playerEntity.GetComponent<PlayerComponent>();
        (player.experience, player.level) = (saved.experience, levels.GetLevelAtExperience(saved.experience));
    }

    // No cap above: experience past the last level is kept as it was earned.
    private static PlayerExperienceSaveData InRange(PlayerExperienceSaveData saved, SaveRange range) =>
        saved with
        {
            experience = range.Count("experience", saved.experience),
        };

    public void Save(Entity playerEntity) =>
        Saves.Save(
            ExperienceAPI.SaveKey,
            new PlayerExperienceSaveData { experience = playerEntity.GetComponent<PlayerComponent>().experience }
        );
}
