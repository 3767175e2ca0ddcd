using Velmora.Game.Common.Components;
using Velmora.MainMode.Buildings.CentralPier.Components;

namespace Velmora.MainMode.Buildings.CentralPier.Systems;

/// <summary>Marks a pier as set up once every other system of the module has seen it in this pass.</summary>
[EcsSystem(typeof(CentralPierModule))]
public sealed class CentralPierEndInitSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var piers = _world.Select<CentralPierComponent>().Without<InitializedTag>();
        foreach (var pier in piers.GetEntities())
            pier.AddTag<InitializedTag>();
    }
}
