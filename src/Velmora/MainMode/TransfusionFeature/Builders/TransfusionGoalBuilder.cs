using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.TransfusionFeature.Builders;

/// <summary>Fills in the <see cref="TransfusionGoal"/> of an entity.</summary>
public readonly struct TransfusionGoalBuilder(Entity entity)
{
    /// <inheritdoc cref="TransfusionGoal.onFull"/>
    public TransfusionGoalBuilder OnFull(Action callback)
    {
        entity.GetComponent<TransfusionGoal>().onFull = callback;
        return this;
    }
}
