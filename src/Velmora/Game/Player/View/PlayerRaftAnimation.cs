/*
 * Switches the raft poses through animator parameters, whose names are hashed once for the class.
 * Boarding, leaving and taking a fish are triggers, set anew by each call, while fishing is a flag
 * that holds until it is cleared.
 */
using Platform.Animation;

namespace Velmora.Game.Player.View;

/// <summary>The hero's poses aboard the raft.</summary>
public sealed class PlayerRaftAnimation(Animator animator) : Behaviour
{
    /// <summary>
    /// The hashes below are made from these names, so a parameter renamed in the animator must be
    /// renamed here too.
    /// </summary>
    public const string EnterParameter = "RaftEnter";
    public const string ExitParameter = "RaftExit";
    public const string FishingParameter = "IsFishing";
    public const string TakeFishParameter = "TakeFish";

    private static readonly int EnterTrigger = Animator.Hash(EnterParameter);
    private static readonly int ExitTrigger = Animator.Hash(ExitParameter);
    private static readonly int IsFishing = Animator.Hash(FishingParameter);
    private static readonly int TakeFishTrigger = Animator.Hash(TakeFishParameter);

    public void EnterRaft() => animator.SetTrigger(EnterTrigger);

    public void ExitRaft() => animator.SetTrigger(ExitTrigger);

    /// <summary>
    /// Taking a fish leaves this flag as it is; only StopFishing clears it.
    /// </summary>
    public void StartFishing() => animator.SetBool(IsFishing, true);

    public void StopFishing() => animator.SetBool(IsFishing, false);

    public void TakeFish() => animator.SetTrigger(TakeFishTrigger);
}
