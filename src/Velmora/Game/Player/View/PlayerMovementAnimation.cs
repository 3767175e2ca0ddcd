/*
 * Feeds one animator parameter with the length of the steering vector: (0.3, 0.4) gives 0.5,
 * whichever way it points, and a reset gives 0.
 */
using Platform.Animation;

namespace Velmora.Game.Player.View;

/// <summary>Blends the hero from standing to running.</summary>
public sealed class PlayerMovementAnimation(Animator animator, string directionParameter) : Behaviour
{
    private readonly int _direction = Animator.Hash(directionParameter);

    public void SetDirection(Vector2 direction) => animator.SetFloat(_direction, direction.Length());

    public void ResetDirection() => animator.SetFloat(_direction, 0);
}
