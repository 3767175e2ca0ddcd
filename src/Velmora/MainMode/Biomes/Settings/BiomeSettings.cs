/*
 * Gives one biome of the roster the template of its main island.
 */
using Platform.Assets;
using Velmora.Game.Common.Roster;

namespace Velmora.MainMode.Biomes.Settings;

public sealed class BiomeSettings : Identifiable
{
    public required ObjectTemplate MainIsland { get; init; }
}
