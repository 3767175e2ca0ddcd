namespace Velmora.Game.IAP;

/// <summary>The catalogue of all that can be bought, and its purchases and payouts beneath it.</summary>
public sealed class IAPModule : BaseModule;
