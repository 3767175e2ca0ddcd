/*
 * Hands other features the sound sets of the main mode, battle and the interface, as the same
 * instances it was constructed with.
 */
using Velmora.Game.Audio.Settings;

namespace Velmora.Game.Audio;

public sealed class AudioModuleAPI(
    DataWorld world,
    MainModeSounds mainSounds,
    BattleModeSounds battleSounds,
    UISoundsRoster uiSounds
) : ModuleAPI<AudioModule>(world)
{
    public MainModeSounds GetMainSounds() => mainSounds;

    public BattleModeSounds GetBattleSounds() => battleSounds;

    public UISoundsRoster GetUISounds() => uiSounds;
}
