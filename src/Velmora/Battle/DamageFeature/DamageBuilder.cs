using Velmora.Battle.DamageFeature.Components;

namespace Velmora.Battle.DamageFeature;

/// <summary>Makes the entity of a hit. Nothing lowers health in any other way.</summary>
public readonly record struct DamageBuilder(Entity DamageEntity)
{
    /// <summary>A hit that the next damage pass resolves.</summary>
    public static DamageBuilder Start(Entity target, float value) =>
        new(target.World.NewEntity().AddComponent(new DamageComponent { value = value, target = target }));

    public DamageBuilder From(Entity source) => new(DamageEntity.AddComponent(new DamageSource { source = source }));
}
