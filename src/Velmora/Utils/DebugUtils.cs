using Platform.Drawing;

namespace Velmora.Utils;

public static class DebugUtils
{
    private const int Corners = 8;

    /// <summary>Shows the edges of an axis-aligned box for this frame, in a development build.</summary>
    public static void DrawDebugCube(Vector3 position, Vector3 size)
    {
        // A corner's number has a bit for each axis, and an edge joins two corners that differ in one.
        for (var corner = 0; corner < Corners; corner++)
        {
            for (var axis = 1; axis < Corners; axis <<= 1)
            {
                if ((corner & axis) == 0)
                    DebugLines.Draw(At(corner), At(corner | axis));
            }
        }

        Vector3 At(int corner) => position - size / 2 + size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
    }
}
