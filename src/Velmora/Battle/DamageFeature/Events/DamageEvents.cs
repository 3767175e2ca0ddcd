using Velmora.Battle.DamageFeature.Components;

namespace Velmora.Battle.DamageFeature.Events;

/// <summary>A hit has landed. Its entity, with the <see cref="DamageComponent"/>, lives while the handlers run.</summary>
public readonly record struct OnEntityDamagedEvent(Entity damageEntity)
{
    public DamageComponent Damage => damageEntity.GetComponent<DamageComponent>();
}

public readonly record struct OnEntityDeadEvent(Entity entity);

/// <summary>The value is what was asked for, which may be more than the unit lacked.</summary>
public readonly record struct OnEntityHealedEvent(Entity entity, float healValue);
