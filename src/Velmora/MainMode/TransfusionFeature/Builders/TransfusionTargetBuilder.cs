using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.TransfusionFeature.Builders;

/// <summary>Fills in the <see cref="TransfusionTarget"/> of an entity. Each step takes effect at once.</summary>
public readonly struct TransfusionTargetBuilder(Entity entity)
{
    private ref TransfusionTarget Target => ref entity.GetComponent<TransfusionTarget>();

    /// <summary>Where the flying valuables land.</summary>
    public TransfusionTargetBuilder FromPoint(SceneObject point)
    {
        Target.valuablesTargetPoint = point;
        return this;
    }

    public TransfusionTargetBuilder AddSource(Entity source)
    {
        Target.sources.Add(source.Id);
        return this;
    }

    /// <inheritdoc cref="TransfusionTarget.onAcceptValuable"/>
    public TransfusionTargetBuilder OnAcceptValuable(Action<string, int> callback)
    {
        Target.onAcceptValuable = callback;
        return this;
    }

    /// <summary>The valuable is taken only in multiples of <paramref name="count"/>.</summary>
    /// <exception cref="ArgumentException">It has a minimum already.</exception>
    public TransfusionTargetBuilder AddMinValuable(string valuableId, int count)
    {
        (Target.minValuables ??= []).Add(valuableId, count);
        return this;
    }

    /// <summary>Gives the target a bill. The map is not copied: it is what each batch lowers.</summary>
    public TransfusionGoalBuilder WithGoal(Dictionary<string, int> requiredValuables) =>
        new(entity.AddComponent(new TransfusionGoal { requiredValuables = requiredValuables }));
}
