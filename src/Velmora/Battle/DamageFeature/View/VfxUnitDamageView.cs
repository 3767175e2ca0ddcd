namespace Velmora.Battle.DamageFeature.View;

/// <summary>A hit effect. It plays by being switched on.</summary>
public sealed class VfxUnitDamageView : Behaviour;
