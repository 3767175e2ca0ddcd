using Velmora.Game.LootFeature.Components;
using Velmora.Game.LootFeature.Configs;
using Velmora.Utils.Json;

namespace Velmora.Game.LootFeature.Service;

/// <summary>Makes loot entities. Announcing them is the caller's part.</summary>
[InjectService(typeof(LootModule))]
public sealed class LootService(ComponentsCreator componentsCreator, DataWorld world)
{
    /// <summary>The items of one variant, chosen by weight. Each is made only when it is asked for.</summary>
    public IEnumerable<Entity> CreateLoot(IEnumerable<LootVariantConfig> items, Vector3 startPos, float dropRadius)
    {
        foreach (var item in items.GetByProbability(variant => variant.weight).loot)
            yield return CreateOne(item.components, startPos, dropRadius);
    }

    public Entity CreateOne(IReadOnlyDictionary<string, string> components, Vector3 startPos, float dropRadius)
    {
        var loot = world.NewEntity().AddComponent(new LootComponent { startPos = startPos, dropRadius = dropRadius });
        componentsCreator.AddComponents(loot, components);
        return loot;
    }
}
