/*
 * Checks the geometry of the published models and of the Shape primitives they can be built with.
 * Published finds the models by reflection, so a new public static property of type Mesh or
 * NodeModel is tested without being listed here. The mesh tests unpack a mesh into plain vertices,
 * three to a triangle, and look at positions and normals.
 */
using System.Reflection;
using Platform.Drawing;
using Velmora.Content.Models;
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Nature;

namespace Velmora.Tests.Art;

public sealed class ModelTests
{
    [Fact]
    public void EveryModelHasFiniteCornersAndUnitNormals()
    {
        var meshes = Published<Mesh>()
            .Concat(
                Published<NodeModel>()
                    .SelectMany(node =>
                        node.Value.Stages(4).Append(node.Value.Spent).Select(mesh => (node.Name, Value: mesh))
                    )
            )
            .Concat(ValuableLooks.All.Select(look => (Name: look.Id, Value: look.Drop)))
            .ToArray();

        // Without this, a reflection search that found nothing would let the next check pass.
        Assert.NotEmpty(meshes);
        Assert.Empty(meshes.Where(model => !IsSound(model.Value)).Select(model => model.Name));
    }

    [Fact]
    public void EveryHitChangesHowANodeLooks()
    {
        foreach (var (name, node) in Published<NodeModel>())
        {
            // Spent comes last, so the final hit is compared too. Each look is paired with the one
            // after it, and two equal vertex lists in a row fail under the node's name.
            Mesh[] looks = [.. node.Stages(6), node.Spent];
            Assert.False(
                looks.Zip(looks.Skip(1)).Any(pair => pair.First.Unpack().SequenceEqual(pair.Second.Unpack())),
                name
            );
        }
    }

    [Fact]
    public void SolidsFaceOutwards()
    {
        // Each solid surrounds the origin, which lets the test below use a corner's position as a
        // direction pointing outwards.
        Action<Shape>[] solids =
        [
            shape => shape.Box(default, new Vector3(1, 2, 3), Palette.Wood),
            shape => shape.Box(default, Vector3.One, Palette.Wood, bevel: 0),
            shape => shape.Lathe(default, [(0.5f, -1), (1, 0), (0, 1)], Palette.Wood, smooth: true),
            shape => shape.Rod(-Vector3.One, Vector3.One, 0.3f, Palette.Wood),
            shape => shape.Slab(default, Outlines.Star(5, 1, 0.5f), 0.2f, Palette.Wood, bulge: 0.1f),
            shape => shape.Blob(default, new Vector3(1, 2, 1), Palette.Wood, detail: 2, rough: 0.05f),
        ];

        Assert.All(
            solids,
            solid =>
                Assert.All(
                    Shape.Build(solid).Unpack().Chunk(3),
                    corners =>
                    {
                        // The cross product follows the winding. For a triangle that faces away
                        // from the origin its dot product with a corner is positive; swapping two
                        // corners turns it negative.
                        var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
                        Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a) > 0, "wound inside out");
                        Assert.True(Vector3.Dot(corners[0].Normal, a) > 0, "lit inside out");
                    }
                )
        );
    }

    /// <summary>
    /// The triangle count comes first because All would accept an empty mesh. A NaN or infinite
    /// coordinate makes the length non-finite, and a NaN normal fails the comparison.
    /// </summary>
    private static bool IsSound(Mesh mesh) =>
        mesh.TriangleCount > 0
        && mesh.Unpack()
            .All(vertex => float.IsFinite(vertex.Position.Length()) && MathF.Abs(vertex.Normal.Length() - 1) < 1e-3f);

    /// <summary>
    /// The property type must be exactly T, so a property declared as a subclass, an array or a
    /// list is passed over.
    /// </summary>
    private static IEnumerable<(string Name, T Value)> Published<T>() =>
        typeof(Icons)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType == typeof(T))
            .Select(property => ($"{property.DeclaringType!.Name}.{property.Name}", (T)property.GetValue(null)!));
}
