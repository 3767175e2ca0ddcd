namespace Velmora.Content.Sounds;

/// <summary>The two volumes that the player can switch.</summary>
internal static class MixerGroups
{
    public const string Sound = "Sound";
    public const string Music = "Music";
}
