/*
 * Tells BaseStorageCollectSystem which visits collect from a pier: the visitor must have
 * PlayerComponent and the thing visited CentralPierStorageComponent. Workers go through
 * CentralPierStorageNpcInteractionSystem instead, which pours in rather than takes out.
 */
using Velmora.Game.Player.Components;
using Velmora.MainMode.Buildings.CentralPier.Components;
using Velmora.MainMode.Buildings.Storage;

namespace Velmora.MainMode.Buildings.CentralPier.Storage;

/// <summary>The hero collects the stock while he is at the storage.</summary>
[EcsSystem(typeof(CentralPierModule))]
public sealed class CentralPierStoragePlayerInteractionSystem : BaseStorageCollectSystem
{
    protected override float RetrySeconds => 1;

    protected override bool TryGetStorage(Entity visitor, Entity interactable, out Entity storage)
    {
        storage = interactable;
        return visitor.With<PlayerComponent>() && storage.With<CentralPierStorageComponent>();
    }
}
