using Platform;
using Platform.Drawing;

namespace Velmora.Desktop.Rendering;

/// <summary>Squares from -1 to 1, for passes whose fragment shader does all the work.</summary>
internal static class Quads
{
    public static readonly Mesh FacingViewer = Square(Vector3.UnitY, Vector3.UnitX);
    public static readonly Mesh FacingUp = Square(Vector3.UnitZ, Vector3.UnitX);

    private static Mesh Square(Vector3 up, Vector3 right)
    {
        Vector3[] corners = [-up - right, up - right, up + right, -up - right, up + right, right - up];
        return new Mesh([.. corners.Select(corner => new Vertex(corner, Vector3.Cross(up, right), Color.White))]);
    }
}
