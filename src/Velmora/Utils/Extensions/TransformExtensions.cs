namespace Velmora.Utils.Extensions;

/// <summary>Geometry in the ground plane: heights are ignored.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// Compare the result with a squared range: an offset of (3, 5, 4) gives 9 + 16 = 25, for a
    /// distance of 5.
    /// </summary>
    public static float FlatSqrDistanceTo(this Vector3 from, Vector3 to) => (to - from).Flat().LengthSquared();

    public static Vector3 FlatPosition(this Vector3 position) => position.Flat();

    public static Vector3 FlatPosition(this SceneObject transform) => transform.Position.Flat();

    public static Quaternion FlatFromToRotation(this Vector3 from, Vector3 to) =>
        Rotations.FromTo(from.Flat(), to.Flat());
}
