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

    public const string Digging = "Digging";
    public const string EndOfDigging = "EndOfDigging";
    public const string DodgeBegins = "DodgeBegins";
    public const string DodgeEnds = "DodgeEnds";
    public const string Fishrod = "Fishrod";
    public const string AttackAction = "Attack Action Frame";
    public const string AttackEnd = "Attack End Frame";
    public const string DeathEnd = "Death End Frame";
    public const string ResurrectionEnd = "Resurrection End Frame";
}
