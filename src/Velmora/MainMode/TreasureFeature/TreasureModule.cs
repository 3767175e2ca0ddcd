/*
 * Loads the treasure configuration during setup and fixes the order of the feature's systems:
 * init, then interaction, then visibility.
 */
using Velmora.MainMode.TreasureFeature.Configs;
using Velmora.MainMode.TreasureFeature.Systems;

namespace Velmora.MainMode.TreasureFeature;

/// <summary>What lies buried on the islands. Nothing of it is saved.</summary>
[Submodule(typeof(MainModeModule), initWithParent: true, activeWithParent: true)]
[SystemOrder(typeof(TreasureInitSystem), typeof(TreasureInteractionSystem), typeof(TreasureVisibleSystem))]
public sealed class TreasureModule : BaseModule
{
    public const string ConfigPath = "TreasureConfig";

    protected override async Task Setup()
    {
        await base.Setup();
        // Awaited, so that Setup does not complete before the configuration has been loaded.
        await LoadConfigAsOneData<TreasureConfigData>(ConfigPath);
    }
}
