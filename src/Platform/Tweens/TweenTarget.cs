using Platform.Scenes;

namespace Platform.Tweens;

/// <summary>What a tween belongs to: a scene object or a behaviour, which both convert to it, or by default nothing.</summary>
public readonly record struct TweenTarget
{
    private TweenTarget(object owner) => Owner = owner;

    internal object? Owner { get; }

    internal bool IsGone => Owner is SceneObject { IsDestroyed: true } or Behaviour { IsDestroyed: true };

    public static implicit operator TweenTarget(SceneObject sceneObject) => new(sceneObject);

    public static implicit operator TweenTarget(Behaviour behaviour) => new(behaviour);
}
