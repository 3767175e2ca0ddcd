/*
 * Lets other modules re-arm the hero without reaching into the fight module's weapon service.
 */
using Velmora.Battle.FightFeature.Service;

namespace Velmora.Battle.FightFeature;

public sealed class FightModuleAPI(DataWorld world, PlayerWeaponService weaponService) : ModuleAPI<FightModule>(world)
{
    /// <inheritdoc cref="PlayerWeaponService.SetupWeapon"/>
    public void SetupWeapon() => weaponService.SetupWeapon();
}
