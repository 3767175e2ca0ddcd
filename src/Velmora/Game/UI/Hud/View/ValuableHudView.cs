using Platform.Drawing;
using Platform.Tweens;
using Platform.UI;
using Velmora.Game.UI.Animations;

namespace Velmora.Game.UI.Hud.View;

/// <summary>The counter of one valuable.</summary>
public sealed class ValuableHudView : Behaviour
{
    private int _count;
    private Tween? _pop;

    public required Picture Icon { get; init; }

    /// <summary>Reads "0" at first.</summary>
    public required Label Counter { get; init; }

    public required UIAnimation ChangeAnimation { get; init; }

    public ValuableHudView SetIcon(Icon? image)
    {
        Icon.Icon = image;
        return this;
    }

    public ValuableHudView SetCount(int count)
    {
        if (count == _count)
            return this;

        _count = count;
        Counter.Text = count.FormatNumberToString();

        // During a stream of changes each pop is let finish, or the counter would only tremble.
        if (_pop is not { IsAlive: true })
            _pop = ChangeAnimation.Play().Unscaled();
        return this;
    }
}
