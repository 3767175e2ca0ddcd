namespace Velmora.Game.PickupFeature;

/// <summary>Lets things fly to whoever comes near. What an item is, only its callback knows.</summary>
public sealed class PickupModule : BaseModuleWithAPI<PickupAPI, PickupModule>;
