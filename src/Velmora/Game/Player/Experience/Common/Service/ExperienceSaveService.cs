using Velmora.Game.Common.Save;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.Experience.Common.Data;

namespace Velmora.Game.Player.Experience.Common.Service;

[InjectService(typeof(ExperienceModule))]
public sealed class ExperienceSaveService(DataWorld world, ExperienceCommonService levels)
{
    private SaveAPI Saves => world.GetAPI<SaveAPI, SaveModule>();

    public void Load(Entity playerEntity)
    {
        Saves.TryLoad(ExperienceAPI.SaveKey, out PlayerExperienceSaveData saved);
        ref var player = ref playerEntity.GetComponent<PlayerComponent>();
        (player.experience, player.level) = (saved.experience, levels.GetLevelAtExperience(saved.experience));
    }

    public void Save(Entity playerEntity) =>
        Saves.Save(
            ExperienceAPI.SaveKey,
            new PlayerExperienceSaveData { experience = playerEntity.GetComponent<PlayerComponent>().experience }
        );
}
