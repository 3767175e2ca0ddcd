/*
 * Turns each spatial request into a sound attached to its parent, or drops it when the parent is
 * null or already destroyed.
 */
using Velmora.Game.Audio.Components;
using Velmora.Game.Audio.Service;

namespace Velmora.Game.Audio.Systems;

[EcsSystem(typeof(AudioModule))]
public sealed class AudioSpatialInitSystem : IRunSystem
{
    private DataWorld _world = null!;
    private AudioService _audio = null!;

    public void Run()
    {
        using var requests = _world.Select<AudioSpatialInitComponent>();
        foreach (var request in requests.GetEntities())
        {
            var asked = request.GetComponent<AudioSpatialInitComponent>();
            // Play takes a null parent to mean a flat sound, so without this check a request with
            // no parent would be heard everywhere.
            if (asked.parent is { IsDestroyed: false })
                _audio.Play(request, asked.guid, asked.parent);
            else
                request.Destroy();

            // Play may have destroyed the request too. A surviving one must not be picked up
            // again.
            if (request.IsAlive())
                request.RemoveComponent<AudioSpatialInitComponent>();
        }
    }
}
