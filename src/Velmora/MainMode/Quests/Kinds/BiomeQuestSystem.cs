/*
 * Completes a biome quest when a review finds the current biome equal to the quest's own.
 */
using Velmora.MainMode.Biomes;
using Velmora.MainMode.Quests.Components;

namespace Velmora.MainMode.Quests.Kinds;

public sealed class BiomeQuestSystem : BaseQuestSystem<BiomeQuest>
{
    protected override void Review(BiomeQuest quest)
    {
        if (quest.biomeId == _world.CurrentBiome)
            Complete();
    }
}
