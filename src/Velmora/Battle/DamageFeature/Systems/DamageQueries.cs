using Velmora.Battle.DamageFeature.Components;
using Velmora.Utils;

namespace Velmora.Battle.DamageFeature.Systems;

internal static class DamageQueries
{
    /// <summary>The hits that this pass resolves.</summary>
    public static DataQuery SelectHits(this DataWorld world) => world.Select<DamageComponent>().With<DamageInitTag>();

    /// <summary>One draw from the shared generator.</summary>
    public static bool Succeeds(float chance) => RandomUtils.R.NextFloat() <= chance;
}
