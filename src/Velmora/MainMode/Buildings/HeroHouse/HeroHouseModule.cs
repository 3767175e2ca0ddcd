namespace Velmora.MainMode.Buildings.HeroHouse;

/// <summary>The house that lists every upgrade of its biome.</summary>
[Submodule(typeof(BuildingModule), initWithParent: true, activeWithParent: true)]
public sealed class HeroHouseModule : BaseModule;
