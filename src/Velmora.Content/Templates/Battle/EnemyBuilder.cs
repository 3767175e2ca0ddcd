/*
 * Assembles a complete enemy from its look, its behaviour graph and, for a boss, a name. Build
 * makes the root with its entity provider and body, hangs the model and helper points under it,
 * and gathers them in one EnemyView. The attack warning, the wind-up sound and the death effects
 * come last, because they listen to animations that the view holds.
 */
using Platform.Animation;
using Platform.Drawing;
using Platform.Graphs;
using Platform.Navigation;
using Platform.Particles;
using Platform.Physics;
using Platform.Tweens;
using Velmora.Battle.EnemiesFeature.View;
using Velmora.Battle.FightFeature.View;
using Velmora.Content.Effects;
using Velmora.Content.Models.Monsters;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Sounds;
using Velmora.Game.Audio.View;
using Velmora.Game.LootFeature.Components;
using Velmora.Game.MovementFeature.View;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Templates.Battle;

internal static class EnemyBuilder
{
    // Every enemy reaches at least to the height at which the hero looks and shoots.
    private const float AimHeight = 1.1f;
    /// <summary>
    /// A look 1.2 high still gets a collider 2 high, above the aim height of 1.1; a look 3 high
    /// keeps its 3.
    /// </summary>
    private const float MinColliderHeight = 2;

    // Numbers rise from no higher than this, so that they do not cover a boss's name.
    private const float MaxNumberHeight = 2;

    /// <param name="nameTerm">Shown over a boss.</param>
    public static SceneObject Build(string id, MonsterLook look, Func<Graph> graph, string? nameTerm)
    {
        // The root carries the collider, the body and the entity; the model is a child, so it can
        // shrink on death without scaling them.
        var enemy = new SceneObject(id) { Layer = Layers.Enemy };
        enemy.Add(new EntityProvider { destroyEntityWhenDestroyed = true });
        enemy.Add(new RigidBody { Kind = BodyKind.Kinematic });
        enemy.Add(new ContactShade(look.Radius * 2));

        var (model, material) = look.Build();
        // The attack and death animations and the attack warning all take this one emitter, so
        // they react to the same clip events.
        var (animator, events) = (enemy.Add(model).Get<Animator>(), model.AnimationEvents());
        var centre = enemy.Add(new SceneObject("BodyCenter", V(0, AimHeight, 0)));
        // The initializer also builds: its values run from top to bottom, and many add a component
        // or child to the enemy as they go. The centre is made beforehand because both the loot
        // source and the view need it.
        var view = enemy.Add(
            new EnemyView
            {
                Prototype = [new LootSource { lootSpawnStart = centre }],
                Graph = enemy.Add(new GraphOwner(graph)),
                Agent = enemy.Add(new NavigationAgent { Radius = look.Radius + 0.2f }),
                AttackRaySource = enemy.Add(new SceneObject("AttackRaySource", V(0, AimHeight, look.Radius))),
                BodyCenter = centre,
                BodyCollider = enemy.Add(
                    CapsuleCollider.Standing(look.Radius, MathF.Max(look.Height, MinColliderHeight))
                ),
                FloatingHealthIndicatorPoint = enemy.Add(
                    new SceneObject("Numbers", V(0, MathF.Min(look.Height, MaxNumberHeight), 0))
                ),
                HealthBar = nameTerm is null
                    ? HealthBars.Over(enemy, look.Height, Tone.Red)
                    : HealthBars.OverBoss(enemy, look.Height, nameTerm),
                Material = material,
                WalkerAnimation = model.Add(new WalkerAnimation { Animator = animator }),
                AttackerAnimation = model.Add(new AttackerAnimation(animator, events)),
                DeathAnimation = model.Add(new DeathAnimation(animator, events)),
            }
        );

        // The warning fills over the look's wind-up time, so that time has to match the attack
        // clip for the mark to be full when the blow lands.
        enemy.Add(new AttackWarning(view, events, look.WindUpSeconds));
        view.AttackerAnimation.OnStarted += enemy.Add(new CueSound { Sound = GameSounds.EnemyWindUp }).Play;
        AddDeathEffects(view, model);
        return enemy;
    }

    // The body shrinks away in a puff before its object goes.
    private static void AddDeathEffects(EnemyView view, SceneObject model)
    {
        const float lyingSeconds = 0.6f;
        const float shrinkSeconds = 0.3f;

        var cry = view.SceneObject.Add(new CueSound { Sound = GameSounds.EnemyDeath });
        var puff = view.BodyCenter.Add(new ParticleEmitter(BattleEffects.Demise));
        // Death plays the cry at once, leaves the body lying for 0.6 seconds, then starts the puff
        // and the shrinking together, so the model is gone after 0.9 seconds. The puff hangs on
        // the body centre, outside the model, and so does not shrink with it.
        view.DeathAnimation.OnStarted += () =>
        {
            cry.Play();
            new Sequence(model)
                .Wait(lyingSeconds)
                .Call(puff.Play)
                .Append(model.ScaleTo(Vector3.Zero, shrinkSeconds).WithEase(Ease.InQuad));
        };
    }
}
