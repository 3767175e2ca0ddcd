using Platform.Physics;
using Platform.Tweens;
using Velmora.Game.Common.Settings;
using Velmora.Utils;

namespace Velmora.Game.Common.Drop;

/// <summary>Throws things in a short jump to a random spot of ground.</summary>
[InjectService(typeof(GlobalGameModule))]
public sealed class DropService(PhysicsSettings physicsSettings)
{
    /// <summary>Where drops come to rest, in world space.</summary>
    public const float RestingHeight = 1;

    private const float JumpHeight = 3;
    private const float JumpSeconds = 0.5f;
    private const float RayLength = 10;
    private const int TriesPerRadius = 25;

    public void Drop(SceneObject transform, Action onDropped, float radius) =>
        Drop(transform, onDropped, transform.Position, radius);

    /// <summary>Killing the object's tweens ends the jump without <paramref name="onDropped"/>.</summary>
    public void Drop(SceneObject transform, Action onDropped, Vector3 centerPosition, float radius)
    {
        var destination = GetAboveGroundPosition(centerPosition + Vector3.UnitY, radius);
        transform.JumpTo(destination, JumpHeight, jumps: 1, JumpSeconds).OnComplete(onDropped);
    }

    /// <summary>A spot over ground on the circle, else on ever smaller ones, else the position asked for.</summary>
    public Vector3 GetAboveGroundPosition(Vector3 requestPosition, float requestRadius)
    {
        for (var radius = requestRadius; radius > 0; radius--)
        {
            for (var tries = 0; tries < TriesPerRadius; tries++)
            {
                var origin = RandomUtils.RandomAtCircleEdge(requestPosition, radius);
                if (PhysicsQuery.Raycast(origin, -Vector3.UnitY, RayLength, physicsSettings.groundLayer, out RayHit _))
                    return origin with { Y = RestingHeight };
            }
        }

        return requestPosition;
    }
}
