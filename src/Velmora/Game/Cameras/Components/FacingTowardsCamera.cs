namespace Velmora.Game.Cameras.Components;

/// <summary>Keeps an object turned as the camera is, so that it shows its face.</summary>
[Prototype("FacingTowardsCamera", "Camera")]
public struct FacingTowardsCamera
{
    public SceneObject target;

    /// <summary>Euler angles in degrees, in the camera's own frame.</summary>
    public Vector3 rotationOffset;
}
