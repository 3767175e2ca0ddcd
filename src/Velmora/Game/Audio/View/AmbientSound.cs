using Platform.Audio;

namespace Velmora.Game.Audio.View;

/// <summary>Plays the source on its object for as long as that is active.</summary>
public sealed class AmbientSound : Behaviour
{
    protected override void OnEnable() => SceneObject.Get<AudioSource>().Play();
}
