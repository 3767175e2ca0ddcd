using Velmora.Game.InteractionFeature.Components;
using Velmora.MainMode.ProductionFeature.Components;

namespace Velmora.MainMode.ProductionFeature;

public static class MiningQueries
{
    /// <summary>The interactions of a miner with resource nodes. The caller disposes the query.</summary>
    public static DataQuery SelectMining(this DataWorld world, Entity miner) =>
        world
            .Select<InteractionComponent>()
            .Where(miner.Id, static (InteractionComponent pair, int id) => pair.IsMiningBy(id));

    public static bool IsMiningBy(this InteractionComponent interaction, int minerId) =>
        interaction.interactor.Id == minerId && interaction.interactable.With<ProductProducer>();
}
