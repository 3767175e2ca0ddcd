using Velmora.Battle.DungeonsFeature.Service;

namespace Velmora.Battle.DungeonsFeature;

/// <summary>Stays usable after the visit, for a hero who comes back to the island dead.</summary>
public sealed class DungeonAPI(DataWorld world, DungeonService service) : ModuleAPI<DungeonModule>(world)
{
    /// <inheritdoc cref="DungeonService.ResurrectHero"/>
    public void ResurrectHero() => service.ResurrectHero();
}
