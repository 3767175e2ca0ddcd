/*
 * Switches a treasure's spot between its three looks by turning scene objects on and off, and
 * creates the treasure's entity from its prototype when the view awakes.
 */
using Velmora.Game.Common.View;
using Velmora.Game.InteractionFeature.Rules;

namespace Velmora.MainMode.TreasureFeature.View;

/// <summary>A treasure's spot: bare ground, a mound or a hole.</summary>
public sealed class TreasureView : BaseView
{
    public required SceneObject TreasureWrapper { get; init; }
    public required SceneObject TreasureDefault { get; init; }
    public required SceneObject TreasureUsed { get; init; }
    public required IReadOnlyList<IInteractionRule> InteractionRules { get; init; }
    public EntityPrototype Prototype { get; init; } = [];

    public void ResetView() => Show(isMound: false, isHole: false);

    public void SetActive() => Show(isMound: true, isHole: false);

    public void SetUsed() => Show(isMound: false, isHole: true);

    protected override void AwakeInternal()
    {
        base.AwakeInternal();
        entityProvider.entity = Prototype.Create(QL.World);
    }

    /// <summary>
    /// Sets all three objects at every call, so no look depends on the one before. The wrapper is
    /// on for a mound or a hole and off for bare ground.
    /// </summary>
    private void Show(bool isMound, bool isHole)
    {
        TreasureDefault.IsActive = isMound;
        TreasureUsed.IsActive = isHole;
        TreasureWrapper.IsActive = isMound || isHole;
    }
}
