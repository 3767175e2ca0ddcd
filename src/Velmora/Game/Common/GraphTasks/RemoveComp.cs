/*
 * Graph action that takes the T component off the entity and succeeds within Start, so the graph
 * can move on at once.
 */
using Platform.Graphs;

namespace Velmora.Game.Common.GraphTasks;

public sealed class RemoveComp<T> : BaseEntityAction
    where T : struct
{
    public override string Category => TaskCategories.Ecs;
    public override string Description =>
        "Removes component from entity. You can check if components exist using Check Component Condition";

    protected override Outcome Start()
    {
        Entity.Value.RemoveComponent<T>();
        return Outcome.Success;
    }
}
