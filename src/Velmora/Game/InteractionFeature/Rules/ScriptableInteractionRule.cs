namespace Velmora.Game.InteractionFeature.Rules;

/// <summary>A rule as an asset, which templates list on their interactables.</summary>
public abstract class ScriptableInteractionRule : IInteractionRule
{
    public abstract bool IsFulfilled(Entity interactorEntity, Entity interactableEntity);
}

/// <summary>The asset of a rule that has no settings.</summary>
public abstract class ScriptableInteractionRule<TRule> : ScriptableInteractionRule
    where TRule : class, IInteractionRule, new()
{
    private TRule? _ruleInstance;

    public override bool IsFulfilled(Entity interactorEntity, Entity interactableEntity) =>
        (_ruleInstance ??= new TRule()).IsFulfilled(interactorEntity, interactableEntity);
}

public sealed class InteractorPlayerScriptableRule : ScriptableInteractionRule<InteractorPlayerRule>;

public sealed class InteractorImmovableScriptableRule : ScriptableInteractionRule<InteractorImmovableRule>;
