using Velmora.Battle.FightFeature.View;
using Velmora.Game.Audio.View;
using Velmora.Game.Player.View;

namespace Velmora.Content.Clips;

/// <summary>The moments that figures' clips report.</summary>
public static class ClipEvents
{
    /// <summary>A tool strikes a resource node.</summary>
    public const string Hit = "Hit";

    /// <summary>A foot comes down.</summary>
    public const string Step = "Step";

    /// <summary>The shovel bites into the ground.</summary>
    public const string ShovelStroke = "ShovelStroke";

    public const string DodgeBegins = "DodgeBegins";

    // The rules listen for these, so their names are the rules' own.
    public const string Digging = PlayerDiggingAnimation.DiggingEvent;
    public const string EndOfDigging = PlayerDiggingAnimation.EndDiggingEvent;
    public const string DodgeEnds = PlayerDodgeAnimation.FinishEvent;
    public const string Fishrod = UIFishingSounds.FishrodEvent;
    public const string AttackAction = AttackerAnimation.AttackActionEvent;
    public const string AttackEnd = AttackerAnimation.AttackEndEvent;
    public const string DeathEnd = DeathAnimation.DeathEndEvent;
    public const string ResurrectionEnd = ResurrectionAnimation.ResurrectionEndEvent;
}
