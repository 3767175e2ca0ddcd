using Platform.Graphs;

namespace Velmora.Game.Common.GraphTasks;

/// <summary>Asks the entity of a scene object. An absent object, or one without a provider, has no components.</summary>
public sealed class CheckCompProvided<T> : ConditionTask
    where T : struct
{
    public Parameter<SceneObject?> Go { get; init; }

    public override string Category => TaskCategories.Ecs;
    public override string Description => "Check if component exists at entity.";

    protected override bool Check() =>
        Go.Value is { IsDestroyed: false } go && go.Find<EntityProvider>() is { } provider && provider.entity.With<T>();
}
