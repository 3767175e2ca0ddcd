using Platform.Graphs;

namespace Velmora.Game.Common.GraphTasks;

/// <summary>An action on an entity.</summary>
public abstract class BaseEntityAction : ActionTask
{
    public Parameter<Entity> Entity { get; init; }
}
