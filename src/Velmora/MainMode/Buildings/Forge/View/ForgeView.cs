/*
 * Gives forges a station view of their own type, with everything inherited from CraftStationView.
 */
using Velmora.MainMode.Buildings.Crafting;

namespace Velmora.MainMode.Buildings.Forge.View;

public sealed class ForgeView(CraftStationParts parts) : CraftStationView(parts);
