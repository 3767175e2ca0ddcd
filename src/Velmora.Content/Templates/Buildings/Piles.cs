using Platform.Drawing;

namespace Velmora.Content.Templates.Buildings;

internal static class Piles
{
    private const float Floor = 0.2f;
    private const float Width = 1.35f;
    private const int BottomRow = 3;

    // Boards are drawn thicker than they are, or a pile of them would not be seen to grow.
    private const float Thinnest = 0.24f;

    /// <summary>The pieces of a pyramid on a pallet, from the bottom up.</summary>
    public static IEnumerable<SceneObject> Of(Mesh piece)
    {
        // Long pieces lie side by side, with their ends to the camera.
        var size = piece.Bounds.Size;
        var turn = size.X > size.Z ? Rotations.Yaw(90) : Quaternion.Identity;
        var step = Width / BottomRow;
        var scale = MathF.Min(1.1f, step * 1.1f / MathF.Min(size.X, size.Z));
        var height = MathF.Max(Thinnest, size.Y * scale);
        for (var row = 0; row < BottomRow; row++)
        {
            var count = BottomRow - row;
            for (var i = 0; i < count; i++)
            {
                var at = new Vector3(
                    (i - (count - 1) / 2f) * step,
                    Floor + height / 2 + row * MathF.Min(height, step) * 0.9f,
                    0
                );
                var laid = new SceneObject("Piece", at)
                {
                    LocalRotation = turn,
                    LocalScale = new(scale, height / size.Y, scale),
                };
                yield return laid.Add(new MeshRenderer(piece)).SceneObject;
            }
        }
    }
}
