namespace Velmora.Game.Common.View;

/// <summary>
/// Holds one rotation in the world, however the object's parent turns. Nothing in the game uses it yet.
/// </summary>
public sealed class SaveOriginRotationBehaviour : Behaviour, ILateListener
{
    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Origin { get; init; }

    void ILateListener.OnLateFrame() => SceneObject.Rotation = Rotations.Euler(Origin);
}
