namespace Velmora.Game.ValuablesFeature;

/// <summary>The counts that entities hold, and the valuables that lie in the world.</summary>
public sealed class ValuablesModule : BaseModuleWithAPI<ValuablesAPI, ValuablesModule>;
