using Velmora.Game.LootFeature.Components;
using Velmora.Game.ValuablesFeature.Components;

namespace Velmora.Game.ValuablesFeature.Systems;

/// <summary>Clears away the valuables that were picked up, or left lying when a mode ended.</summary>
[EcsSystem(typeof(ValuablesModule))]
public sealed class LootValuableDestroySystem : IRunSystem
{
    private DataWorld _world = null!;
    private ValuablesAPI _valuables = null!;

    public void Run()
    {
        using var spent = _world.Select<DestroyLootTag>().With<ValuableComponent>();
        foreach (var valuable in spent.GetEntities())
            _valuables.DestroyValuable(valuable);
    }
}
