using Platform.Audio;
using Velmora.Game.Audio.Settings;

namespace Velmora.Game.Audio.Components;

/// <summary>The entity's own sound, such as the hit of a tool.</summary>
[Prototype("OneClipComponent", "Audio")]
public struct OneClipComponent(AudioClipsSettings clips)
{
    public AudioClipsSettings clips = clips;

    public readonly string Id => clips.Id;
}

public struct AudioFlatInitComponent
{
    public string guid;
}

public struct AudioSpatialInitComponent
{
    public string guid;
    public SceneObject? parent;
}

/// <summary>A sound that is playing.</summary>
public struct AudioComponent
{
    /// <summary>Null for a spatial sound, which therefore never blocks a repeat.</summary>
    public string? clipId;
    public AudioSource audioSource;
    public bool isBlockRepeat;
}

/// <summary>The sound is over.</summary>
public struct AudioDestroyTag;
