using Velmora.Battle.FightFeature.View;
using Velmora.Game.MovementFeature.View;
using Velmora.Game.Player.View;
using Velmora.MainMode.NPC.View;
using Velmora.MainMode.ProductionFeature.View;

namespace Velmora.Content.Clips;

/// <summary>
/// What the game sets on the animators of figures and resource nodes. Where the rules name a parameter themselves,
/// this takes their name.
/// </summary>
public static class ClipParameters
{
    /// <summary>Float: how far the hero's stick is pushed, from 0 to 1.</summary>
    public const string Direction = "Direction";

    /// <summary>Float: the speed of a worker or an enemy, in units per second.</summary>
    public const string WalkerSpeed = WalkerAnimation.SpeedParameterName;

    /// <summary>Integer: 0 while alive.</summary>
    public const string Death = DeathAnimation.AnimatorParameter;

    // Flags
    public const string Chop = "Chop";
    public const string Mine = "Mine";
    public const string Reap = "Reap";
    public const string IsFishing = PlayerRaftAnimation.FishingParameter;
    public const string Gathering = "Gathering";
    public const string Sit = NpcAnimationView.SitParameterName;
    public const string Interaction = ProductionView.InteractionAnimatorParameter;

    // Triggers
    public const string Dig = PlayerDiggingAnimation.Trigger;
    public const string Dodge = PlayerDodgeAnimation.Trigger;
    public const string Attack = AttackerAnimation.AnimatorParameter;
    public const string Shoot = "Shoot";
    public const string Resurrection = ResurrectionAnimation.AnimatorResurrectionParameter;
    public const string RaftEnter = PlayerRaftAnimation.EnterParameter;
    public const string RaftExit = PlayerRaftAnimation.ExitParameter;
    public const string TakeFish = PlayerRaftAnimation.TakeFishParameter;
    public const string DropValuable = ProductionView.DropValuableAnimatorParameter;
}
