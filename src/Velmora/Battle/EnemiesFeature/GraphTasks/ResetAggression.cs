using Platform.Graphs;
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Game.Common.GraphTasks;

namespace Velmora.Battle.EnemiesFeature.GraphTasks;

/// <summary>Starts the countdown to the enemy's calming down, afresh if one runs.</summary>
public sealed class ResetAggression : BaseEntityAction
{
    /// <summary>Seconds.</summary>
    public required Parameter<float> ResetAggressionTime { get; init; }

    public override string Category => TaskCategories.Enemies;

    protected override Outcome Start()
    {
        Entity.Value.AddOrReplace(new ResetAggressionComponent { remainTime = ResetAggressionTime.Value });
        return Outcome.Success;
    }
}
