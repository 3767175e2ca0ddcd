namespace Velmora.Content.Clips;

/// <summary>What the game sets on the animators of figures and resource nodes.</summary>
public static class ClipParameters
{
    /// <summary>Float: how far the hero's stick is pushed, from 0 to 1.</summary>
    public const string Direction = "Direction";

    /// <summary>Float: the speed of a worker or an enemy, in units per second.</summary>
    public const string WalkerSpeed = "Walker Speed";

    /// <summary>Integer: 0 while alive.</summary>
    public const string Death = "Death";

    // Flags
    public const string Chop = "Chop";
    public const string Mine = "Mine";
    public const string Reap = "Reap";
    public const string IsFishing = "IsFishing";
    public const string Gathering = "Gathering";
    public const string Sit = "Sit";
    public const string Interaction = "Interaction";

    // Triggers
    public const string Dig = "Dig";
    public const string Dodge = "Dodge";
    public const string Attack = "Attack";
    public const string Shoot = "Shoot";
    public const string Resurrection = "Resurrection";
    public const string RaftEnter = "RaftEnter";
    public const string RaftExit = "RaftExit";
    public const string TakeFish = "TakeFish";
    public const string DropValuable = "Drop Valuable";
}
