using Velmora.Game.ChestsFeature.Configs;
using Velmora.Game.ChestsFeature.Systems;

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
        await LoadConfigAsOneData<ChestsLootConfigData>(ConfigPath);
    }
}
