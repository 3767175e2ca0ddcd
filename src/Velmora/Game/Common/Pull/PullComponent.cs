namespace Velmora.Game.Common.Pull;

/// <summary>Flies the entity's object to a target, level and ever faster, for as long as the entity has this.</summary>
public struct PullComponent
{
    public SceneObject target;

    /// <summary>Units a second, gained each second.</summary>
    public float acceleration;

    /// <summary>Units a second.</summary>
    public float speed;

    /// <summary>Called in every frame from the arrival on, so it should end the flight.</summary>
    public Action? onCompleted;
}
