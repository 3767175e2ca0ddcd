using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;

namespace Velmora.Content.Models.Figures;

/// <summary>
/// A short description of anything that walks on two legs. Keep one per kind of figure: it holds the meshes.
/// </summary>
/// <remarks>
/// Face, eyes, hair and hat are drawn about the centre of a head of radius 0.45 that looks along +z; the outfit is
/// drawn about the waist.
/// </remarks>
public sealed class FigureLook
{
    public required Paint Skin { get; init; }

    public required Paint Shirt { get; init; }

    public required Paint Trousers { get; init; }

    public Paint Boots { get; init; } = Bark;

    /// <summary>At 1 the figure is about 2 tall.</summary>
    public float Scale { get; init; } = 1.1f;

    /// <summary>Widens the torso and limbs: 0.85 is bony, 1.6 is an ogre.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Everything on the head but eyes, hair and hat; it is given the skin.</summary>
    public Action<Shape, Paint> Face { get; init; } = Faces.Friendly;

    /// <summary>Drawn apart from the face, so that they can blink.</summary>
    public Action<Shape> Eyes { get; init; } = Faces.BrightEyes;

    public Action<Shape>? Hair { get; init; }

    public Action<Shape>? Hat { get; init; }

    /// <summary>What is worn over the shirt.</summary>
    public Action<Shape>? Outfit { get; init; }

    /// <summary>The head, as a picture for screens.</summary>
    public Icon Portrait =>
        field ??= new Icon(
            () =>
                Shape.Build(shape =>
                {
                    shape.Add(Meshes.Head);
                    shape.Add(Meshes.Eyes);
                    shape.Add(Meshes.Headwear);
                }),
            yaw: 168,
            pitch: 6
        );

    internal FigureMeshes Meshes => field ??= new FigureMeshes(this);
}
