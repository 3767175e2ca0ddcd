namespace Velmora.Game.Audio.View;

/// <summary>Sounds from its own object when it is told to, usually by a view's event.</summary>
public sealed class CueSound : SoundRelay
{
    public void Play() => PlayHere();
}
