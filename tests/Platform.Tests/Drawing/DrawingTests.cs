/*
 * Checks meshes, renderers, materials and atmospheres through their public results. Most tests
 * build on one small triangle, made by Triangle, whose last vertex can be given another colour.
 * The mesh tests turn vertices into a Mesh and read them back with Unpack to see what packing
 * keeps. Only the tests that spawn objects start an engine, each disposing its own.
 */
using Platform.Drawing;

namespace Platform.Tests.Drawing;

public sealed class DrawingTests
{
    /// <summary>
    /// Spans (1, 0, 0) to (2, 1, 3). It is shared by the tests, so they copy its vertices rather
    /// than change them.
    /// </summary>
    private static readonly Mesh Wedge = Triangle(Color.White);

    [Fact]
    public void BoundsFollowTheObjectsTurnScaleAndPlace()
    {
        using var engine = new TestEngine();
        var renderer = new MeshRenderer(Wedge);
        var thing = new SceneObject("Thing", new Vector3(10, 0, 0)) { renderer }.Spawn();
        (thing.LocalRotation, thing.LocalScale) = (Rotations.Yaw(90), new Vector3(2));

        // Scaling by two gives (2, 0, 0) to (4, 2, 6). The quarter turn sends Z to X and X to
        // minus Z, giving X 0 to 6 and Z -4 to -2, and the position then adds 10 to X.
        Assert.Equal(0, Vector3.Distance(new Vector3(10, 0, -4), renderer.WorldBounds.Min), 4);
        Assert.Equal(0, Vector3.Distance(new Vector3(16, 2, -2), renderer.WorldBounds.Max), 4);
    }

    [Fact]
    public void AMeshIsWholeTrianglesAndKnowsIfItIsSeeThrough()
    {
        Assert.False(Wedge.IsTranslucent);
        // One vertex with an alpha below one is enough to make the whole mesh translucent.
        Assert.True(Triangle(Color.White.WithAlpha(0.5f)).IsTranslucent);
        // Two vertices do not make a whole triangle, so the constructor must refuse them.
        Assert.Throws<ArgumentException>(() => new Mesh(Wedge.Unpack()[..2]));
    }

    [Fact]
    public void AlikeVerticesShareOneMeshWhileItIsInUse()
    {
        Vertex[] vertices = [.. Wedge.Unpack()];
        var shared = Mesh.Shared(vertices);
        Assert.Same(shared, Mesh.Shared(vertices));

        // Each of these differs from the shared one in one thing only.
        Vertex[][] others =
        [
            vertices[..^1].Append(vertices[^1] with { Position = vertices[^1].Position + Vector3.UnitX }).ToArray(),
            vertices[..^1].Append(vertices[^1] with { Color = new Color(0, 0, 0) }).ToArray(),
            // Packs to the same bytes, but would be blended.
            vertices[..^1].Append(vertices[^1] with { Color = Color.White.WithAlpha(0.999f) }).ToArray(),
            [.. vertices, .. vertices],
        ];
        // Between them the four cases change position, colour, alpha and vertex count, so a lookup
        // that ignored one of these would hand back the shared mesh.
        Assert.All(others, other => Assert.NotSame(shared, Mesh.Shared(other)));
        // An alpha of 0.999 is 254.7 of 255 and rounds to a full byte, so translucency has to be
        // judged from the vertices as given, not as packed.
        Assert.True(Mesh.Shared(others[2]).IsTranslucent);
    }

    [Theory]
    [InlineData(0.6f, -0.8f, 0, 0.3f, Shading.Lawn, 0.1f, 1)]
    [InlineData(-0.48f, 0.6f, -0.64f, 1, Shading.Glow, 0, 0.25f)]
    [InlineData(0, 0, -1, 0, Shading.Floor, 1, 0)]
    public void AMeshKeepsItsVerticesToAByteAChannel(
        float x,
        float y,
        float z,
        float red,
        Shading surface,
        float sway,
        float gloss
    )
    {
        // The normals in the rows are of length one, which the length check further down relies
        // on.
        var given = new Vertex(
            new Vector3(-123.456f, 7.891f, 1e-3f),
            new Vector3(x, y, z),
            new Color(red, 0.5f, 1, 0.75f),
            surface,
            sway,
            gloss
        );
        var kept = new Mesh([given, given, given]).Unpack();

        Assert.All(kept, vertex => Assert.Equal(kept[0], vertex));
        // Position and surface must come back exactly; the other values may lose a little to
        // packing.
        Assert.Equal((given.Position, given.Surface), (kept[0].Position, kept[0].Surface));
        Assert.Equal(1, kept[0].Normal.Length(), 5);
        Assert.True(Vector3.Distance(given.Normal, kept[0].Normal) < 2e-3f, $"normal {kept[0].Normal}");
        var (before, after) = (given.Color.ToVector(), kept[0].Color.ToVector());
        // Rounding to a byte is off by at most 1/510 a channel, and four such errors together make
        // a distance of at most 1/255.
        Assert.True(Vector4.Distance(before, after) < 1 / 255f, $"colour {kept[0].Color}");
        // Half a byte step is the largest rounding error. A sway of 0.1 is 25.5 of 255, midway
        // between two bytes, so it uses up the whole tolerance.
        Assert.Equal(given.Sway, kept[0].Sway, 1 / 510f);
        Assert.Equal(given.Gloss, kept[0].Gloss, 1 / 510f);
    }

    [Fact]
    public void TheAtmosphereEnabledLastHoldsUntilItStops()
    {
        using var engine = new TestEngine();
        var (island, dungeon) = (NewAtmosphere(), NewAtmosphere());
        Assert.Same(dungeon, Atmosphere.Current);

        // When the latest atmosphere stops, the one enabled before it takes over again; when that
        // goes too, nothing is current.
        dungeon.SceneObject.IsActive = false;
        Assert.Same(island, Atmosphere.Current);

        island.SceneObject.DestroyNow();
        Assert.Null(Atmosphere.Current);
    }

    [Fact]
    public void NamedValuesChangeOnlyTheirOwnRendererAndUnknownOnesAreRefused()
    {
        // Both renderers use the same mesh, so a change that leaked through shared state would
        // show on the second one.
        var (changed, other) = (new MeshRenderer(Wedge).Material, new MeshRenderer(Wedge).Material);
        // The name must match the one the material knows letter for letter, and it is spelt this
        // way there; it sets Opacity.
        changed.SetFloat("_Opasity", 0.5f);
        changed.SetKeyword("_DAMAGE_ON", isOn: true);
        Assert.Equal((0.5f, true), (changed.Opacity, changed.Flash.A > 0));
        Assert.Equal((1, Color.Clear), (other.Opacity, other.Flash));

        changed.SetKeyword("_DAMAGE_ON", isOn: false);
        Assert.Equal(Color.Clear, changed.Flash);
        // An unknown name throws instead of being ignored, and the message carries the name so the
        // caller can find it.
        Assert.Contains("_Shine", Assert.Throws<ArgumentException>(() => changed.SetFloat("_Shine", 1)).Message);
    }

    private static Mesh Triangle(Color lastColor) =>
        new([
            new Vertex(new Vector3(1, 0, 0), Vector3.UnitY, Color.White),
            new Vertex(new Vector3(2, 1, 0), Vector3.UnitY, Color.White),
            new Vertex(new Vector3(1, 0, 3), Vector3.UnitY, lastColor),
        ]);

    /// <summary>
    /// The component is added to an object that is already spawned, so it is enabled at once and
    /// the test can read Current without a step.
    /// </summary>
    private static Atmosphere NewAtmosphere() =>
        new SceneObject("Place")
            .Spawn()
            .Add(
                new Atmosphere
                {
                    Lighting = new Lighting(Vector3.UnitY, Color.White, Color.White, Color.White),
                    Background = Color.White,
                }
            );
}
