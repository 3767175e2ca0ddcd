using Platform.Graphs;

namespace Velmora.Game.Common.GraphTasks;

/// <summary>Writes the entity of a scene object into a variable. The provider is looked up once, its entity each time.</summary>
public sealed class SetEntityFromProvider : ActionTask
{
    private EntityProvider? _entityProvider;

    public required Parameter<SceneObject?> Provider { get; init; }
    public required Parameter<Entity> TargetEntity { get; init; }

    public override string Category => TaskCategories.Ecs;

    protected override string? Initialize()
    {
        _entityProvider = Provider.Value?.Find<EntityProvider>();
        return _entityProvider is null ? "Entity provider not found!" : null;
    }

    protected override Outcome Start()
    {
        var target = TargetEntity;
        target.Value = _entityProvider!.entity;
        return Outcome.Success;
    }
}
