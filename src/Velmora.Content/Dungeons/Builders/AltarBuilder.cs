/*
 * Assembles an altar as one scene object: an obstacle with its meshes, a healing effect, a
 * progress ring, and a view whose prototype holds the entity's components. The Give clip pulses
 * the basin and raises an event of its own name, which sets off the healing particles. The view
 * gets the clip player, the glow and the ring as references, so these are made and attached before
 * the view itself is added.
 */
using Platform.Animation;
using Platform.Drawing;
using Platform.Navigation;
using Platform.Particles;
using Platform.Physics;
using Velmora.Battle.AltarsFeature.Components;
using Velmora.Battle.AltarsFeature.View;
using Velmora.Content.Effects;
using Velmora.Content.Models;
using Velmora.Content.Models.Kit;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Templates;
using Velmora.Game.Common.AnimationEvents;
using Velmora.Game.UI.Widgets;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Dungeons.Builders;

/// <summary>A stone basin with a heart of light over it, which goes out when the altar has healed.</summary>
internal static class AltarBuilder
{
    private const float Radius = 0.75f;
    /// <summary>
    /// Also the height of the collider; the progress ring floats one unit above it.
    /// </summary>
    private const float HeartHeight = 2.1f;
    /// <summary>
    /// The clip finds the child to scale by this name, so the object and the clip must share it.
    /// </summary>
    private const string Basin = "Basin";

    private static readonly Paint Life = Paint.Glow(0x18D98C, 0x8CFFC8);

    /// <summary>
    /// Swells to 1.15 at 0.15 s and is back to size at 0.5 s. The event at 0 starts the particles
    /// with the first frame, and the emitter in Build listens for the same name.
    /// </summary>
    private static readonly AnimationClip Give = AnimationClip
        .Once("Give", seconds: 0.5f)
        .Scale(Basin, (0, 1f), (0.3f, 1.15f), (1, 1f))
        .Event(0, nameof(Give));

    /// <summary>
    /// Made on first use and then shared by every altar. The pairs are radius and height: the
    /// pedestal starts at 0.3, just below the top of the foot at 0.32, so no gap shows between
    /// them.
    /// </summary>
    private static Mesh Stonework =>
        field ??= Shape.Build(shape =>
        {
            shape.Lathe(default, [(1.05f, 0), (1.05f, 0.14f), (0.8f, 0.16f), (0.8f, 0.32f)], Stone * 0.8f);
            shape.Lathe(
                default,
                [(0.5f, 0.3f), (0.38f, 0.6f), (0.72f, 0.95f), (0.72f, 1.1f), (0.58f, 1.1f), (0.55f, 0.98f)],
                Stone,
                cap: DarkStone
            );
        });

    private static Mesh Radiance =>
        field ??= Shape.Build(shape =>
        {
            // The pool has radius 0.57 and its top at 1.07, so it fits inside the basin's 0.58 lip
            // and stays below the rim at 1.1. The ring on the ground starts at 1.2, clear of the
            // foot's 1.05.
            shape.Lathe(V(0, 1, 0), [(0.57f, 0), (0.57f, 0.07f)], Life);
            shape.Ring(V(0, 0.05f, 0), inner: 1.2f, outer: 1.28f, Life, sides: 32);
        });

    private static Mesh Heart =>
        field ??= Shape.Build(shape => shape.Slab(default, Outlines.Heart(1.1f), 0.14f, Life, bulge: 0.14f));

    public static SceneObject Build()
    {
        var altar = new SceneObject("Altar") { Layer = Layers.Obstacle };
        altar.Add(CapsuleCollider.Standing(Radius, HeartHeight));
        altar.Add(new NavigationObstacle(Footprint.Circle(Radius)));
        altar.Add(new ContactShade(Radius * 2));
        altar.Add(new EntityProvider { destroyEntityWhenDestroyed = true });
        altar.Add(new SceneObject(Basin) { new MeshRenderer(Stonework) });
        altar.AnimationEvents();

        var healing = altar.Add(new SceneObject("Healing")).Add(new ParticleEmitter(BattleEffects.Healing));
        altar.Add(new AnimationParticlesEmitter { EventName = nameof(Give), ParticleSystems = [healing] });

        // Hidden at first. The fill image taken out here is the part that the progress bar
        // component drives.
        var ring = InWorld(V(0, HeartHeight + 1, 0), Ring(Tone.Green, out var fill, size: 52, Image(Icons.Heart, 28)));
        var view = altar.Add(
            new AltarView
            {
                Animation = altar.Add(new ClipPlayer(Give)),
                Glow = altar.Add(Glow()),
                ProgressBar = altar.Add(ring.Hidden().SceneObject).Add(new UICircleProgressBar { FillImage = fill }),
            }
        );
        // The charged tag is part of the prototype, so a new altar starts out charged.
        view.Prototype.Add(new AltarComponentTag());
        view.Prototype.Add(new AltarChargedTag());
        view.Prototype.Add(new AltarViewComponent { view = view });
        view.Prototype.Add(new TransformComponent(altar));
        return altar;
    }

    /// <summary>
    /// Puts the pool, the heart, its motes and its light under one object, so the view needs a
    /// single reference for all of them. The motes play on enable and so start again whenever the
    /// glow is switched back on.
    /// </summary>
    private static SceneObject Glow()
    {
        var heart = new SceneObject("Heart", V(0, HeartHeight, 0)) { LocalRotation = Rotations.Euler(30, 0, 0) };
        heart.Add(new MeshRenderer(Heart) { CastsShadow = false });
        heart.Add(new ParticleEmitter(BattleEffects.AltarMotes) { PlaysOnEnable = true });
        heart.Add(
            new PointLight
            {
                Color = new(0, 1.15f, 0.4f),
                Range = 4.6f,
                Flicker = 0.08f,
            }
        );
        return new SceneObject("Glow")
        {
            new MeshRenderer(Radiance) { CastsShadow = false },
            heart,
        };
    }
}
