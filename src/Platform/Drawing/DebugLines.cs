/*
 * Draws debug lines as stretched copies of one thin stroke mesh. Draw creates the swarm on first
 * use and adds to its list, which Count and CopyAt then expose as copies. The list is stamped with
 * the frame that filled it, so old lines lapse without a per-frame cleanup.
 */
using System.Runtime.CompilerServices;
using Platform.Scenes;

namespace Platform.Drawing;

/// <summary>Lines in the world that last for one frame. Only a development build keeps them.</summary>
public sealed class DebugLines : Swarm
{
    private const float HalfWidth = 0.025f;

    private static readonly PerBoot<StrongBox<DebugLines?>> Shown = new();

    private readonly List<(Vector3 From, Vector3 To)> _lines = [];
    private long _frame;

    private DebugLines() { }

    /// <summary>
    /// Only the next Add empties the list, so without this check a frame that adds nothing would
    /// still show old lines.
    /// </summary>
    public override int Count => _frame == Time.Frame ? _lines.Count : 0;

    public static void Draw(Vector3 from, Vector3 to)
    {
        if (Engine.Options.IsDevelopmentBuild)
            (Shown.Value.Value ??= Create()).Add(from, to);
    }

    public override (Matrix4x4 Place, Color Tint) CopyAt(int index)
    {
        var (from, to) = _lines[index];
        var place =
            Matrix4x4.CreateScale(1, 1, Vector3.Distance(from, to))
            * Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from))
            * Matrix4x4.CreateTranslation(from);
        return (place, Color.White);
    }

    private static DebugLines Create()
    {
        var stroke = new Mesh([
            .. Ribbon(Vector3.UnitX),
            .. Ribbon(-Vector3.UnitX),
            .. Ribbon(Vector3.UnitY),
            .. Ribbon(-Vector3.UnitY),
        ]);
        var lines = new SceneObject(nameof(DebugLines)).Add(new DebugLines { Mesh = stroke });
        lines.SceneObject.KeepAcrossSceneLoads();
        return lines;
    }

    // One unit along +Z. Two crossed ribbons, each with both its faces, show from every side.
    private static IEnumerable<Vertex> Ribbon(Vector3 across)
    {
        var (side, end) = (across * HalfWidth, Vector3.UnitZ);
        // The corners wind so that each triangle faces along cross(end, across); negating across
        // therefore gives the opposite face.
        Vector3[] corners = [-side, end - side, end + side, -side, end + side, side];
        return corners.Select(corner => new Vertex(corner, Vector3.Cross(end, across), Color.White, Shading.Glow));
    }

    private void Add(Vector3 from, Vector3 to)
    {
        if (_frame != Time.Frame)
            _lines.Clear();

        _frame = Time.Frame;
        _lines.Add((from, to));
    }
}
