using Platform.Animation;

namespace Velmora.Game.MovementFeature.View;

/// <summary>Tells a walking model's animator how fast it goes.</summary>
public sealed class WalkerAnimation : Behaviour
{
    public const string SpeedParameterName = "Walker Speed";

    private static readonly int SpeedParameter = Animator.Hash(SpeedParameterName);

    public required Animator Animator { get; init; }

    public void Walk(float speed) => Animator.SetFloat(SpeedParameter, speed);
}
