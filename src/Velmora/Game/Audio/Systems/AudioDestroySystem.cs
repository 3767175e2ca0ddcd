using Velmora.Game.Audio.Components;
using Velmora.Game.Audio.Service;

namespace Velmora.Game.Audio.Systems;

/// <summary>Takes back the sources of sounds that are over.</summary>
[EcsSystem(typeof(AudioModule))]
public sealed class AudioDestroySystem : IPostRunSystem
{
    private DataWorld _world = null!;
    private AudioSourcePool _pool = null!;

    public void PostRun()
    {
        using var finished = _world.Select<AudioDestroyTag>().With<AudioComponent>();

        // Being put away stops a source, and the pool passes over one that went with its parent.
        foreach (var sound in finished.GetEntities())
            _pool.Return(sound.GetComponent<AudioComponent>().audioSource);
        finished.DestroyAll();
    }
}
