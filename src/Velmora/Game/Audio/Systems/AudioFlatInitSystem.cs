/*
 * Turns each flat sound request into a playing sound through AudioService.Play, which reuses the
 * request's own entity.
 */
using Velmora.Game.Audio.Components;
using Velmora.Game.Audio.Service;

namespace Velmora.Game.Audio.Systems;

[EcsSystem(typeof(AudioModule))]
public sealed class AudioFlatInitSystem : IRunSystem
{
    private DataWorld _world = null!;
    private AudioService _audio = null!;

    public void Run()
    {
        using var requests = _world.Select<AudioFlatInitComponent>();
        foreach (var request in requests.GetEntities())
        {
            _audio.Play(request, request.GetComponent<AudioFlatInitComponent>().guid, parent: null);
            // Play destroys a request that is unknown or blocked. One that lives must lose its
            // request component, or the sound would start again on the next run.
            if (request.IsAlive())
                request.RemoveComponent<AudioFlatInitComponent>();
        }
    }
}
