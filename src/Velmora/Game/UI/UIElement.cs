using Platform.Tweens;
using Velmora.Game.UI.Animations;

namespace Velmora.Game.UI;

/// <summary>A panel that is shown and hidden through a sequence, of which at most one runs at a time.</summary>
public class UIElement : Behaviour
{
    /// <summary>Lets the panel come and go while the game is paused.</summary>
    public bool IsAnimationUnscaled { get; set; }

    public UIAnimation? ShowAnimation { get; set; }
    public UIAnimation? HideAnimation { get; set; }

    /// <summary>Whether the object's own switch is on, as it still is while the panel is leaving.</summary>
    public virtual bool IsShown => SceneObject.IsActive;

    /// <summary>Switches the object on at once. A hiding under way stops and never completes.</summary>
    public Tween Show()
    {
        this.KillTweens();
        return ShowInternal();
    }

    /// <summary>Switches the object off when the returned tween ends. A showing under way never completes.</summary>
    public Tween Hide()
    {
        this.KillTweens();
        return HideInternal();
    }

    protected virtual Sequence ShowInternal()
    {
        SceneObject.IsActive = true;
        return SequenceOf(ShowAnimation);
    }

    protected virtual Sequence HideInternal()
    {
        var sequence = SequenceOf(HideAnimation);
        sequence.OnComplete(() => SceneObject.IsActive = false);
        return sequence;
    }

    private Sequence SequenceOf(UIAnimation? animation)
    {
        var sequence = new Sequence(this);
        if (animation is not null)
            sequence.Append(animation.CreateTween());
        sequence.Unscaled(IsAnimationUnscaled);
        return sequence;
    }
}
