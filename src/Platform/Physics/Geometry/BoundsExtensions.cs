/*
 * Adds growing, sweeping and overlap tests to axis-aligned bounds, and converts them to the
 * physics library's box type.
 */
using Jitter2.LinearMath;
using Platform.Drawing;

namespace Platform.Physics.Geometry;

internal static class BoundsExtensions
{
    /// <summary>
    /// Moves each face out by the margin, so a width grows by twice that.
    /// </summary>
    public static Bounds Grown(this Bounds box, float margin) =>
        new(box.Min - new Vector3(margin), box.Max + new Vector3(margin));

    /// <summary>Everything the box passes through on its way along <paramref name="travel"/>.</summary>
    public static Bounds Swept(this Bounds box, Vector3 travel) =>
        box.Including(box.Min + travel).Including(box.Max + travel);

    /// <summary>
    /// Boxes that merely touch count as overlapping.
    /// </summary>
    public static bool Overlaps(this Bounds box, Bounds other) =>
        Vector3.LessThanOrEqualAll(box.Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, box.Max);

    public static JBoundingBox ToTreeBox(this Bounds box) => new(box.Min, box.Max);
}
