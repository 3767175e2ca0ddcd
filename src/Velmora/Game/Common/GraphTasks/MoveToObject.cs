using Platform.Graphs;
using Platform.Graphs.Tasks;

namespace Velmora.Game.Common.GraphTasks;

/// <summary>Moves the agent to an object, which may itself be moving.</summary>
public sealed class MoveToObject : MoveTask
{
    public required Parameter<SceneObject?> Target { get; init; }

    public override string Info => $"Seek {Target}";

    protected override Vector3? Destination => Target.Value is { IsDestroyed: false } target ? target.Position : null;
}
