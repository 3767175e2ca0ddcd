using Platform.Animation;
using Platform.Tweens;
using Velmora.Game.Common.View;
using Velmora.Game.UI.Animations;
using Velmora.MainMode.ProductionFeature.Components;

namespace Velmora.MainMode.ProductionFeature.View;

/// <summary>A resource node: it makes its entity when it starts, and shows how worn it is.</summary>
public sealed class ProductionView : BaseView
{
    public const string InteractionAnimatorParameter = "Interaction";
    public const string DropValuableAnimatorParameter = "Drop Valuable";

    private static readonly int InteractionHash = Animator.Hash(InteractionAnimatorParameter);
    private static readonly int DropValuableHash = Animator.Hash(DropValuableAnimatorParameter);

    private Tween? _restoring;

    public required EntityPrototype Prototype { get; init; }

    /// <summary>One for each point of durability, the whole node first.</summary>
    public required IReadOnlyList<SceneObject> Stages { get; init; }

    /// <summary>What is left of a spent node.</summary>
    public required SceneObject FinishedStage { get; init; }

    /// <summary>Turns to face the latest miner, so that chips and products come off on his side.</summary>
    public required SceneObject StruckSide { get; init; }

    public required Animator Animator { get; init; }
    public required UIAnimation RestoreAnimation { get; init; }

    /// <summary>Seconds.</summary>
    public required float RestoreAnimationDuration { get; init; }

    /// <summary>The flag of the hero's animator that makes him swing at this node.</summary>
    public required string PlayerInteractionAnimatorParameter { get; init; }

    public int PlayerInteractionAnimatorParameterHash { get; private set; }

    public void TurnStruckSideTo(Vector3 miner) =>
        StruckSide.Rotation = Rotations.Look((miner - StruckSide.Position) with { Y = 0 });

    /// <summary>An index outside the stages hides them all.</summary>
    public void ActivateStage(int stage)
    {
        for (var i = 0; i < Stages.Count; i++)
            Stages[i].IsActive = i == stage;
    }

    public void SetFinishedState()
    {
        // Left running, it would take the stump away when it ends.
        _restoring?.Kill(complete: true);
        ActivateStage(-1);
        FinishedStage.IsActive = true;
    }

    public void SetRestoreState()
    {
        ActivateStage(0);
        FinishedStage.IsActive = true;
        _restoring = RestoreAnimation.Play().OnComplete(() => FinishedStage.IsActive = false);
    }

    public void SetInteractionAnimPlaying(bool isPlaying) => Animator.SetBool(InteractionHash, isPlaying);

    public void PlayDropValuableAnim() => Animator.SetTrigger(DropValuableHash);

    protected override void OnStart()
    {
        entityProvider.entity = Prototype.Create(QL.World).AddTag<InitProductionRequest>();
        PlayerInteractionAnimatorParameterHash = Animator.Hash(PlayerInteractionAnimatorParameter);
    }
}
