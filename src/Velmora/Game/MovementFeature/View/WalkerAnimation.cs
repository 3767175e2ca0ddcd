using Platform.Animation;

namespace Velmora.Game.MovementFeature.View;

/// <summary>Tells a walking model's animator how fast it goes.</summary>
public sealed class WalkerAnimation : Behaviour
{
    private static readonly int SpeedParameter = Animator.Hash("Walker Speed");

    public required Animator Animator { get; init; }

    public void Walk(float speed) => Animator.SetFloat(SpeedParameter, speed);
}
