namespace Velmora.Game.Audio.View;

/// <summary>Sounds from its own object each time that appears in the world.</summary>
public sealed class AppearSound : SoundRelay
{
    protected override void OnEnable() => SceneObject.StartRoutine(PlayIfStaying());

    // A pool shows each new instance for a moment before it puts it away, which ends the routine.
    private IEnumerable<Wait> PlayIfStaying()
    {
        yield return Wait.Frame;
        PlayHere();
    }
}
