using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.TransfusionFeature.Systems;

/// <summary>Counts how long each chosen process has been pouring, which is what speeds it up.</summary>
[EcsSystem(typeof(TransfusionModule))]
public sealed class TransfusionProcessTimeSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var chosen = _world.Select<TransfusionProcess>().With<ClosestTransfusionProcessTag>();
        foreach (ref var process in chosen.GetComponents<TransfusionProcess>())
            process.elapsedTime += Time.Delta;
    }
}
