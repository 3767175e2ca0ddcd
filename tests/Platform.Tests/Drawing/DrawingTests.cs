using Platform.Drawing;

namespace Platform.Tests.Drawing;

public sealed class DrawingTests
{
    private static readonly Mesh Wedge = Triangle(Color.White);

    [Fact]
    public void BoundsFollowTheObjectsTurnScaleAndPlace()
    {
        using var engine = new TestEngine();
        var renderer = new MeshRenderer(Wedge);
        var thing = new SceneObject("Thing", new Vector3(10, 0, 0)) { renderer }.Spawn();
        (thing.LocalRotation, thing.LocalScale) = (Rotations.Yaw(90), new Vector3(2));

        Assert.Equal(0, Vector3.Distance(new Vector3(10, 0, -4), renderer.WorldBounds.Min), 4);
        Assert.Equal(0, Vector3.Distance(new Vector3(16, 2, -2), renderer.WorldBounds.Max), 4);
    }

    [Fact]
    public void AMeshIsWholeTrianglesAndKnowsIfItIsSeeThrough()
    {
        Assert.False(Wedge.IsTranslucent);
        Assert.True(Triangle(Color.White.WithAlpha(0.5f)).IsTranslucent);
        Assert.Throws<ArgumentException>(() => new Mesh(Wedge.Vertices[..2]));
    }

    [Fact]
    public void TheAtmosphereEnabledLastHoldsUntilItStops()
    {
        using var engine = new TestEngine();
        var (island, dungeon) = (NewAtmosphere(), NewAtmosphere());
        Assert.Same(dungeon, Atmosphere.Current);

        dungeon.SceneObject.IsActive = false;
        Assert.Same(island, Atmosphere.Current);

        island.SceneObject.DestroyNow();
        Assert.Null(Atmosphere.Current);
    }

    [Fact]
    public void NamedValuesChangeOnlyTheirOwnRendererAndUnknownOnesAreRefused()
    {
        var (changed, other) = (new MeshRenderer(Wedge).Material, new MeshRenderer(Wedge).Material);
        changed.SetFloat("_Opasity", 0.5f);
        changed.SetKeyword("_DAMAGE_ON", isOn: true);
        Assert.Equal((0.5f, true), (changed.Opacity, changed.Flash.A > 0));
        Assert.Equal((1, Color.Clear), (other.Opacity, other.Flash));

        changed.SetKeyword("_DAMAGE_ON", isOn: false);
        Assert.Equal(Color.Clear, changed.Flash);
        Assert.Contains("_Shine", Assert.Throws<ArgumentException>(() => changed.SetFloat("_Shine", 1)).Message);
    }

    private static Mesh Triangle(Color lastColor) =>
        new([
            new Vertex(new Vector3(1, 0, 0), Vector3.UnitY, Color.White),
            new Vertex(new Vector3(2, 1, 0), Vector3.UnitY, Color.White),
            new Vertex(new Vector3(1, 0, 3), Vector3.UnitY, lastColor),
        ]);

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
