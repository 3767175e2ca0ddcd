/*
 * Holds the sound entries of the main mode and picks the one for a gained valuable by its id.
 * "gold" and "gems" have their own sounds, and any other id, such as "wood", falls back to
 * resourcesSound.
 */
namespace Velmora.Game.Audio.Settings;

[InjectSo(typeof(AudioModule), "MainModeSounds")]
public sealed class MainModeSounds
{
    public required AudioClipsSettings resourcesSound;
    public required AudioClipsSettings coinGatheringSound;
    public required AudioClipsSettings gemsGatheringSound;
    public required AudioClipsSettings digUpSound;
    public required AudioClipsSettings buildFinishedSound;
    public required AudioClipsSettings fishingSound;

    /// <summary>The sound of gaining the valuable with that id.</summary>
    public AudioClipsSettings GetResourceSound(string resourceType) =>
        resourceType switch
        {
            "gold" => coinGatheringSound,
            "gems" => gemsGatheringSound,
            _ => resourcesSound,
        };
}
