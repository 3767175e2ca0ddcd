namespace Velmora.Game.IAP.Payout;

/// <summary>Hands over what a bought product declares, each kind of payout by its own system.</summary>
[Submodule(typeof(IAPModule), initWithParent: true, activeWithParent: true)]
public sealed class PayoutModule : BaseModule;
