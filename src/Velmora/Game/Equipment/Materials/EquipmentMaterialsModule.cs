/*
 * Fills the material pools on setup, one for each entry of the settings roster, so that a pickup
 * can later find its pool by equipment type.
 */
using Velmora.Game.Equipment.Materials.Service;
using Velmora.Game.Equipment.Settings;

namespace Velmora.Game.Equipment.Materials;

/// <summary>Upgrade materials as they lie on the ground and are picked up.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: true)]
public sealed class EquipmentMaterialsModule : BaseModuleWithAPI<EquipmentMaterialsAPI, EquipmentMaterialsModule>
{
    private const int PoolSize = 10;

    protected override async Task Setup()
    {
        await base.Setup();
        var pools = Require<EquipmentMaterialsPools>();
        // The pools are created side by side, and setup ends when the last is done.
        await Task.WhenAll(
            Require<EquipmentMaterialSettingsRoster>().Select(material => pools.CreatePool(material, PoolSize))
        );
    }
}
