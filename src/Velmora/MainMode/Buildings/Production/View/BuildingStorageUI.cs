/*
 * Holds the icon and the separate labels for the amount and the capacity of a building's storage.
 */
using Platform.UI;

namespace Velmora.MainMode.Buildings.Production.View;

public sealed class BuildingStorageUI : Behaviour
{
    public required Picture Icon { get; init; }
    public required Label CurrentText { get; init; }
    public required Label CapacityText { get; init; }
}
