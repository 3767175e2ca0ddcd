namespace Velmora.Game.Common.GraphTasks;

/// <summary>The entity must be alive when this is first checked.</summary>
public sealed class CheckComp<T> : BaseCondition
    where T : struct
{
    public override string Category => TaskCategories.Ecs;
    public override string Description => "Check if component exists at entity.";

    protected override string? Initialize() => Entity.Value.IsAlive() ? null : "Entity is not alive!";

    protected override bool Check() => Entity.Value.With<T>();
}
