using Velmora.Game.Common.Components;
using Velmora.Game.PickupFeature;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.Game.ValuablesFeature.View;

namespace Velmora.Game.ValuablesFeature.Service;

/// <summary>Makes world valuables: an entity with a pooled view, which the caller still has to place.</summary>
[InjectService(typeof(ValuablesModule))]
public sealed class ValuableFactory(DataWorld world, ValuablePools pools, ValuablesSettings settings)
{
    /// <inheritdoc cref="Fill"/>
    public Builder Create(string id) => Dress(settings[id], world.NewEntity());

    /// <exception cref="KeyNotFoundException">The catalogue lacks the id.</exception>
    public Builder Fill(Entity entity, string id) => Dress(settings[id], entity);

    private Builder Dress(ValuableItemInfo item, Entity entity)
    {
        var view = pools.Pop(item.PrefabRef);
        view.entityProvider.entity = entity
            .AddComponent(new ViewComponent<ValuableView>(view))
            .AddComponent(new TransformComponent(view.SceneObject))
            .AddComponent(new ValuableComponent { id = item.Id });
        return new Builder(entity);
    }

    /// <summary>Adds the optional parts to a new world valuable.</summary>
    public readonly record struct Builder(Entity entity)
    {
        public Builder WithSpin() => new(entity.AddComponent(PickupDropping.Spin));

        public Builder WithDiscardedTag() => new(entity.AddTag<DiscardedValuableTag>());
    }
}
