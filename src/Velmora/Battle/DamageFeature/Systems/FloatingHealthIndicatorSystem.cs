using Velmora.Battle.DamageFeature.Events;
using Velmora.Battle.DamageFeature.Service;
using Velmora.Battle.DamageFeature.Settings;
using Velmora.Battle.DamageFeature.View;
using Velmora.Battle.EnemiesFeature.View;
using Velmora.Game.Player.View;
using Velmora.Game.UI.WorldToScreen;

namespace Velmora.Battle.DamageFeature.Systems;

/// <summary>Every hit and heal shows as a number, which stays where it happened.</summary>
[EcsSystem(typeof(DamageModule))]
public sealed class FloatingHealthIndicatorSystem
    : ISubscribeActivateSystem<OnEntityDamagedEvent>,
        ISubscribeActivateSystem<OnEntityHealedEvent>,
        IDestroySystem
{
    private DataWorld _world = null!;
    private FloatingHealthIndicatorSettings _settings = null!;
    private UIFloatingHealthIndicatorPool _pool = null!;

    public void HandleEvent(OnEntityDamagedEvent ev)
    {
        var damage = ev.Damage;
        if (LookOf(damage.target) is var (point, colors))
            Show(damage.value, damage.isCritical ? colors.criticalDamageColor : colors.damageColor, point);
    }

    public void HandleEvent(OnEntityHealedEvent ev)
    {
        if (LookOf(ev.entity) is var (point, colors))
            Show(ev.healValue, colors.healColor, point);
    }

    public void Destroy()
    {
        using var shown = _world.Select<ViewComponent<UIFloatingHealthIndicator>>();
        foreach (var follower in shown.GetEntities())
            follower.View<UIFloatingHealthIndicator>().SceneObject.DestroyNow();
        shown.DestroyAll();
    }

    private (SceneObject Point, FloatingHealthIndicatorInfo Colors)? LookOf(Entity unit)
    {
        if (unit.With<ViewComponent<EnemyView>>())
            return (unit.View<EnemyView>().FloatingHealthIndicatorPoint, _settings.enemiesInfo);
        if (unit.With<ViewComponent<PlayerView>>())
            return (unit.View<PlayerView>().FloatingHealthIndicatorPoint, _settings.playerInfo);
        return null;
    }

    private void Show(float value, Color color, SceneObject point)
    {
        var indicator = _pool.Pop();
        indicator.Entity = WorldToScreenBuilder
            .Create(_world, indicator.SceneObject)
            .FollowPosition(point.Position)
            .Entity.AddComponent(new ViewComponent<UIFloatingHealthIndicator>(indicator));
        indicator.SetValue(value, color).PlayAnimation().OnComplete(() => PutAway(indicator));
    }

    private void PutAway(UIFloatingHealthIndicator indicator)
    {
        if (indicator.Entity.IsAlive())
            indicator.Entity.Destroy();
        indicator.Entity = default;
        _pool.Return(indicator);
    }
}
