using Velmora.Game.Common.Components;
using Velmora.MainMode.Fishes.Components;

namespace Velmora.MainMode.Raft.Fishing.Systems;

/// <summary>Fishing ends once every zone is quiet and the last fish has gone.</summary>
[EcsSystem(typeof(FishingModule))]
public sealed class FishingTurnOffSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var zones = _world.Select<FishZone>().With<ActiveTag>();
        using var fishes = _world.Select<Fish>();
        if (!zones.Any() && !fishes.Any())
            _world.DeactivateModule<FishingModule>();
    }
}
