namespace Velmora.Battle.DamageFeature.Components;

/// <summary>Marks the delayed action that puts a hit effect away.</summary>
public struct HitEffectReturnTag;
