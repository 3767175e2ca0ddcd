/*
 * Carries the capacity upgrade's presentation, which CentralPierAPI puts into an unbuilt pier's
 * row.
 */
using Velmora.MainMode.UpgradeablesFeature.Settings;

namespace Velmora.MainMode.Buildings.CentralPier.Settings;

[InjectSo(typeof(CentralPierModule), "CentralPierSettings")]
public sealed class CentralPierSettings
{
    public required UpgradeSettings CapacityUpgradeSettings { get; init; }
}
