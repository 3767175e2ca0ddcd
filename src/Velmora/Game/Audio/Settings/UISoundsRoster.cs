/*
 * Holds the interface's sound entries, each of them required, handed out by
 * AudioModuleAPI.GetUISounds.
 */
namespace Velmora.Game.Audio.Settings;

[InjectSo(typeof(AudioModule), "UISounds")]
public sealed class UISoundsRoster
{
    public required AudioClipsSettings upgradeSound;
    public required AudioClipsSettings shopSound;
    public required AudioClipsSettings clickSound;
}
