using Platform.Drawing;
using Platform.Tweens;
using Platform.UI;
using Velmora.Game.UI.Animations;

namespace Velmora.Game.UI.Hud.View;

/// <summary>The counter of one valuable.</summary>
public sealed class ValuableHudView : Behaviour
{
    private int _count;
    private int _lost;
    private Tween? _pop;
    private Tween? _leaving;

    public required Picture Icon { get; init; }

    /// <summary>Reads "0" at first.</summary>
    public required Label Counter { get; init; }

    public required UIAnimation ChangeAnimation { get; init; }

    /// <summary>Where what was spent shows as it leaves, such as "-100", if the counter has a place for it.</summary>
    public Label? Loss { get; init; }

    /// <summary>Shows <see cref="Loss"/> and takes it away again.</summary>
    public UIAnimation? LossAnimation { get; init; }

    public ValuableHudView SetIcon(Icon? image)
    {
        Icon.Icon = image;
        return this;
    }

    public ValuableHudView SetCount(int count)
    {
        if (count == _count)
            return this;

        ShowLoss(_count - count);
        _count = count;
        Counter.Text = count.FormatNumberToString();

        // During a stream of changes each pop is let finish, or the counter would only tremble.
        if (_pop is not { IsAlive: true })
            _pop = ChangeAnimation.Play().Unscaled();
        return this;
    }

    // Spending in quick succession, such as pouring, adds up on the one label while it shows.
    private void ShowLoss(int lost)
    {
        if (lost <= 0 || Loss is null || LossAnimation is null)
            return;

        var isShowing = _leaving is { IsAlive: true };
        _lost = isShowing ? _lost + lost : lost;
        Loss.SetNumber(-(long)_lost);
        _leaving?.Kill();
        _leaving = LossAnimation.Play().Unscaled();
    }
}
