/*
 * Gives the armory a view type of its own, adding nothing to CraftStationView.
 */
using Velmora.MainMode.Buildings.Crafting;

namespace Velmora.MainMode.Buildings.Armory.View;

public sealed class ArmoryView(CraftStationParts parts) : CraftStationView(parts);
