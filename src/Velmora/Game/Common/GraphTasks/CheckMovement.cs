using Velmora.Game.MovementFeature;

namespace Velmora.Game.Common.GraphTasks;

/// <summary>True while the entity moves. Nothing in the game uses it yet.</summary>
public sealed class CheckMovement : BaseCondition
{
    public override string Category => TaskCategories.AI;
    public override string Description => "Return true if entity is moving";

    protected override bool Check() => MovementUtils.IsEntityMoving(Entity.Value);
}
