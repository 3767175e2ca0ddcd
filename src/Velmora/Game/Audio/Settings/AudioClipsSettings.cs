using Platform.Audio;
using Velmora.Game.Common.Roster;

namespace Velmora.Game.Audio.Settings;

/// <summary>One sound of the game.</summary>
public sealed class AudioClipsSettings : Identifiable
{
    /// <summary>At least one; they are played in turn.</summary>
    public required AudioClip[] clips;

    /// <summary>The sound does not start while it is already playing flat.</summary>
    public bool isBlockRepeated;

    /// <summary>From 0 to 1.</summary>
    public float volume = 1;

    /// <summary>Seconds from the request to the start.</summary>
    public float delay;
}
