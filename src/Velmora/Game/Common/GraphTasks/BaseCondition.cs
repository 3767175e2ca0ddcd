using Platform.Graphs;

namespace Velmora.Game.Common.GraphTasks;

/// <summary>A question about an entity.</summary>
public abstract class BaseCondition : ConditionTask
{
    public required Parameter<Entity> Entity { get; init; }
}
