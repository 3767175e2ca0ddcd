/*
 * Each run takes the dug treasures that are out of sight, switches off both mound and hole, and
 * clears their used tag.
 */
using Velmora.Game.Common.Visibility;
using Velmora.MainMode.TreasureFeature.Components;

namespace Velmora.MainMode.TreasureFeature.Systems;

/// <summary>A hole fills in once nobody is looking.</summary>
[EcsSystem(typeof(TreasureModule))]
public sealed class TreasureVisibleSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var holes = _world.Select<Treasure>().With<TreasureUsedTag>().Without<VisibleTag>();
        foreach (var hole in holes.GetEntities())
        {
            hole.GetComponent<Treasure>().view.ResetView();
            // Without this the same treasure would match again at the next run.
            hole.RemoveComponent<TreasureUsedTag>();
        }
    }
}
