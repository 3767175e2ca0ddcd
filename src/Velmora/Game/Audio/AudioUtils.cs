using Velmora.Game.Audio.Components;

namespace Velmora.Game.Audio;

/// <summary>Requests sounds by the id of their entry. An unknown id plays nothing.</summary>
public static class AudioUtils
{
    /// <summary>A sound that is heard alike from anywhere.</summary>
    public static void PlayFlatSound(this DataWorld world, string guid) =>
        world.NewEntity().AddComponent(new AudioFlatInitComponent { guid = guid });

    /// <summary>A sound that travels with <paramref name="parent"/>, and stops when that is deactivated or destroyed.</summary>
    public static void PlaySpatialSound(this DataWorld world, string guid, SceneObject? parent) =>
        world.NewEntity().AddComponent(new AudioSpatialInitComponent { guid = guid, parent = parent });
}
