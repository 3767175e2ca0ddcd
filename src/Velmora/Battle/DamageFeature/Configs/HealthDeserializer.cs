/*
 * Reads the component through the base class, then overwrites current with max, so a maximum of 80
 * gives 80 of 80 whatever current was read.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Utils.Json;

namespace Velmora.Battle.DamageFeature.Configs;

/// <summary>A unit starts with full health.</summary>
public sealed class HealthDeserializer() : BaseCommonComponentDeserializer<HealthComponent>("health")
{
    protected override HealthComponent Deserialize(string raw)
    {
        var health = base.Deserialize(raw);
        return health with { current = health.max };
    }
}
