using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Figures;

/// <summary>The rigid parts of one look, each about the joint that it turns on.</summary>
internal sealed class FigureMeshes(FigureLook look)
{
    public const float ArmLength = 0.46f;
    public const float LegLength = 0.52f;

    public Mesh Head { get; } =
        Shape.Build(shape =>
        {
            shape.Blob(default, V(0.46f, 0.42f, 0.43f), look.Skin, detail: 2);
            look.Face(shape, look.Skin);
        });

    public Mesh Eyes { get; } = Shape.Build(look.Eyes);

    public Mesh Headwear { get; } =
        Shape.Build(shape =>
        {
            look.Hair?.Invoke(shape);
            look.Hat?.Invoke(shape);
        });

    public Mesh Torso { get; } =
        Shape.Build(shape =>
        {
            var girth = V(look.Girth, 1, look.Girth);
            shape.Box(V(0, 0.23f, 0), V(0.64f, 0.66f, 0.48f) * girth, look.Shirt, bevel: 0.15f);
            shape.Box(V(0, 0.01f, 0), V(0.67f, 0.11f, 0.51f) * girth, Bark, bevel: 0.05f);
            shape.Box(V(0, 0.01f, 0.25f) * girth, V(0.15f, 0.13f, 0.05f), Gold, bevel: 0.02f);
        });

    public Mesh Outfit { get; } = Shape.Build(shape => look.Outfit?.Invoke(shape));

    public Mesh Arm { get; } =
        Shape.Build(shape =>
        {
            var hand = V(0, -ArmLength, 0);
            shape.Ball(default, 0.145f * look.Girth, look.Shirt);
            shape.Rod(hand / 2, default, 0.13f * look.Girth, look.Shirt, sides: 8, smooth: true);
            shape.Rod(hand, hand / 2, 0.09f * look.Girth, look.Skin, sides: 8, smooth: true);
            shape.Ball(hand, 0.135f * look.Girth, look.Skin);
        });

    public Mesh Leg { get; } =
        Shape.Build(shape =>
        {
            shape.Rod(
                V(0, 0.12f - LegLength, 0),
                V(0, 0.05f, 0),
                0.11f * look.Girth,
                look.Trousers,
                endRadius: 0.145f * look.Girth,
                sides: 8,
                smooth: true
            );
            shape.Box(V(0, 0.11f - LegLength, 0.05f), V(0.26f * look.Girth, 0.22f, 0.38f), look.Boots, bevel: 0.08f);
        });
}
