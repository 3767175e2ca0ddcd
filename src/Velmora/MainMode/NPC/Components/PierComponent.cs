using Velmora.MainMode.NPC.View;

namespace Velmora.MainMode.NPC.Components;

/// <summary>The jetty at which the worker who gathers a valuable keeps his boat.</summary>
[Prototype("PierComponent", "Default")]
public struct PierComponent
{
    public string valuableId;

    /// <summary>Where the boat lies.</summary>
    public SceneObject boatPoint;

    /// <summary>Where the worker steps in and out.</summary>
    public SceneObject npcSpawnPoint;
    public NpcBoatView boat;
}
