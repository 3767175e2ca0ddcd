using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Islands;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Quests;
using Velmora.MainMode.Biomes.Data;
using Velmora.MainMode.Biomes.Service;
using Velmora.MainMode.Buildings;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Data;
using Velmora.MainMode.IslandChunkFeature.View;
using Velmora.MainMode.Quests;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.Quests.Data;
using Velmora.MainMode.Quests.Settings;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.Tests.Support;

/// <summary>Starts a game among buildings, and finds them in a running one.</summary>
internal static class BuildingSetups
{
    extension(GameSetup setup)
    {
        /// <summary>
        /// Saves these buildings as finished at level 1, with all land open, in the biome of the first. The live quest is
        /// the last one that builds any of them, completed: a quest saved afterwards must not be an earlier one, or they
        /// are hidden.
        /// </summary>
        public GameSetup WithBuildings(params string[] buildingIds) =>
            setup
                .Reaching(buildingIds, questProgress: 1)
                .WithSave(
                    BuildingAPI.SaveKey,
                    new BuildingsSaveData { progress = [], finished = buildingIds.ToDictionary(id => id, _ => 1) }
                );

        /// <summary>Starts in the biome of a building whose site is there to be paid for, and whose quest is live.</summary>
        public GameSetup WithSite(string buildingId) => setup.Reaching([buildingId], questProgress: 0);

        private GameSetup Reaching(string[] buildingIds, int questProgress)
        {
            var biome = WorldMap.All<BuildingSpot>().Single(placed => placed.Spot.BuildingId == buildingIds[0]).Biome;
            setup.WithAllChunksOpen().WithSave(BiomeSaveService.SaveKey, new BiomeSaveData { currentBiome = biome.Id });
            return QuestsContent.Roster().Quests.LastOrDefault(quest => Builds(quest, buildingIds)) is { } last
                ? setup.WithSave(
                    QuestAPI.SaveKey,
                    new QuestsSaveData { currentQuestId = last.Id, progress = questProgress }
                )
                : setup;
        }
    }

    extension(HeadlessGame game)
    {
        /// <summary>A building of the current biome, once it has taken up its saved state and its kind has set it up.</summary>
        public Entity Building(string buildingId)
        {
            game.AdvanceUntil(() =>
                game.World.FindBuilding(buildingId).With<BuildingComponent>().Without<BuildingInitRequest>()
            );
            game.Step(2);
            return game.World.FindBuilding(buildingId);
        }

        /// <summary>Stands the hero in one of a building's areas, such as "ConstructionArea", and lets it notice him.</summary>
        public void PutHeroIn(string buildingId, string areaName)
        {
            game.PutHero(game.Building(buildingId).Transform.FindChild(areaName)!.Position);
            game.Advance(0.1f);
        }

        /// <summary>Takes the hero out of every area of a building.</summary>
        public void LeaveBuildings()
        {
            game.PutHero(game.Get<IslandMainChunkView>().playerSpawnPoint.Position);
            game.Advance(0.5f);
        }

        /// <summary>Gives the hero what a site still costs, and has him pour it until the building stands.</summary>
        public void PayForBuilding(string buildingId)
        {
            var building = game.Building(buildingId);
            foreach (var (id, count) in building.GetComponent<TransfusionGoal>().requiredValuables)
                game.Give(id, count);
            game.PutHeroIn(buildingId, "ConstructionArea");
            game.AdvanceUntil(() => !building.HasComponent<BuildingArea>());
        }
    }

    private static bool Builds(QuestSettings quest, string[] buildingIds) =>
        buildingIds.Contains(quest.Prototype.GetPrototypeComponent<CompleteBuildQuest>().buildingId);
}
