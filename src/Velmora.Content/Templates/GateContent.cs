/*
 * Builds a sea gate that leads to a given biome. The root is a trigger across the passage, with an
 * entity prototype that names the biome, and under it are the rocks, the veil, the glitter and two
 * colliders that block the sides.
 */
using Platform.Drawing;
using Platform.Particles;
using Platform.Physics;
using Velmora.Content.Effects;
using Velmora.Content.Ids;
using Velmora.Content.Models.Scenery;
using Velmora.Content.Sounds;
using Velmora.MainMode.Biomes.Components;
using Velmora.MainMode.Biomes.View;

namespace Velmora.Content.Templates;

/// <summary>The sea gates between the biomes.</summary>
internal static class GateContent
{
    /// <summary>The passage, from stack to stack, and high enough to meet a seated hero.</summary>
    private static readonly Vector3 Passage = new(2 * SeaGate.HalfSpan, 8, 2);

    /// <summary>
    /// Only the Frost id selects the rocks for Frost. Any other id gets those for Meadow, so a
    /// third biome needs a case of its own.
    /// </summary>
    public static SceneObject Build(string toBiomeId)
    {
        var gate = new SceneObject($"Gate to {toBiomeId}") { Layer = Layers.Trigger };
        var volume = gate.Add(new BoxCollider { Size = Passage, IsTrigger = true });
        var view = gate.Add(new BiomeEntranceView { Collider = volume, PassSound = GameSounds.Gate });
        gate.Add(
            new EntityPrototypeComponent
            {
                prototype = [new BiomeEntrance { biomeId = toBiomeId, view = view }, new TransformComponent(gate)],
            }
        );

        var stacks = toBiomeId == BiomeIds.Frost ? SeaGate.ToFrost : SeaGate.ToMeadow;
        gate.Add(new SceneObject("Stacks") { new MeshRenderer(stacks) });
        gate.Add(new SceneObject("Veil") { new MeshRenderer(SeaGate.Veil) { CastsShadow = false } });
        gate.Add(new SceneObject("Glitter", Vector3.UnitY) { new ParticleEmitter(Glitter) { PlaysOnEnable = true } });
        gate.Add(Stack(-SeaGate.HalfSpan));
        gate.Add(Stack(SeaGate.HalfSpan));
        return gate;
    }

    /// <summary>
    /// A changed copy, so the shared Twinkle effect keeps its own rate and area.
    /// </summary>
    private static ParticleEffect Glitter =>
        field ??= Sparkles.Twinkle with { Rate = 16, Area = new Vector3(4, 0.8f, 1.5f) };

    /// <summary>
    /// Gives one side a solid collider without a mesh, since both rocks are drawn by the single
    /// "Stacks" object. It has its own layer, apart from the gate's trigger.
    /// </summary>
    private static SceneObject Stack(float x)
    {
        var stack = new SceneObject("Stack", new Vector3(x, 0, 0)) { Layer = Layers.SeaWall };
        stack.Add(new SphereCollider { Radius = SeaGate.StackRadius });
        return stack;
    }
}
