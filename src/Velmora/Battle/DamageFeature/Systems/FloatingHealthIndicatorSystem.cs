/*
 * Turns damage and heal events into numbers that float over the unit. Each handler asks LookOf for
 * the unit's anchor and colours, then Show takes an indicator from the pool, has a follower entity
 * hold it at a fixed world position and plays its animation. ClearOfBossPlates picks that position
 * by testing the indicator's reach on screen against the plates of bosses. When the animation
 * completes, PutAway destroys the follower and gives the indicator back to the pool; Destroy
 * clears those still showing when the system goes.
 */
using Platform.Cameras;
using Platform.UI;
using Velmora.Battle.DamageFeature.Events;
using Velmora.Battle.DamageFeature.Service;
using Velmora.Battle.DamageFeature.Settings;
using Velmora.Battle.DamageFeature.View;
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Battle.EnemiesFeature.View;
using Velmora.Game.Cameras.View;
using Velmora.Game.Common.Components;
using Velmora.Game.Player.View;
using Velmora.Game.UI.WorldToScreen;

namespace Velmora.Battle.DamageFeature.Systems;

/// <summary>
/// Every hit and heal shows as a number, which stays where it happened. One that would rise over a boss's name and bar
/// starts lower on its fighter, or beside them.
/// </summary>
[EcsSystem(typeof(DamageModule))]
public sealed class FloatingHealthIndicatorSystem
    : ISubscribeActivateSystem<OnEntityDamagedEvent>,
        ISubscribeActivateSystem<OnEntityHealedEvent>,
        IDestroySystem
{
    /// <summary>
    /// Extra room around a boss's plate, so that a number must clear the plate by this much and not
    /// merely miss its edge.
    /// </summary>
    private const float PlateMargin = 6;

    private DataWorld _world = null!;
    private FloatingHealthIndicatorSettings _settings = null!;
    private UIFloatingHealthIndicatorPool _pool = null!;
    private CameraStack _cameras = null!;
    /// <summary>
    /// Scratch list that FindBossPlates refills for each number shown. Its rectangles are in window
    /// pixels and go stale as soon as the camera or a boss moves.
    /// </summary>
    private readonly List<Rect> _plates = [];

    public void HandleEvent(OnEntityDamagedEvent ev)
    {
        var damage = ev.Damage;
        // LookOf gives null for a unit with neither an enemy nor a player view. The pattern then
        // fails to match, and no number is shown.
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
        // Finds the numbers still on screen by the ViewComponent that Show puts on each follower.
        // The scene objects go first, because the follower entities are the way to reach them.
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

    /// <param name="point">A child of the fighter's root, which stands on his feet.</param>
    private void Show(float value, Color color, SceneObject point)
    {
        var indicator = _pool.Pop();
        // The follower is stored on the indicator before the animation starts, since PutAway reads
        // it from there on completion.
        indicator.Entity = WorldToScreenBuilder
            .Create(_world, indicator.SceneObject)
            .FollowPosition(ClearOfBossPlates(point.Position, FeetOf(point), indicator.Reach))
            .Entity.AddComponent(new ViewComponent<UIFloatingHealthIndicator>(indicator));
        indicator.SetValue(value, color).PlayAnimation().OnComplete(() => PutAway(indicator));
    }

    // Lower on the fighter first, down to his knees, then ever further to the side that is nearer.
    private Vector3 ClearOfBossPlates(Vector3 point, Vector3 feet, Rect reach)
    {
        const float step = 0.4f;
        const float lowest = 0.5f;
        const int sideSteps = 12;

        // Must run before the count is checked and before IsClear or NearestPlate, which all read
        // the refilled list.
        FindBossPlates();
        if (_plates.Count == 0)
            return point;

        var camera = _cameras.MainCamera;
        for (var low = point; low.Y >= feet.Y + lowest; low.Y -= step)
        {
            if (IsClear(camera, low, reach))
                return low;
        }

        var pixel = camera.WorldToScreen(point);
        // Steps along the camera's right axis, so the move is sideways on screen whichever way the
        // camera faces. A point left of the nearest plate's centre goes left, otherwise right.
        var away = camera.SceneObject.Right * (pixel.X < NearestPlate(pixel).Centre.X ? -step : step);
        for (var steps = 1; steps <= sideSteps; steps++)
        {
            var beside = point + away * steps;
            if (IsClear(camera, beside, reach))
                return beside;
        }

        // Nowhere was clear, so the number is shown at its usual place, overlap and all.
        return point;
    }

    /// <summary>
    /// Without a parent the feet equal the point, which leaves the downward search no room.
    /// </summary>
    private static Vector3 FeetOf(SceneObject point) => point.Parent?.Position ?? point.Position;

    private void FindBossPlates()
    {
        _plates.Clear();
        using var bosses = _world.Select<EnemyComponent>().With<ViewComponent<EnemyView>>();
        foreach (var boss in bosses.GetEntities())
        {
            // A boss whose bar is hidden or has no plate covers nothing, so it is left out.
            var bar = boss.View<EnemyView>().HealthBar;
            if (
                boss.GetComponent<EnemyComponent>().type == EnemyType.Boss
                && bar is { IsShown: true, Plate: { } plate }
            )
                _plates.Add(plate.WindowRect.Grown(PlateMargin));
        }
    }

    /// <summary>
    /// Reach is relative to the starting pixel. A start of (100, 200) with a reach from (-20, -60)
    /// to (20, 0) covers (80, 140) to (120, 200), and that must overlap none of the plates.
    /// </summary>
    private bool IsClear(Camera camera, Vector3 point, Rect reach)
    {
        var start = camera.WorldToScreen(point).AsVector2();
        var covered = new Rect(start + reach.Min, start + reach.Max);
        foreach (var plate in _plates)
        {
            if (covered.Overlaps(plate))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Needs at least one plate; ClearOfBossPlates has returned by then if there are none.
    /// </summary>
    private Rect NearestPlate(Vector3 pixel) =>
        _plates.MinBy(plate => Vector2.Distance(plate.Centre, pixel.AsVector2()));

    private void PutAway(UIFloatingHealthIndicator indicator)
    {
        // The follower may have been destroyed before the animation ended. Resetting the handle
        // keeps a pooled indicator from pointing at an entity that is gone.
        if (indicator.Entity.IsAlive())
            indicator.Entity.Destroy();
        indicator.Entity = default;
        _pool.Return(indicator);
    }
}
