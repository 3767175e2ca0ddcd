using Platform.Drawing;
using Platform.Particles;
using Velmora.Content.Effects;
using Velmora.Content.Models.Kit;

namespace Velmora.Content.Models.Buildings;

/// <summary>How a building looks while it goes up and once it stands. It stands on its origin with its front towards -z.</summary>
/// <param name="footprint">Width and depth of what is solid, centred on the origin.</param>
/// <param name="drawBody">Draws all that does not move.</param>
public sealed class BuildingLook(Vector2 footprint, Action<Shape> drawBody)
{
    private static readonly Vector2 SiteFootprint = new(3.4f, 2.9f);

    public Vector2 Footprint => footprint;

    public IReadOnlyList<Rotor> Rotors { get; init; } = [];

    /// <summary>The mouth of a chimney that smokes.</summary>
    public Vector3? Chimney { get; init; }

    public Mesh Body => field ??= Shape.Build(drawBody);

    /// <summary>The site as it grows: footings, then walls, then the scaffold round them. Each stage is whole in itself.</summary>
    public IReadOnlyList<Mesh> Stages =>
        field ??= [
            Site(BuildingSite.Foundation),
            Site(BuildingSite.Foundation, BuildingSite.Brickwork),
            Site(BuildingSite.Mesh),
        ];

    public Icon Icon => field ??= new Icon(() => Shape.Build(DrawWhole), yaw: -22, pitch: 16);

    /// <summary>The finished building, with its wheels turning and its chimney smoking.</summary>
    public SceneObject Build()
    {
        var model = new SceneObject("Model")
        {
            new MeshRenderer(Body) { FadesInTheWay = true },
            new ContactShade(footprint.Length() * 0.6f),
        };
        foreach (var rotor in Rotors)
            model.Add(rotor.Build());
        if (Chimney is { } mouth)
            model.Add(new SceneObject("Smoke", mouth) { new ParticleEmitter(Puffs.Smoke) { PlaysOnEnable = true } });
        return model;
    }

    private Mesh Site(params Mesh[] layers)
    {
        var fit = footprint / SiteFootprint;
        return Shape.Build(shape =>
        {
            foreach (var layer in layers)
                shape.Add(layer, scale: Math.Clamp(MathF.Min(fit.X, fit.Y), 0.7f, 1.2f));
        });
    }

    private void DrawWhole(Shape shape)
    {
        shape.Add(Body);
        foreach (var rotor in Rotors)
            shape.Add(rotor.Mesh, rotor.Hub);
    }
}
