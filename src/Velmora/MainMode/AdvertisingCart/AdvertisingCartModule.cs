namespace Velmora.MainMode.AdvertisingCart;

/// <summary>The cart that pours out valuables for an advert, and comes back where nobody is looking.</summary>
[Submodule(typeof(MainModeModule), initWithParent: true, activeWithParent: true)]
public sealed class AdvertisingCartModule : BaseModule;
