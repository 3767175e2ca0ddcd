using Velmora.Game.Audio.Settings;

namespace Velmora.Game.Audio.View;

/// <summary>Plays a sound when something happens to its object, so that the object's own view need not.</summary>
public abstract class SoundRelay : Behaviour
{
    public required AudioClipsSettings Sound { get; init; }

    // A request made while the game is still loading would be heard long after its cause.
    private static DataWorld? ListeningWorld =>
        QL.IsInitialized && QL.World.IsModuleActive<AudioModule>() ? QL.World : null;

    protected void PlayFlat() => ListeningWorld?.PlayFlatSound(Sound.Id);

    protected void PlayHere() => ListeningWorld?.PlaySpatialSound(Sound.Id, SceneObject);
}
