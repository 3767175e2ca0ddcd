using Velmora.Content.Templates.Nodes;
using Velmora.MainMode;
using Velmora.MainMode.Player.Data;
using Velmora.MainMode.Player.Service;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ProductionFeature.View;
using Velmora.MainMode.ToolsFeature;
using Velmora.MainMode.ToolsFeature.Components;

namespace Velmora.Tests.Support;

/// <summary>Sets up tools, nodes and piles for a test, and looks at them.</summary>
internal static class GatheringExtensions
{
    /// <summary>Starts the game with these tools saved.</summary>
    public static GameSetup WithTools(this GameSetup setup, params (string Id, int Level)[] tools) =>
        setup.WithSave(
            PlayerToolsInventorySaveService.SaveKey,
            new PlayerToolsInventorySaveData { tools = tools.ToDictionary(tool => tool.Id, tool => tool.Level) }
        );

    extension(HeadlessGame game)
    {
        public ToolsAPI Tools => game.World.GetAPI<ToolsAPI, ToolsModule>();

        public int FreeRoom => game.Tools.GetAvailableSpaceAmount(game.Hero);

        public Entity ToolOf(string toolId) => game.Hero.GetComponent<ToolsInventory>().tools[toolId];

        /// <summary>A resource node so far from the hero, ready to be mined.</summary>
        public Entity PlantNode(string nodeId, float right = 0, float ahead = 1.6f)
        {
            var node = NodeContent.Build(nodeId);
            node.LocalPosition = game.HeroPosition + new Vector3(right, 0, ahead);
            var provider = node.Spawn().Get<ProductionView>().entityProvider;
            game.AdvanceUntil(() => provider.entity.IsAlive() && provider.entity.HasComponent<DurabilityComponent>());
            return provider.entity;
        }

        /// <summary>Tears the island mode down and builds it again, as a journey does.</summary>
        public void RebuildIslandMode(Action? meanwhile = null)
        {
            game.World.DestroyModule<MainModeModule>();
            game.Step();
            meanwhile?.Invoke();
            game.World.InitModule<MainModeModule>(activateImmediately: true);
            game.AdvanceUntil(() => game.IsPlayable);
            game.Step(2);
        }
    }
}
