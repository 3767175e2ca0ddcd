using Platform.Tweens;

namespace Velmora.Game.UI.Animations;

/// <summary>Makes a new tween on each request, which starts from wherever its target is by then.</summary>
public abstract class UIAnimation : Behaviour
{
    /// <summary>The tween, paused until it is played or put into a sequence.</summary>
    public Tween CreateTween() => CreateTweenInternal().Pause();

    public Tween Play() => CreateTween().Play();

    /// <summary>Puts the target back as it was when the animation started its first frame.</summary>
    public void ResetState() => ResetStateInternal();

    protected abstract Tween CreateTweenInternal();

    protected virtual void ResetStateInternal() { }
}

/// <summary>An animation of one behaviour or scene object.</summary>
public abstract class UIAnimation<TTarget> : UIAnimation
    where TTarget : class
{
    /// <summary>Unless it is given, the animation's own object or the behaviour of that type on it.</summary>
    public TTarget Target
    {
        get => field ??= SceneObject as TTarget ?? SceneObject.Get<TTarget>();
        init;
    }
}
