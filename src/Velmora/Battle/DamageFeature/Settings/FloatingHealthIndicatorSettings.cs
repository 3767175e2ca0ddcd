/*
 * Holds the template from which DamageModule builds the pool of floating numbers, and separate
 * colours for the player and for enemies, so that heals, hits and critical hits can be told apart.
 */
using Platform.Assets;

namespace Velmora.Battle.DamageFeature.Settings;

[InjectSo(typeof(DamageModule), "FloatingHealthIndicatorSettings")]
public sealed class FloatingHealthIndicatorSettings
{
    public required ObjectTemplate prefabReference;
    public required FloatingHealthIndicatorInfo playerInfo;
    public required FloatingHealthIndicatorInfo enemiesInfo;
}

/// <summary>The colours of the numbers over one side's fighters.</summary>
public readonly record struct FloatingHealthIndicatorInfo(
    Color healColor,
    Color damageColor,
    Color criticalDamageColor
);
