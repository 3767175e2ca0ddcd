using System.Runtime.InteropServices;
using Platform.Drawing;

namespace Velmora.Content.Models.Kit;

/// <summary>Builds a mesh out of painted primitives, in metres and degrees.</summary>
/// <example>
/// A model is a property that builds on first use:
/// <code>public static Mesh Post => field ??= Shape.Build(shape => shape.Box(V(0, 1, 0), V(0.2f, 2, 0.2f), Wood));</code>
/// </example>
public sealed partial class Shape
{
    // Building the world makes a million vertices; the lists they grow in are kept for the next build, nested ones
    // included, so that only the finished meshes are left for the collector. Builds on other threads share them, and
    // what several builds at once grew beyond what one build nests is left to the collector too.
    private const int MostSpareLists = 8;
    private static readonly Stack<List<Vertex>> SpareLists = new();

    private readonly List<Vertex> _vertices;
    private readonly Random _random;
    private Matrix4x4 _frame = Matrix4x4.Identity;

    private Shape(int seed, List<Vertex> vertices) => (_random, _vertices) = (new Random(seed), vertices);

    /// <param name="seed">Picks the variation: the same seed always gives the same mesh.</param>
    public static Mesh Build(Action<Shape> build, int seed = 7) =>
        Build(build, seed, vertices => Mesh.Shared(CollectionsMarshal.AsSpan(vertices)));

    /// <summary>
    /// Builds a wide mesh as up to four, one for each quarter about the origin that a triangle's middle lies in, so
    /// that the camera and the sun pass over the quarters they do not see. Together they are what one build gives.
    /// </summary>
    public static Mesh[] BuildQuartered(Action<Shape> build, int seed = 7) => Build(build, seed, Quartered);

    private static T Build<T>(Action<Shape> build, int seed, Func<List<Vertex>, T> finish)
    {
        var vertices = TakeSpareList();
        try
        {
            build(new Shape(seed, vertices));
            return finish(vertices);
        }
        finally
        {
            GiveBack(vertices);
        }
    }

    private static Mesh[] Quartered(List<Vertex> whole)
    {
        List<Vertex>[] quarters = [TakeSpareList(), TakeSpareList(), TakeSpareList(), TakeSpareList()];
        try
        {
            var corners = CollectionsMarshal.AsSpan(whole);
            for (var first = 0; first < corners.Length; first += 3)
            {
                var middle = corners[first].Position + corners[first + 1].Position + corners[first + 2].Position;
                quarters[(middle.X < 0 ? 0 : 1) + (middle.Z < 0 ? 0 : 2)].AddRange(corners.Slice(first, 3));
            }

            return
            [
                .. quarters
                    .Where(quarter => quarter.Count > 0)
                    .Select(quarter => Mesh.Shared(CollectionsMarshal.AsSpan(quarter))),
            ];
        }
        finally
        {
            foreach (var quarter in quarters)
                GiveBack(quarter);
        }
    }

    private static List<Vertex> TakeSpareList()
    {
        lock (SpareLists)
            return SpareLists.TryPop(out var list) ? list : [];
    }

    private static void GiveBack(List<Vertex> list)
    {
        list.Clear();
        lock (SpareLists)
        {
            if (SpareLists.Count < MostSpareLists)
                SpareLists.Push(list);
        }
    }

    /// <summary>A resized copy of a mesh with the middle of its bounds at the origin.</summary>
    public static Mesh Centred(Mesh mesh, float scale = 1) =>
        Build(shape => shape.Add(mesh, -mesh.Bounds.Center * scale, scale: scale));

    /// <summary>The next seeded number in a range.</summary>
    public float Vary(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    /// <summary>Opens a local frame that lasts until the result is disposed.</summary>
    public Frame At(Vector3 origin, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1)
    {
        var frame = new Frame(this, _frame);
        var turn = Matrix4x4.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );
        _frame = Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(origin) * _frame;
        return frame;
    }

    /// <summary>Opens a local frame whose y axis points along a direction.</summary>
    public Frame Along(Vector3 origin, Vector3 direction, float scale = 1)
    {
        var up = Vector3.Normalize(direction);
        var yaw = float.RadiansToDegrees(MathF.Atan2(up.X, up.Z));
        var pitch = float.RadiansToDegrees(MathF.Acos(Math.Clamp(up.Y, -1, 1)));
        return At(origin, yaw, pitch, scale: scale);
    }

    /// <summary>Merges a finished mesh into this one.</summary>
    public void Add(Mesh mesh, Vector3 at = default, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1)
    {
        using var frame = At(at, yaw, pitch, roll, scale);
        foreach (var vertex in mesh.Packed)
            Emit(vertex.Unpack());
    }

    /// <summary>Bends every normal so far towards the sky, so that thin upright things are as bright as the ground.</summary>
    public void Brighten(float amount)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices))
            vertex = vertex with { Normal = Vector3.Normalize(vertex.Normal + Vector3.UnitY * amount) };
    }

    /// <summary>Lets the wind move everything so far, the more the further it is from a root.</summary>
    /// <param name="amount">How far a point at the given reach from the root may be carried.</param>
    public void Sway(float amount, float reach, Vector3 root = default)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices))
            vertex = vertex with { Sway = amount * Vector3.DistanceSquared(vertex.Position, root) / (reach * reach) };
    }

    private void Emit(Vector3 position, Vector3 normal, Paint paint, float height) =>
        Emit(new Vertex(position, normal, paint.At(height), paint.Surface, Gloss: paint.Gloss));

    private void Emit(Vertex vertex) =>
        _vertices.Add(
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, _frame),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, _frame)),
            }
        );

    /// <summary>A local frame; disposing it returns to the one outside.</summary>
    public readonly struct Frame(Shape shape, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => shape._frame = outer;
    }
}
