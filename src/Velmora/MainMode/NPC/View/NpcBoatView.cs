namespace Velmora.MainMode.NPC.View;

/// <summary>A worker's boat. Its object carries the agent that steers it.</summary>
public sealed class NpcBoatView : Behaviour
{
    /// <summary>The seat.</summary>
    public required SceneObject NpcParent { get; init; }
}
