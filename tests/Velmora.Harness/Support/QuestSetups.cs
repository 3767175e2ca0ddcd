using Platform.UI;
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Quests;
using Velmora.Game.UI;
using Velmora.Game.UI.Hud.View;
using Velmora.MainMode.Biomes.Components;
using Velmora.MainMode.Biomes.Data;
using Velmora.MainMode.Biomes.Service;
using Velmora.MainMode.Buildings;
using Velmora.MainMode.Buildings.Data;
using Velmora.MainMode.NPC.Data;
using Velmora.MainMode.NPC.Service;
using Velmora.MainMode.Quests;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.Quests.Data;
using Velmora.MainMode.Quests.Settings;

namespace Velmora.Tests.Support;

/// <summary>Starts a game in the middle of the quest chain, and looks at the live quest.</summary>
/// <example><code>using var game = HeadlessGame.Start(new GameSetup().AtQuest(16));</code></example>
internal static class QuestSetups
{
    extension(GameSetup setup)
    {
        /// <summary>
        /// Saves a quest as live, in its biome, with the land, buildings and tools that the quests before it have
        /// given. As after any restart, it is restored and not started.
        /// </summary>
        public GameSetup AtQuest(int number, int progress = 0) => setup.Having(number - 1).WithQuest(number, progress);

        /// <summary>Saves the quest before as done, so that a click on the card starts this one.</summary>
        public GameSetup BeforeQuest(int number) => setup.Having(number - 1).WithQuest(number - 1, int.MaxValue);

        /// <summary>Saves nothing but the quest and its biome.</summary>
        public GameSetup WithQuest(int number, int progress = 0)
        {
            var quest = QuestsContent.Roster().Quests[number - 1];
            var biome = quest.Prototype.GetPrototypeComponent<BiomeLink>().biomeId;
            return setup
                .WithSave(BiomeSaveService.SaveKey, new BiomeSaveData { currentBiome = biome })
                .WithSave(QuestAPI.SaveKey, new QuestsSaveData { currentQuestId = quest.Id, progress = progress });
        }

        private GameSetup Having(int questsDone)
        {
            var done = QuestsContent.Roster().Quests.Take(questsDone).ToArray();
            var tools = Goals<GetToolQuest>(done).ToDictionary(goal => goal.Kind.toolId, _ => 1);
            var buildings = Goals<CompleteBuildQuest>(done).ToDictionary(goal => goal.Kind.buildingId, _ => 1);
            foreach (var (kind, level) in Goals<QuestUpgradeTool>(done))
                tools[kind.toolId] = level;
            foreach (var (kind, level) in Goals<BuildingUpgradeQuest>(done))
                buildings[kind.buildingId] = level;
            var workers = Goals<WorkerProductivityUpgradeQuest>(done)
                .ToDictionary(goal => goal.Kind.workerId, goal => new NpcSaveData { productivityLevel = goal.Target });
            return setup
                .WithOpenChunks([.. Goals<OpenIslandChunkQuest>(done).Select(goal => goal.Kind.islandChunkId)])
                .WithTools([.. tools.Select(tool => (tool.Key, tool.Value))])
                .WithRaftUpgrades([.. Goals<QuestRaftUpgrade>(done).Select(goal => goal.Kind.upgradeId)])
                .WithSave(NpcSaveService.SaveKey, new NpcAllSaveData { saves = workers })
                .WithSave(BuildingAPI.SaveKey, new BuildingsSaveData { progress = [], finished = buildings });
        }
    }

    extension(HeadlessGame game)
    {
        public QuestHudView QuestCard => game.Get<UIRoot>().Hud.QuestHudView;

        public int QuestProgress => game.World.LiveQuest.GetComponent<QuestProgress>().current;

        public bool IsQuestDone => game.World.LiveQuest.With<QuestCompletedTag>();

        /// <summary>Clicks the card, and waits until the tour that follows has given control back.</summary>
        public void ClickQuest()
        {
            game.Click(game.QuestCard.Button);
            game.Advance(0.2f);
            game.AdvanceUntil(() => UserInterface.IsGamePointerOn);
        }
    }

    private static IEnumerable<(TKind Kind, int Target)> Goals<TKind>(QuestSettings[] quests)
        where TKind : struct =>
        quests
            .Select(quest => quest.Prototype)
            .Where(goal => goal.HasPrototypeFor<TKind>())
            .Select(goal => (goal.GetPrototypeComponent<TKind>(), goal.GetPrototypeComponent<QuestProgress>().target));
}
