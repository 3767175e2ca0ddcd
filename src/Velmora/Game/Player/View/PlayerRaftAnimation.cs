using Platform.Animation;

namespace Velmora.Game.Player.View;

/// <summary>The hero's poses aboard the raft.</summary>
public sealed class PlayerRaftAnimation(Animator animator) : Behaviour
{
    private static readonly int EnterTrigger = Animator.Hash("RaftEnter");
    private static readonly int ExitTrigger = Animator.Hash("RaftExit");
    private static readonly int IsFishing = Animator.Hash("IsFishing");
    private static readonly int TakeFishTrigger = Animator.Hash("TakeFish");

    public void EnterRaft() => animator.SetTrigger(EnterTrigger);

    public void ExitRaft() => animator.SetTrigger(ExitTrigger);

    public void StartFishing() => animator.SetBool(IsFishing, true);

    public void StopFishing() => animator.SetBool(IsFishing, false);

    public void TakeFish() => animator.SetTrigger(TakeFishTrigger);
}
