/*
 * Assembles the way out of a dungeon as one object: an arch, a trigger limited to the hero's
 * layer, a glowing portal and a portcullis that blocks it. The two meshes are built on first use
 * and shared by later exits. Build sets the parts around Threshold, then describes the exit's
 * entity in a prototype that starts out with LockedTag and holds the portcullis.
 */
using Platform.Drawing;
using Platform.Particles;
using Platform.Physics;
using QuorrelEngine.EntitiesTags;
using Velmora.Battle.DungeonsFeature.Components;
using Velmora.Battle.DungeonsFeature.View;
using Velmora.Content.Effects;
using Velmora.Content.Models;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Models.Kit;
using Velmora.Content.Templates;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Dungeons.Builders;

/// <summary>A glowing archway before a north wall, barred until the boss has fallen.</summary>
internal static class ExitBuilder
{
    private const float Radius = 1;
    private const float Height = 1.7f;

    private static readonly Vector3 Threshold = V(0, 0, 0.45f);

    private static Mesh Arch =>
        field ??= Shape.Build(shape =>
        {
            shape.Slab(Threshold + V(0, 0, 0.35f), Outlines.Arch(Radius * 1.4f, Height), 0.6f, DarkStone);
            Framing.Archway(shape, Threshold, Radius, Height, Stone, Paint.Glow(0xD9A8FF, 0x5B2FB8));
        });

    private static Mesh Bars =>
        field ??= Shape.Build(shape =>
        {
            // Here x stays within Radius, so the root is never taken of a negative number. Each
            // bar ends on the arch's curve: at 1.7 + 0.6 = 2.3 for x = 0.8, and near 2.69 for x =
            // 0.16.
            for (var x = -0.8f; x < Radius; x += 0.32f)
                shape.Rod(V(x, 0, 0), V(x, Height + MathF.Sqrt(Radius * Radius - x * x), 0), 0.06f, Ink);
            // The crossbars land at 0.6, 1.25 and 1.9. They are as wide as the whole opening, so
            // the limit of 2.2 keeps them out of the narrowing curve above.
            for (var y = 0.6f; y < Height + Radius / 2; y += 0.65f)
                shape.Box(V(0, y, 0), V(Radius * 2, 0.11f, 0.14f), Ink, bevel: 0);
        });

    public static SceneObject Build()
    {
        var exit = new SceneObject("Exit") { Layer = Layers.Trigger };
        exit.Add(new MeshRenderer(Arch) { FadesInTheWay = true });
        exit.Add(
            new BoxCollider
            {
                Size = V(Radius * 2, 4, 0.4f),
                Center = Threshold,
                IsTrigger = true,
            }
        );
        exit.AddEntityTrigger(only: LayerMask.Of(Layers.Hero));
        exit.Add(
            new SceneObject("Portal", V(0, 1.3f, 0))
            {
                new EntityProvider { destroyEntityWhenDestroyed = true },
                new DungeonExitView(),
                new PointLight
                {
                    Color = new(1.1f, 0.4f, 2),
                    Range = 5.5f,
                    Flicker = 0.1f,
                },
                new ParticleEmitter(BattleEffects.PortalMotes) { PlaysOnEnable = true },
            }
        );

        // Despite its name, lockIcon receives the whole portcullis: bars, collider and lock image
        // hang from that one object, so hiding or removing it takes them together.
        var prototype = new EntityPrototypeWithTag(DungeonExit.CustomId)
        {
            new DungeonExit { lockIcon = exit.Add(Portcullis()) },
            new LockedTag(),
            new TransformComponent(exit),
        };
        exit.Add(new EntityPrototypeComponent { prototype = prototype });
        return exit;
    }

    // It also keeps the hero out of the trigger, which would not notice him if he stood in it as it was unlocked.
    private static SceneObject Portcullis()
    {
        var bars = new SceneObject("Portcullis", Threshold - V(0, 0, 0.17f)) { Layer = Layers.Obstacle };
        bars.Add(new MeshRenderer(Bars));
        // In the exit's space this block spans z from 0.08 to 1.08 and the trigger from 0.25 to
        // 0.65. Keep the trigger covered if either is moved or resized.
        bars.Add(new BoxCollider { Size = V(Radius * 3, 6, 1), Center = V(0, 0, 0.3f) });
        bars.Add(InWorld(V(0, 0.8f, 0), Image(Icons.Lock, 44)).SceneObject);
        return bars;
    }
}
