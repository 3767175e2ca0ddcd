/*
 * Graph action that writes the current value of Component onto the entity and succeeds within
 * Start, so it never spans frames; both parameters are read at each start.
 */
using Platform.Graphs;

namespace Velmora.Game.Common.GraphTasks;

/// <summary>Replaces a <typeparamref name="T"/> that the entity holds already.</summary>
public sealed class AddComp<T> : BaseEntityAction
    where T : struct
{
    public required Parameter<T> Component { get; init; }

    public override string Category => TaskCategories.Ecs;
    public override string Description =>
        "Adds component from entity. You can check if components exist using Check Component Condition";

    protected override Outcome Start()
    {
        Entity.Value.AddComponent(Component.Value);
        return Outcome.Success;
    }
}
