/*
 * Turns a dodge input into a single change of velocity and a DodgeTag that lasts as long as the
 * dodge. The tag is removed by the animation's end callback, by Run at an edge, or by the hero's
 * death; of these, Run also stops the body.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.DamageFeature.Events;
using Velmora.Battle.FightFeature.Components;
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Settings;
using Velmora.Game.Player;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.Events;
using Velmora.Game.Player.View;

namespace Velmora.Battle.FightFeature.Systems;

/// <summary>A dodge carries the hero until its animation ends, the ground does, or he dies.</summary>
[EcsSystem(typeof(BattleModule))]
public sealed class PlayerDodgeSystem
    : IRunSystem,
        ISubscribeActivateSystem<DodgeInputEvent>,
        ISubscribeActivateSystem<OnEntityDeadEvent>
{
    private DataWorld _world = null!;
    private PhysicsSettings _physics = null!;

    public void HandleEvent(DodgeInputEvent ev)
    {
        var hero = _world.Player;
        // An input during a dodge is dropped, so it neither restarts the animation nor changes the
        // course.
        if (!hero.With<ViewComponent<PlayerView>>().Without<DodgeTag>().Without<DeathTag>())
            return;

        var view = hero.AddTag<DodgeTag>().View<PlayerView>();
        // With no direction there is nothing to look along, so the hero keeps his facing and the
        // dodge adds no flat speed.
        if (ev.direction != Vector2.Zero)
            view.Body.Rotation = Rotations.Look(ev.direction.AtHeight(0));

        var speed = _world.OneData<PlayerConfigData>().movement.dodgeSpeed;
        // The flat velocity is replaced, not added to, while the vertical part is kept so that a
        // fall or rise goes on.
        view.Body.Velocity = (ev.direction * speed).AtHeight(view.Body.Velocity.Y);
        view.DodgeAnimation.PlayDodge(() => hero.RemoveComponent<DodgeTag>());
    }

    // Death may cut off the animations whose ends would have cleared these.
    public void HandleEvent(OnEntityDeadEvent ev)
    {
        // Enemies die by the same event, so the hero is told apart by his PlayerComponent.
        if (ev.entity.With<PlayerComponent>())
            ev.entity.StopAttacking().RemoveComponent<DodgeTag>();
    }

    public void Run()
    {
        using var dodging = _world.Select<DodgeTag>().With<ViewComponent<PlayerView>>();
        foreach (var hero in dodging.GetEntities())
        {
            var body = hero.View<PlayerView>().Body;
            if (!PlayerMovementUtil.IsNextToEdge(hero, body.Velocity.Flat(), _physics.groundLayer, out _))
                continue;

            hero.RemoveComponent<DodgeTag>();
            body.Velocity = Vector3.Zero;
        }
    }
}
