/*
 * Loads the armory's config into the world's data once the base setup is done; the craft, save and
 * UI code later reads item prices from it.
 */
using Velmora.MainMode.Buildings.Armory.Configs;

namespace Velmora.MainMode.Buildings.Armory;

/// <summary>Crafts the equipment that quests ask for.</summary>
[Submodule(typeof(BuildingModule), initWithParent: true, activeWithParent: true)]
public sealed class ArmoryModule : BaseModuleWithAPI<ArmoryAPI, ArmoryModule>
{
    public const string ConfigPath = "Buildings/ArmoryConfig";

    protected override async Task Setup()
    {
        await base.Setup();
        await LoadConfigAsOneData<ArmoryConfig>(ConfigPath);
    }
}
