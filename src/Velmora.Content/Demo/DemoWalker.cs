/*
 * Reads the keys on each fixed step, then sets the animator's direction, moves the body and turns
 * it towards the way it goes.
 */
using Platform.Animation;
using Platform.Input;
using Platform.Physics;
using Velmora.Content.Clips;
using Key = Platform.Input.Key;

namespace Velmora.Content.Demo;

/// <summary>Walks a figure by the arrow keys or WASD.</summary>
internal sealed class DemoWalker(RigidBody body, Animator animator) : Behaviour, IFixedListener
{
    private const float Speed = 6;
    private const float TurnSpeed = 720;

    private static readonly int Direction = Animator.Hash(ClipParameters.Direction);

    public void OnFixedStep()
    {
        // Opposite keys cancel out, and normalising keeps a diagonal such as (1, 0, 1) from being
        // faster than a straight walk.
        var way = new Vector3(
            Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
            0,
            Held(Key.W, Key.Up) - Held(Key.S, Key.Down)
        ).Normalized();
        animator.SetFloat(Direction, way.Length());
        body.MoveTo(body.Position + way * (Speed * Time.FixedDelta));
        // Standing still gives no direction to look in, so the last facing is kept. At 720 degrees
        // a second, a half turn takes 0.25 s.
        if (way != Vector3.Zero)
            body.Rotation = Rotations.RotateTowards(body.Rotation, Rotations.Look(way), TurnSpeed * Time.FixedDelta);
    }

    private static int Held(Key letter, Key arrow) => InputState.IsDown(letter) || InputState.IsDown(arrow) ? 1 : 0;
}
