using Platform.Animation;
using Velmora.Game.Common.AnimationEvents;
using Velmora.Game.Common.View;

namespace Velmora.MainMode.IslandChunkFeature.View;

/// <summary>A chunk in the scene. It makes the chunk's entity when it wakes, open or not.</summary>
public class IslandChunkView : BaseView
{
    /// <summary>The land and everything on it; inactive while the chunk is locked.</summary>
    public required SceneObject chunkContent;

    /// <summary>Where the price hangs, and where poured valuables fly to.</summary>
    public required SceneObject priceContainer;

    public ClipPlayer? unlockAnimation;

    /// <summary>The event of <see cref="unlockAnimation"/> at which <see cref="appearanceVfx"/> shows.</summary>
    public string? vfxEvent;

    public SceneObject? appearanceVfx;
    public AnimationEventEmitter? animationEventEmitter;

    public required EntityPrototype Prototype { get; init; }

    public void PlayAppearance() => unlockAnimation?.Play();

    protected override void AwakeInternal()
    {
        base.AwakeInternal();
        entityProvider.entity = Prototype.Create();
        animationEventEmitter?.OnEvent += OnAnimationEvent;
    }

    private void OnAnimationEvent(string eventName)
    {
        if (eventName == vfxEvent)
            appearanceVfx?.IsActive = true;
    }
}
