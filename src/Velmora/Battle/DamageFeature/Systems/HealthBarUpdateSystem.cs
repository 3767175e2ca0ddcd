/*
 * Redraws a unit's bar after damage or healing from its HealthComponent, so whoever raises the
 * event must have written the new health first.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.DamageFeature.Events;

namespace Velmora.Battle.DamageFeature.Systems;

[EcsSystem(typeof(DamageModule))]
public sealed class HealthBarUpdateSystem
    : ISubscribeActivateSystem<OnEntityDamagedEvent>,
        ISubscribeActivateSystem<OnEntityHealedEvent>
{
    public void HandleEvent(OnEntityDamagedEvent ev) => Refresh(ev.Damage.target);

    public void HandleEvent(OnEntityHealedEvent ev) => Refresh(ev.entity);

    private static void Refresh(Entity unit)
    {
        // UIHealthBar.AttachTo adds the accessor; a unit without one is skipped.
        if (unit.With<HealthBarAccessor>())
            unit.GetComponent<HealthBarAccessor>().value.Display(unit.GetComponent<HealthComponent>());
    }
}
