/*
 * Walks the whole quest list in order and fails with all the obstacles that QuestWalk has noted,
 * not just the first. The pointers' places are collected beforehand, from one short game for each
 * biome, and those games are disposed before the main one starts.
 */
using Velmora.Content.Islands;
using Velmora.MainMode.Biomes.Data;
using Velmora.MainMode.Biomes.Service;
using Velmora.MainMode.PointingFeature.Components;
using Velmora.MainMode.Quests.Settings;

namespace Velmora.Tests.Content;

public sealed class QuestEconomyTests
{
    [Fact]
    public void EveryGoalExistsAndCanBePaidFromWhatTheQuestsBeforeItHaveOpened()
    {
        var places = PlacesPointedAt();
        using var game = HeadlessGame.Start();
        var walk = new QuestWalk(game.World, places);

        foreach (var quest in game.Get<QuestsSettingsRoster>().Quests)
            walk.Do(quest);

        Assert.True(walk.Obstacles.Count == 0, string.Join('\n', walk.Obstacles));
    }

    private static Dictionary<string, Vector3> PlacesPointedAt()
    {
        Dictionary<string, Vector3> places = [];
        foreach (var biome in WorldMap.Biomes)
        {
            var save = new BiomeSaveData { currentBiome = biome.Id };
            using var game = HeadlessGame.Start(new GameSetup().WithSave(BiomeSaveService.SaveKey, save));
            // Add throws on a repeated key, so a quest may have one hint in all the biomes
            // together.
            foreach (var hint in game.Entities<QuestHint>().Select(entity => entity.GetComponent<QuestHint>()))
                places.Add(hint.questId, hint.pointerTarget.Position);
        }

        return places;
    }
}
