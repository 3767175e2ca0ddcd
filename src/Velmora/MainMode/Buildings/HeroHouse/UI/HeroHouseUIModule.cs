namespace Velmora.MainMode.Buildings.HeroHouse.UI;

/// <summary>Active while the house's screen is open.</summary>
[Submodule(typeof(HeroHouseModule), initWithParent: true, activeWithParent: false)]
public sealed class HeroHouseUIModule : BaseModule;
