/*
 * Builds a treasure as a small scene tree and the entity prototype that goes with it. The root
 * carries the entity provider, a tiny visible mesh and the visibility detector, while the mound
 * and the hole hang under a wrapper that starts inactive. TreasureView receives the wrapper and
 * both states, so the switching is left to it and nothing here chooses between them. The meshes
 * are built on first use and then shared by later treasures.
 */
using Platform.Drawing;
using Platform.Particles;
using Platform.Physics;
using Velmora.Content.Effects;
using Velmora.Content.Models.Kit;
using Velmora.Game.Common.View;
using Velmora.Game.Common.Visibility;
using Velmora.Game.InteractionFeature.Components;
using Velmora.MainMode.TreasureFeature.Components;
using Velmora.MainMode.TreasureFeature.View;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Templates;

/// <summary>A twinkling mound marked with a cross, and the hole that it leaves.</summary>
internal static class TreasureBuilder
{
    private const float Reach = 0.9f;

    private static Mesh Mound =>
        field ??= Shape.Build(shape =>
        {
            shape.Blob(default, V(0.95f, 0.34f, 0.95f), Soil, rough: 0.1f);
            Clods(shape, radius: 0.95f, size: 0.14f);
            // The two bars are equally thick, so at one height their top faces would coincide and
            // flicker. With sides of -1 and 1 they lie at 0.34 and 0.36, turned 45 degrees each
            // way.
            foreach (var side in BothSides)
            {
                using (shape.At(V(0, 0.35f + side * 0.01f, 0), yaw: side * 45))
                    shape.Box(default, V(1.2f, 0.08f, 0.26f), White);
            }
        });

    private static Mesh Hole =>
        field ??= Shape.Build(shape =>
        {
            shape.Lathe(default, [(1, 0), (0.8f, 0.12f), (0.55f, 0.04f)], Soil, sides: 12, cap: Soil * 0.55f);
            Clods(shape, radius: 0.85f, size: 0.22f);
        });

    // Too small to see, but always there: it tells whether the spot is on screen.
    private static Mesh Pebble => field ??= Shape.Build(shape => shape.Ball(default, 0.02f, Soil));

    /// <param name="questTreasureId">Null for an ordinary treasure.</param>
    public static SceneObject Build(string? questTreasureId = null)
    {
        var treasure = new SceneObject("Treasure") { Layer = Layers.Trigger };
        var provider = treasure.Add(new EntityProvider { destroyEntityWhenDestroyed = true });
        treasure.Add(new MeshRenderer(Pebble) { CastsShadow = false });
        treasure.Add(new VisibilityEntityDetector { EntityProvider = provider });

        // Only what lies under the wrapper sleeps with it: the pebble and the detector must stay
        // on the root to work while the mound is hidden.
        var wrapper = treasure.Add(new SceneObject("Wrapper") { IsActive = false });
        var mound = wrapper.Add(new SceneObject("Mound") { Layer = Layers.Trigger });
        mound.Add(new MeshRenderer(Mound));
        mound.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        // The collider sits on the mound but the entity belongs to the root, so this link leads
        // from the one to the other.
        mound.Add(new EntityProviderLink { provider = provider });
        mound.Add(new ParticleEmitter(Sparkles.Twinkle) { PlaysOnEnable = true });

        var hole = wrapper.Add(new SceneObject("Hole") { new MeshRenderer(Hole) });
        hole.Add(new ParticleEmitter(Debris.Clods) { PlaysOnEnable = true });
        hole.Add(new SceneObject("Glitter") { new ParticleEmitter(Sparkles.Burst) { PlaysOnEnable = true } });

        var view = treasure.Add(
            new TreasureView
            {
                TreasureWrapper = wrapper,
                TreasureDefault = mound,
                TreasureUsed = hole,
                InteractionRules = [InteractorRules.Player],
                Prototype = [new InteractableTag(), new TransformComponent(treasure)],
            }
        );
        // Treasure points back at the view, so it can join the prototype only once the view
        // exists.
        view.Prototype.Add(new Treasure { view = view });
        if (questTreasureId is not null)
            view.Prototype.Add(new QuestTargetTreasure { id = questTreasureId });
        return treasure;
    }

    private static void Clods(Shape shape, float radius, float size)
    {
        const int count = 11;
        for (var i = 0; i < count; i++)
        {
            // Eleven clods stand about 32.7 degrees apart, and a jitter of up to 10 either way
            // leaves neighbours at least 12.7 apart. The turn is undone at the end of each pass,
            // so angles do not add up.
            using var turn = shape.At(default, yaw: 360f * i / count + shape.Vary(-10, 10));
            var radii = V(1.2f, 0.8f, 1) * size * shape.Vary(0.7f, 1.3f);
            shape.Blob(
                V(0, size / 3, radius * shape.Vary(0.92f, 1.12f)),
                radii,
                Soil * shape.Vary(1, 1.25f),
                rough: 0.15f
            );
        }
    }
}
