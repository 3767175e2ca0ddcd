/*
 * Holds the biomes that saved ids and gate ids are checked against; the order matters, because the
 * first one is the default.
 */
using Velmora.Game;
using Velmora.Game.Common.Roster;

namespace Velmora.MainMode.Biomes.Settings;

[InjectSo(typeof(GameModule), "BiomesSettings")]
public sealed class BiomesSettings : ScriptableIdentifiablesRoster<IdentifiablesRoster<BiomeSettings>, BiomeSettings>
{
    /// <summary>Where a new game begins.</summary>
    public BiomeSettings DefaultBiome => roster.First();
}
