using Velmora.Game.ChestsFeature.Configs;
using Velmora.Game.ChestsFeature.Systems;
using Velmora.Utils.Configs;

namespace Velmora.Game.ChestsFeature;

/// <summary>Chests drop their loot once, and are full again whenever their scene is rebuilt.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: true)]
[SystemOrder(typeof(ChestLootInitSystem), typeof(ChestLootInteractionDetectSystem), typeof(ChestLootInteractionSystem))]
public sealed class ChestsLootModule : BaseModule
{
    public const string ConfigPath = "ChestsConfig";

    protected override async Task Setup()
    {
        await base.Setup();
        world.CreateOneData(await SimpleConfigLoader.LoadConfigAsync<ChestsLootConfigData>(ConfigPath));
    }
}
