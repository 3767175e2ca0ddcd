using Platform.Physics;
using Velmora.Game.Common.Components;
using Velmora.Game.Player.View;

namespace Velmora.Game.Player;

public static class PlayerMovementUtil
{
    private const float ProbeHeight = 10;

    /// <summary>Whether the ground just ahead of the hero is missing, or too steep to walk on.</summary>
    /// <param name="normal">That of the ground ahead; straight up where there is none.</param>
    public static bool IsNextToEdge(
        Entity playerEntity,
        Vector3 moveDirection,
        LayerMask groundLayer,
        out Vector3 normal
    )
    {
        var view = playerEntity.View<PlayerView>();
        var ahead = view.SceneObject.Position + moveDirection.Normalized() * view.groundCheckDistance;
        var origin = ahead + Vector3.UnitY * ProbeHeight;
        var isGround = PhysicsQuery.Raycast(origin, -Vector3.UnitY, view.groundCheckDepth, groundLayer, out RayHit hit);
        normal = isGround ? hit.Normal : Vector3.UnitY;
        return !isGround || Maths.Angle(normal, Vector3.UnitY) > view.allowedGroundAngle;
    }
}
