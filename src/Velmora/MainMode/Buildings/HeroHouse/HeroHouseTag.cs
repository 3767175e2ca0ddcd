/*
 * Marks a building as a hero house, which HeroHouseUIActivationSystem checks on each visit.
 */
namespace Velmora.MainMode.Buildings.HeroHouse;

[Prototype("HeroHouse", "Default")]
public struct HeroHouseTag;
