using Platform.Assets;

namespace Velmora.Battle.DamageFeature.Settings;

/// <summary>What is shown at the feet of a fighter who is struck.</summary>
[InjectSo(typeof(DamageModule), "VfxDamageSettings")]
public sealed class VfxDamageSettings
{
    public required ObjectTemplate VfxDamagePlayer { get; init; }
    public required ObjectTemplate VfxDamageEnemy { get; init; }
}
