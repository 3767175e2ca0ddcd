namespace Velmora.MainMode.Buildings.HeroHouse;

/// <summary>Active while the house's screen is open.</summary>
[Submodule(typeof(HeroHouseModule), initWithParent: true, activeWithParent: false)]
public sealed class HeroHouseUIModule : BaseModule;
