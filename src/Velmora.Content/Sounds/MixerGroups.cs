namespace Velmora.Content.Sounds;

/// <summary>The two volumes that the player can switch.</summary>
internal static class MixerGroups
{
    public const string Sound = "SoundVolume";
    public const string Music = "MusicVolume";
}
