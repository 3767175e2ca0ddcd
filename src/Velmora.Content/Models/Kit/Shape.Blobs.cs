/*
 * Makes balls and ellipsoids by stretching, turning and denting a unit sphere. The three spheres
 * are built once, each as a flat list of corners in which every three make a face, and are only
 * read afterwards. Blob picks one by detail, works out each face's corners and normals, and passes
 * them to Emit, which applies the current frame.
 */
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Kit;

// The round primitives, all made from a subdivided icosahedron.
public sealed partial class Shape
{
    private const float GoldenRatio = 1.618034f;

    private static readonly Vector3[][] UnitSpheres = BuildUnitSpheres();

    /// <param name="detail">0, 1 or 2 for 20, 80 or 320 faces.</param>
    public void Ball(Vector3 centre, float radius, Paint paint, int detail = 1) =>
        Blob(centre, new Vector3(radius), paint, detail);

    /// <summary>An ellipsoid.</summary>
    /// <param name="detail">0, 1 or 2 for 20, 80 or 320 faces.</param>
    /// <param name="rough">The depth of its seeded dents, as a share of the radius.</param>
    /// <param name="smooth">From faceted (0) to round (1) shading.</param>
    public void Blob(Vector3 centre, Vector3 radii, Paint paint, int detail = 1, float rough = 0, float smooth = 1)
    {
        // A seeded number is drawn only for rough blobs, so adding a plain one does not shift the
        // variation of what follows. A phase of 0 also means no spin.
        var phase = rough > 0 ? Vary(0, 50) : 0;
        var spin = Quaternion.CreateFromYawPitchRoll(phase, phase * 2, 0);
        var sphere = UnitSpheres[detail];
        Span<Vector3> units = stackalloc Vector3[3];
        Span<Vector3> points = stackalloc Vector3[3];
        for (var face = 0; face < sphere.Length; face += 3)
        {
            for (var i = 0; i < 3; i++)
            {
                units[i] = Vector3.Transform(sphere[face + i], spin);
                // The dent depends only on the direction and the phase, so corners that
                // neighbouring faces share move alike and no cracks open.
                var dent = MathF.Sin(Vector3.Dot(units[i], V(12.9f, 7.3f, 17.1f)) + phase);
                points[i] = centre + units[i] * radii * (1 + rough * dent);
            }

            // Taken from the dented points, so faceted shading shows the dents.
            var flat = Vector3.Normalize(Vector3.Cross(points[1] - points[0], points[2] - points[0]));
            // Dividing by the radii gives an ellipsoid's true normal. The height runs from -0.05
            // to 1.05 and Paint.At clamps it, so the end colours are reached just before the
            // poles.
            for (var i = 0; i < 3; i++)
                Emit(
                    points[i],
                    Vector3.Lerp(flat, Vector3.Normalize(units[i] / radii), smooth),
                    paint,
                    units[i].Y * 0.55f + 0.5f
                );
        }
    }

    private static Vector3[][] BuildUnitSpheres()
    {
        const float g = GoldenRatio;
        Vector3[] corners =
        [
            V(-1, g, 0),
            V(1, g, 0),
            V(-1, -g, 0),
            V(1, -g, 0),
            V(0, -1, g),
            V(0, 1, g),
            V(0, -1, -g),
            V(0, 1, -g),
            V(g, 0, -1),
            V(g, 0, 1),
            V(-g, 0, -1),
            V(-g, 0, 1),
        ];
        // csharpier-ignore
        int[] faces =
        [
            0, 11, 5,  0, 5, 1,  0, 1, 7,  0, 7, 10,  0, 10, 11,  1, 5, 9,  5, 11, 4,  11, 10, 2,  10, 7, 6,  7, 1, 8,
            3, 9, 4,  3, 4, 2,  3, 2, 6,  3, 6, 8,  3, 8, 9,  4, 9, 5,  2, 4, 11,  6, 2, 10,  8, 6, 7,  9, 8, 1,
        ];
        // Corners are copied out per face, in the winding that makes the normals point outwards.
        var coarse = Array.ConvertAll(faces, corner => Vector3.Normalize(corners[corner]));
        var medium = Subdivide(coarse);
        return [coarse, medium, Subdivide(medium)];
    }

    private static Vector3[] Subdivide(Vector3[] sphere)
    {
        var finer = new List<Vector3>(sphere.Length * 4);
        for (var face = 0; face < sphere.Length; face += 3)
        {
            var (a, b, c) = (sphere[face], sphere[face + 1], sphere[face + 2]);
            var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
            // Three corner triangles and the middle one keep the winding of the face they replace,
            // so 20 faces become 80, then 320. Normalizing the midpoints has already pushed them
            // out onto the sphere.
            finer.AddRange(a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca);
        }

        return [.. finer];
    }
}
