using QuorrelEngine.EntitiesTags;
using Velmora.Game.Common.View;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Rules;

namespace Velmora.MainMode.Buildings.View;

/// <summary>An area of a building. It makes the area's entity when it first appears.</summary>
public sealed class BuildingPartView : BaseView
{
    public required EntityPrototypeWithTag Prototype { get; init; }

    /// <summary>What must hold for somebody in the area to interact with it.</summary>
    public IReadOnlyList<ScriptableInteractionRule> InteractionRules { get; init; } = [];

    protected override void AwakeInternal()
    {
        base.AwakeInternal();
        entityProvider.entity = Prototype.Create().AddComponent(new InteractionRules { rules = InteractionRules });
    }
}
