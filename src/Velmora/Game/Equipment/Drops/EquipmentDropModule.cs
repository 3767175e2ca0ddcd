using Velmora.Game.Equipment.Drops.Service;
using Velmora.Game.Equipment.Settings;

namespace Velmora.Game.Equipment.Drops;

/// <summary>Items as they lie on the ground, until picking one up makes it the hero's.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: true)]
public sealed class EquipmentDropModule : BaseModuleWithAPI<EquipmentDropAPI, EquipmentDropModule>
{
    private const int PoolSize = 4;

    protected override async Task Setup()
    {
        await base.Setup();
        var pools = Require<EquipmentPools>();
        await Task.WhenAll(
            Require<EquipmentItemSettingsRoster>().Select(item => pools.CreatePool(item.DropPrefab, PoolSize))
        );
    }
}
