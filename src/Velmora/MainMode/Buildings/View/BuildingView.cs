using Platform.Particles;
using Platform.Tweens;
using QuorrelEngine.EntitiesTags;
using Velmora.Game.Common.View;
using Velmora.Game.UI.Prices;

namespace Velmora.MainMode.Buildings.View;

/// <summary>A building's stages and finished model. It makes the building's entity when it first appears.</summary>
public sealed class BuildingView : BaseView
{
    private const float RiseSeconds = 0.45f;
    private const float FinishSeconds = 0.6f;

    private static readonly Vector3 Squashed = new(1.15f, 0.35f, 1.15f);
    private static readonly Punch Nudge = new(new Vector3(0.03f, -0.04f, 0.03f), Seconds: 0.18f);

    /// <summary>Exactly one is active until the building is finished.</summary>
    public required IReadOnlyList<SceneObject> Stages { get; init; }

    /// <summary>Holds the finished model and every part but the construction area.</summary>
    public required SceneObject Finished { get; init; }

    /// <summary>The part of <see cref="Finished"/> that bounces. It carries no collider.</summary>
    public required SceneObject FinishedModel { get; init; }

    /// <summary>Its object also holds the construction area, so that both go together.</summary>
    public required PriceWorldUI BuildAreaPrice { get; init; }

    public required ParticleEmitter StageEffect { get; init; }

    public required ParticleEmitter FinishEffect { get; init; }

    /// <summary>The entity as a site.</summary>
    public EntityPrototypeWithTag CommonPrototype { get; } = new();

    /// <summary>What the entity gains when it is finished: the components of its kind.</summary>
    public EntityPrototype BuildingProto { get; } = new();

    /// <summary>For debugging: the entity is made from <see cref="ImmediatelyPrototype"/> instead.</summary>
    public bool BuildImmediate { get; init; }

    public EntityPrototypeWithTag ImmediatelyPrototype { get; } = new();

    private SceneObject? ShownStage => Stages.FirstOrDefault(stage => stage.IsActive);

    public void UpdateStage(int stage)
    {
        HideStages();
        Stages[stage].IsActive = true;
        Rise(Stages[stage], RiseSeconds);
        StageEffect.Play();
    }

    public void SetFinished()
    {
        HideStages();
        Finished.IsActive = true;
        BuildAreaPrice.SceneObject.IsActive = false;
    }

    /// <summary>The site gives a little under what is poured into it, unless it is still rising.</summary>
    public void PlayBatch()
    {
        if (ShownStage is { } stage && stage.LocalScale == Vector3.One)
            stage.PunchScale(Nudge);
    }

    public void PlayFinish()
    {
        Rise(FinishedModel, FinishSeconds);
        FinishEffect.Play();
    }

    protected override void AwakeInternal()
    {
        base.AwakeInternal();
        entityProvider.entity = (BuildImmediate ? ImmediatelyPrototype : CommonPrototype).Create();
    }

    // A site that its quest reveals springs out of the ground.
    protected override void OnEnable()
    {
        if (ShownStage is { } stage)
            Rise(stage, RiseSeconds);
    }

    private static void Rise(SceneObject model, float seconds)
    {
        model.KillTweens();
        model.LocalScale = Squashed;
        model.ScaleTo(Vector3.One, seconds).WithEase(Ease.OutBack);
    }

    private void HideStages()
    {
        foreach (var stage in Stages)
            stage.IsActive = false;
    }
}
