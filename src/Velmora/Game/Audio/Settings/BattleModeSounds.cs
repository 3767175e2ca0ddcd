/*
 * Holds the sound entries for battle, each of them required, which other features reach through
 * AudioModuleAPI.GetBattleSounds.
 */
namespace Velmora.Game.Audio.Settings;

[InjectSo(typeof(AudioModule), "BattleModeSounds")]
public sealed class BattleModeSounds
{
    public required AudioClipsSettings meleeHitSounds;
    public required AudioClipsSettings meleeSwingSounds;
    public required AudioClipsSettings bowAttackSounds;
    public required AudioClipsSettings healSound;
}
