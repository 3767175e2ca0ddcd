/*
 * Holds the shared paints that models hand to Shape's primitives. In a pair, the first number
 * colours the bottom of a primitive and the second its top, so a change here recolours each model
 * that names the paint. Paint is a read-only struct: a derived tone such as Leather * 0.84f in
 * Tools is a new value and leaves the shared one as it was.
 */
namespace Velmora.Content.Models.Kit;

/// <summary>The colours of the world. Nothing is black or neutral grey: shade leans to violet.</summary>
public static class Palette
{
    // Land
    public static readonly Paint Turf = new(0x4C9E45, 0x7CC44A);
    public static readonly Paint Cliff = new(0x8F6558, 0xDDA872);
    public static readonly Paint Soil = new(0x7A4A34, 0x9C6440);
    public static readonly Paint Snow = new(0xC5D6F2, 0xFBFDFF);
    public static readonly Paint Ice = new(0x7CC0EE, 0xDDF6FF, gloss: 0.7f);

    // Plants
    public static readonly Paint Leaf = new(0x0F7355, 0x6ED047);
    public static readonly Paint Frond = new(0x2A9A55, 0x8ADB4A);
    public static readonly Paint Needles = new(0x17705C, 0x45B86A);
    public static readonly Paint FrostLeaf = new(0x1B5566, 0x3F9C8F);
    public static readonly Paint Autumn = new(0xE0622F, 0xFFC93F);
    public static readonly Paint Blossom = new(0xE0679A, 0xFFC4D6);
    public static readonly Paint Grain = new(0xEBA32A, 0xFFDE5C);
    public static readonly Paint Straw = new(0xF0BE55, 0xFFE38A);
    public static readonly Paint Berry = new(0xC81E55, 0xFF6480, gloss: 0.5f);

    // Timber
    public static readonly Paint Bark = new(0x86512F, 0xAE703E);
    public static readonly Paint Wood = new(0x9A5F36, 0xC4844A);
    public static readonly Paint Plank = new(0xCB9152, 0xEDB873);
    /// <summary>
    /// Both ends of the gradient are equal, so a cut face has one colour whatever its height.
    /// </summary>
    public static readonly Paint CutWood = Paint.Flat(0xFBDCA0);

    // Minerals
    public static readonly Paint Stone = new(0x7C84A6, 0xCDD2E0);
    public static readonly Paint DarkStone = new(0x4E5273, 0x8B90B0);
    public static readonly Paint VioletStone = new(0x5E5494, 0xA79BD6);
    public static readonly Paint Brick = new(0xCF5A42, 0xF08A62);
    public static readonly Paint Rust = new(0xC4552F, 0xFFA866, gloss: 0.5f);
    /// <summary>
    /// The multiply operator changes only the two colours, so Steel * 0.9f keeps this gloss.
    /// </summary>
    public static readonly Paint Steel = new(0x9FB2CF, 0xEEF5FF, gloss: 0.6f);
    public static readonly Paint Gold = new(0xF59E1B, 0xFFE14D, gloss: 0.6f);
    public static readonly Paint Crystal = new(0x3D8BF0, 0x9DF3FF, gloss: 0.8f);
    public static readonly Paint Amethyst = new(0xB03BE0, 0xFF9BF0, gloss: 0.8f);

    // Made things
    public static readonly Paint Plaster = new(0xEBCFA6, 0xFFF6E0);
    public static readonly Paint Cloth = new(0xEDE3D6, 0xFFFDF5);
    public static readonly Paint Leather = new(0xB5602A, 0xEB9440);
    public static readonly Paint Red = new(0xD23F3A, 0xF56A4E);
    public static readonly Paint Blue = new(0x2563C9, 0x429BF5);
    public static readonly Paint Teal = new(0x16938F, 0x35C7B4);
    public static readonly Paint Green = new(0x3C9E3C, 0x8FE34D);
    /// <summary>
    /// The top stays pure white, while the bottom is scaled by 0.84, 0.82 and 0.88. Green loses the
    /// most, which gives the violet lean.
    /// </summary>
    public static readonly Paint White = Paint.Shaded(0xFFFFFF);
    /// <summary>
    /// Blue is the strongest channel, so even this dark tone reads as violet and not as black.
    /// </summary>
    public static readonly Paint Ink = Paint.Flat(0x33294A);
}
