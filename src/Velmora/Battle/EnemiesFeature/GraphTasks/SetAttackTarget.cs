/*
 * Behaviour graph action that points an enemy's attacks at the entity held in a graph parameter,
 * and succeeds at once.
 */
using Platform.Graphs;
using Velmora.Battle.FightFeature.Components;
using Velmora.Game.Common.GraphTasks;

namespace Velmora.Battle.EnemiesFeature.GraphTasks;

/// <summary>Makes one entity the enemy's only target.</summary>
public sealed class SetAttackTarget : BaseEntityAction
{
    public required Parameter<Entity> TargetEntity { get; init; }

    public override string Category => TaskCategories.Enemies;

    protected override Outcome Start()
    {
        // The new set replaces the old one whole, so earlier targets are dropped.
        Entity.Value.AddOrReplace(new AttackArea { targetIds = [TargetEntity.Value.Id] });
        return Outcome.Success;
    }
}
