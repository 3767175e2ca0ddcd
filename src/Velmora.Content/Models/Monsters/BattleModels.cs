/*
 * Builds darts and warning sectors as meshes that are made on first use and then shared. Arrow and
 * Bolt are one Dart in different paints. Sector makes a pair of meshes for each angle out of flat
 * Bands and keeps them in a dictionary, so asking again for the same angle returns the same pair.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Monsters;

/// <summary>Shots, which point along +x, and the marks that warn of attacks.</summary>
public static class BattleModels
{
    private const float DegreesPerFacet = 7.5f;
    private const float RimWidth = 0.04f;
    private const uint Danger = 0xFF3040;

    private static readonly Dictionary<float, (Mesh, Mesh)> Sectors = [];

    public static Mesh Arrow => field ??= Dart(CutWood, Paint.Glow(0xDFF4FF, 0xFFFFFF), feathers: Teal);

    /// <summary>The enemies' shot. It glows, to be seen coming.</summary>
    public static Mesh Bolt =>
        field ??= Dart(Paint.Glow(0xFF6BB0, 0xFF6BB0), Paint.Glow(0xFFD0FA, 0xFFFFFF), Paint.Glow(0xE02B70, 0xFF4F9A));

    /// <summary>A flat sector of radius 1 about +z: faint with a bright rim, and the filling for it.</summary>
    public static (Mesh Outline, Mesh Filling) Sector(float degrees)
    {
        if (Sectors.TryGetValue(degrees, out var made))
            return made;

        var outline = Shape.Build(shape =>
        {
            // The faint area stops at 0.96, where the rim begins, so the two transparent bands do
            // not overlap and darken each other.
            Band(shape, degrees, inner: 0, outer: 1 - RimWidth, Paint.Glow(Danger, Danger, alpha: 0.22f));
            Band(shape, degrees, inner: 1 - RimWidth, outer: 1, Paint.Glow(0xFF5A50, 0xFF5A50, alpha: 0.9f));
        });
        var filling = Shape.Build(shape =>
            Band(shape, degrees, inner: 0, outer: 1, Paint.Glow(Danger, Danger, alpha: 0.4f))
        );
        return Sectors[degrees] = (outline, filling);
    }

    private static void Band(Shape shape, float degrees, float inner, float outer, Paint paint)
    {
        // Rounding up keeps a facet to 7.5 degrees or less: 100 degrees gives 14 facets of about
        // 7.14. Zero degrees gives no triangles.
        var facets = (int)MathF.Ceiling(degrees / DegreesPerFacet);
        for (var i = 0; i < facets; i++)
        {
            // Polar has +z at 90 degrees, so the sector is centred there: 90 degrees wide runs
            // from 45 to 135.
            var from = 90 - degrees / 2 + degrees * i / facets;
            var to = from + degrees / facets;
            shape.Triangle(Polar(from, inner), Polar(to, outer), Polar(from, outer), paint);
            // With inner at zero both inner corners coincide, and this triangle would have no
            // area.
            if (inner > 0)
                shape.Triangle(Polar(from, inner), Polar(to, inner), Polar(to, outer), paint);
        }
    }

    private static Mesh Dart(Paint shaft, Paint head, Paint feathers) =>
        Shape.Build(shape =>
        {
            shape.Rod(V(-0.9f, 0, 0), V(0, 0, 0), 0.05f, shaft, sides: 4);
            // Starts 0.08 behind the shaft's end to leave no gap. The origin is at that end, 0.32
            // behind the tip.
            shape.Rod(V(-0.08f, 0, 0), V(0.32f, 0, 0), 0.16f, head, endRadius: 0, sides: 4);
            shape.Rod(V(-0.98f, 0, 0), V(-0.6f, 0, 0), 0.17f, feathers, endRadius: 0.04f, sides: 3);
        });
}
