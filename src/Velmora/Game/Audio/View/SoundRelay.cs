using Velmora.Game.Audio.Settings;

namespace Velmora.Game.Audio.View;

/// <summary>Plays a sound when something happens to its object, so that the object's own view need not.</summary>
public abstract class SoundRelay : Behaviour
{
    public required AudioClipsSettings Sound { get; init; }

    protected void PlayFlat() => QL.World.PlayFlatSound(Sound.Id);

    protected void PlayHere() => QL.World.PlaySpatialSound(Sound.Id, SceneObject);
}
