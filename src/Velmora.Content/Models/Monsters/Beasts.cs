/*
 * Assembles a slime and a wolf, both facing +z, as trees of named parts under a root object.
 * Meshes are built once and shared by all instances, but each call makes a new material, puts it
 * on every part and returns it, so changing it affects that one monster. Each mesh is modelled
 * about its joint, and the wolf's head, tail and legs are children of its body, so they follow
 * when it moves.
 */
using Platform.Drawing;
using Velmora.Content.Models.Figures;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Nature;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Monsters;

/// <summary>The monsters that do not walk on two legs.</summary>
internal static class Beasts
{
    /// <summary>
    /// Names the wolf's tail part; nameof ties the text to the identifier, so renaming the constant
    /// renames the part too.
    /// </summary>
    public const string Tail = nameof(Tail);

    /// <summary>Front left, front right, hind left, hind right.</summary>
    public static readonly string[] Paws = ["FrontLeft", "FrontRight", "HindLeft", "HindRight"];

    private static readonly Paint Jelly = new(0x17A398, 0x8CF5B8, gloss: 0.9f);
    private static readonly Paint Fur = new(0x6F7FB8, 0xD5E2FA);

    private static Mesh SlimeBody =>
        field ??= Shape.Build(shape =>
        {
            shape.Lathe(
                default,
                [(0.55f, 0), (0.78f, 0.15f), (0.8f, 0.4f), (0.64f, 0.78f), (0.34f, 1.03f), (0.12f, 1.16f), (0, 1.32f)],
                Jelly,
                sides: 14,
                smooth: true
            );
            // The frame lasts to the end of the lambda, so the body has to be lathed before it, or
            // it would be tilted and enlarged with the face.
            using var face = shape.At(V(0, 0.42f, 0.1f), pitch: -22, scale: 1.55f);
            MonsterFeatures.Glare(0xFFFDF5)(shape);
            MonsterFeatures.Tusked(Jelly * 0.5f)(shape, Jelly);
        });

    private static Mesh WolfBody =>
        field ??= Shape.Build(shape =>
        {
            shape.Blob(V(0, 0, -0.15f), V(0.36f, 0.36f, 0.72f), Fur, smooth: 0.6f);
            shape.Blob(V(0, 0.08f, 0.35f), V(0.5f, 0.48f, 0.42f), Snow, rough: 0.14f, smooth: 0.2f);
            for (var i = 0; i < 3; i++)
            {
                // Closed on each turn, so the frames do not pile up. The shards shrink from 0.5 to
                // 0.32 towards the tail and lean back about 31 degrees.
                using (shape.Along(V(0, 0.28f, 0.05f - i * 0.28f), V(0, 1, -0.6f)))
                    Rocks.Shard(shape, 0.5f - i * 0.09f, 0.1f, Crystal);
            }
        });

    private static Mesh WolfHead =>
        field ??= Shape.Build(shape =>
        {
            // Moves the skull up and forward of the origin, which is the neck, so the head swings
            // from there rather than about its own middle.
            using var tipped = shape.At(V(0, 0.15f, 0.2f), pitch: -12);
            shape.Blob(default, V(0.44f, 0.38f, 0.42f), Fur, detail: 2);
            shape.Box(V(0, -0.15f, 0.48f), V(0.32f, 0.24f, 0.45f), Snow, bevel: 0.08f);
            shape.Ball(V(0, -0.05f, 0.7f), 0.08f, Ink, detail: 0);
            foreach (var side in BothSides)
            {
                shape.Rod(
                    V(side * 0.24f, 0.22f, -0.05f),
                    V(side * 0.36f, 0.7f, -0.1f),
                    0.17f,
                    Fur * 0.85f,
                    endRadius: 0,
                    sides: 4
                );
                shape.Rod(
                    V(side * 0.12f, -0.24f, 0.6f),
                    V(side * 0.12f, -0.42f, 0.62f),
                    0.04f,
                    White,
                    endRadius: 0,
                    sides: 4
                );
            }

            // Nested in the tipped frame, and opened last so that it shifts only the glare and not
            // the ears or fangs.
            using var brow = shape.At(V(0, 0.1f, -0.02f));
            MonsterFeatures.Glare(0xFFB43C)(shape);
        });

    private static Mesh WolfLeg =>
        field ??= Shape.Build(shape =>
        {
            // Hangs down from the hip at the origin. In Wolf the paw's centre ends up at 0.8 -
            // 0.15 - 0.55 = 0.1 above the ground, so change these numbers together.
            shape.Rod(V(0, -0.55f, 0), default, 0.09f, Fur, endRadius: 0.16f, smooth: true);
            shape.Blob(V(0, -0.55f, 0.05f), V(0.14f, 0.1f, 0.18f), Snow);
        });

    private static Mesh WolfTail =>
        field ??= Shape.Build(shape =>
            shape.Blob(V(0, 0.18f, -0.3f), V(0.18f, 0.24f, 0.42f), Snow, rough: 0.1f, smooth: 0.4f)
        );

    public static (SceneObject, Material) Slime()
    {
        var material = new Material();
        return (new SceneObject("Slime") { Part(Limbs.Body, SlimeBody, material, default) }, material);
    }

    public static (SceneObject, Material) Wolf()
    {
        var material = new Material();
        var body = Part(Limbs.Body, WolfBody, material, V(0, 0.8f, 0));
        body.Add(Part(Limbs.Head, WolfHead, material, V(0, 0.25f, 0.5f)));
        body.Add(Part(Tail, WolfTail, material, V(0, 0.1f, -0.75f)));
        // Relies on the order of Paws: even indices go left and odd ones right, and the first two
        // go in front. Index 2, HindLeft, lands at x = -0.25, z = -0.55.
        for (var paw = 0; paw < Paws.Length; paw++)
            body.Add(Part(Paws[paw], WolfLeg, material, V(paw % 2 * 0.5f - 0.25f, -0.15f, paw < 2 ? 0.35f : -0.55f)));
        return (new SceneObject("Wolf") { body }, material);
    }

    private static SceneObject Part(string name, Mesh mesh, Material material, Vector3 joint) =>
        new(name, joint) { new MeshRenderer(mesh) { Material = material } };
}
