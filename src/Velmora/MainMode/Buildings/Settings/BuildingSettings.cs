/*
 * Pairs an icon with a localized name, which BaseBuildingScreenSystem looks up by building id for
 * its title.
 */
using Platform.Drawing;
using Platform.Localization;
using Velmora.Game.Common.Roster;

namespace Velmora.MainMode.Buildings.Settings;

/// <summary>How screens present a building.</summary>
public sealed class BuildingSettings : Identifiable
{
    public required Icon Icon { get; init; }

    public required LocalizedText Name { get; init; }
}
