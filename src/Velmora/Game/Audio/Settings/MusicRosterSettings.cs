/*
 * Holds the main and dungeon tunes, bound to GameModule rather than to AudioModule.
 */
namespace Velmora.Game.Audio.Settings;

[InjectSo(typeof(GameModule), "MusicRosterSettings")]
public sealed class MusicRosterSettings
{
    public required AudioClipsSettings mainMusic;
    public required AudioClipsSettings dungeonMusic;
}
