using Platform.Audio;
using Velmora.Content.Sounds.Music;

namespace Velmora.Content.Sounds;

/// <summary>Every clip of the game, for the speakers to prepare and for tests to check.</summary>
public static class SoundBank
{
    private static readonly Type[] Shelves =
    [
        typeof(InterfaceSounds),
        typeof(RewardSounds),
        typeof(WorkSounds),
        typeof(BuildingSounds),
        typeof(WaterSounds),
        typeof(BattleSounds),
    ];

    /// <summary>The short mono sounds, each variant on its own.</summary>
    public static IEnumerable<AudioClip> Effects =>
        Shelves
            .SelectMany(shelf => shelf.GetProperties())
            .SelectMany(sound => sound.GetValue(null) as AudioClip[] ?? []);

    /// <summary>The long stereo sounds, whose ends join their starts.</summary>
    public static IEnumerable<AudioClip> Loops => [IslandTheme.Clip, DungeonTheme.Clip, WaterSounds.Surf];
}
