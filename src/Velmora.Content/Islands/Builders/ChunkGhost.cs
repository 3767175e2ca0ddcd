using Platform.Animation;
using Platform.Drawing;
using Platform.Tweens;
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Land;

namespace Velmora.Content.Islands.Builders;

/// <summary>What stands for a locked chunk: its shape on the water, a lock, and a ring on the beach to pay from.</summary>
internal static class ChunkGhost
{
    public const string LockPart = "ChunkLock";

    /// <summary>Where the lock ends and the price begins.</summary>
    public const float LockTop = 1.9f;

    private const float LockFoot = 0.1f;
    private const float LockScale = 1.7f;

    // It leans back to face the camera.
    private const float LockPitch = 25;
    private const float RingRadius = 1;
    private const float RingInland = 0.6f;
    private const float AppearingScale = 0.6f;
    private const float AppearingSeconds = 0.35f;

    private static readonly AnimatorController Bobbing = AnimatorController.Playing(
        AnimationClip
            .Loop("Bob", seconds: 2.6f)
            .Move(AnimationClip.Self, (0, 0, 0, 0), (0.5f, 0, 0.14f, 0))
            .Turn(AnimationClip.Self, (0.25f, 0, -12, 0), (0.75f, 0, 12, 0))
    );

    private static Mesh Ring =>
        field ??= Shape.Build(shape =>
            Landforms.Dashes(shape, Contour.Trace(point => point.Length() - RingRadius), height: 0, period: 0.62f)
        );

    /// <summary>Both places are about the chunk's centre.</summary>
    public static SceneObject Build(ChunkModel model, Vector2 pouringSpot, Vector2 lockPlace)
    {
        var ring = pouringSpot + pouringSpot.Normalized() * RingInland;
        var padlock = new SceneObject("Padlock")
        {
            LocalScale = new(LockScale),
            LocalRotation = Rotations.Euler(new(LockPitch, 0, 0)),
        };
        padlock.Add(new MeshRenderer(Symbols.Padlock));
        padlock.Add(new Animator(Bobbing));

        var ghost = model.BuildGhost();
        ghost.Add(new SceneObject(LockPart, lockPlace.AtHeight(LockFoot)) { padlock });
        ghost.Add(
            new SceneObject("Ring", ring.AtHeight(Levels.Ground)) { new MeshRenderer(Ring) { CastsShadow = false } }
        );
        return ghost;
    }

    public static void PlayAppearance(SceneObject ghost)
    {
        ghost.LocalScale = new(AppearingScale);
        ghost.ScaleTo(Vector3.One, AppearingSeconds).WithEase(Ease.OutBack);
    }
}
