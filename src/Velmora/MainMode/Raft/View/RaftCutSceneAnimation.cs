using Platform.Animation;
using Velmora.Game.Common.AnimationEvents;

namespace Velmora.MainMode.Raft.View;

/// <summary>The raft's voyage in the opening scene. The clip ends with its only event.</summary>
public sealed class RaftCutSceneAnimation : Behaviour
{
    public event Action? OnAnimationFinished;

    public required ClipPlayer Animation { get; init; }
    public required AnimationClip AnimationClip { get; init; }
    public required AnimationEventEmitter EventEmitter { get; init; }

    public void PlayAnimation() => Animation.Play(AnimationClip.Name);

    protected override void OnAwake() => EventEmitter.OnEvent += _ => OnAnimationFinished?.Invoke();
}
