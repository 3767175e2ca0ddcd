/*
 * Builds the template of the quest arrow from two flat slabs of one outline, a bright face and a
 * larger wooden rim. Both hang under one tilted child, which PointerView receives as its root
 * together with the renderer of the face.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using Velmora.MainMode.PointingFeature;
using Velmora.MainMode.PointingFeature.View;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Quests;

/// <summary>The arrow that hangs over an objective, with its tip at the origin.</summary>
internal static class QuestPointer
{
    // It leans back, so that the camera above sees its face.
    private const float Lean = 35;

    /// <summary>
    /// Runs round the arrow from the tip at (0, 0), 2 high and 1.9 wide at the head.
    /// </summary>
    private static readonly (float, float)[] Outline =
    [
        (0, 0),
        (0.95f, 1.05f),
        (0.4f, 1.05f),
        (0.4f, 2),
        (-0.4f, 2),
        (-0.4f, 1.05f),
        (-0.95f, 1.05f),
    ];

    private static Mesh Face =>
        field ??= Shape.Build(shape =>
            shape.Slab(default, Outline, 0.3f, new Paint(Color.Hex(0xFFC060), Color.White), bulge: 0.14f)
        );

    private static Mesh Rim =>
        field ??= Shape.Build(shape =>
        {
            // Scaling by 1.18 and lowering by 0.22 turns the outline's height of 0 to 2 into -0.22
            // to 2.14, so the rim shows at both ends.
            using (shape.At(V(0, -0.22f, 0.1f), scale: 1.18f))
                shape.Slab(default, Outline, 0.2f, Palette.Wood);
        });

    public static SceneObject Build()
    {
        var pointer = new SceneObject(PointingModule.PointerAddress);
        var arrow = pointer.Add(new SceneObject("Arrow") { LocalRotation = Rotations.Euler(V(Lean, 0, 0)) });
        arrow.Add(new SceneObject("Rim") { new MeshRenderer(Rim) { CastsShadow = false } });
        pointer.Add(
            new PointerView
            {
                MeshRenderer = arrow.Add(new MeshRenderer(Face) { CastsShadow = false }),
                MeshRoot = arrow,
            }
        );
        return pointer;
    }
}
