using Velmora.Game.Common.Save;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.Experience.Common.Data;
using Velmora.Game.Player.Experience.Common.Events;

namespace Velmora.Game.Player.Experience;

public sealed class ExperienceAPI(DataWorld world) : ModuleAPI<ExperienceModule>(world)
{
    public const string SaveKey = "experience";

    private SaveAPI Saves => World.GetAPI<SaveAPI, SaveModule>();
    private PlayerLevelInfo[] Levels => World.OneData<PlayerConfigData>().levels;

    public void Load(Entity playerEntity)
    {
        Saves.TryLoad(SaveKey, out PlayerExperienceSaveData saved);
        ref var player = ref playerEntity.GetComponent<PlayerComponent>();
        (player.experience, player.level) = (saved.experience, GetLevelAtExperience(saved.experience));
    }

    public void Save(Entity playerEntity) =>
        Saves.Save(
            SaveKey,
            new PlayerExperienceSaveData { experience = playerEntity.GetComponent<PlayerComponent>().experience }
        );

    /// <summary>Experience only grows, and no further than the last level asks.</summary>
    public void GainExperience(Entity playerEntity, int experience)
    {
        var before = playerEntity.GetComponent<PlayerComponent>();
        var total = Math.Clamp(before.experience + experience, 0, Levels[^1].experienceRequirement);
        if (total <= before.experience)
            return;

        playerEntity.GetComponent<PlayerComponent>().experience = total;
        World.RiseEvent(new OnPlayerExperienceChangedEvent(playerEntity, before.experience, total));

        var level = GetLevelAtExperience(total);
        if (level <= before.level)
            return;

        playerEntity.GetComponent<PlayerComponent>().level = level;
        World.RiseEvent(new OnPlayerLevelUpEvent(playerEntity, before.level, level));
    }

    private int GetLevelAtExperience(int experience) =>
        Math.Max(1, Levels.Count(row => row.experienceRequirement <= experience));
}
