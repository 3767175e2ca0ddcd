using System.Globalization;
using Platform.UI;

namespace Velmora.MainMode.Buildings.Advertising.View;

/// <summary>The gold button of the hero house and of the pier: the gold it pays, or the time it still rests.</summary>
public sealed class UIHeroHouseAdvertisingButton : UIAdvertisingButton
{
    public required SceneObject ReadyState { get; init; }

    public required SceneObject CooldownState { get; init; }

    public required Label GoldCount { get; init; }

    public required Label Cooldown { get; init; }

    public void SetReadyState() => SetState(isReady: true);

    public void SetCooldownState() => SetState(isReady: false);

    public void SetGoldCount(int count) => GoldCount.Text = count.FormatNumberToString();

    /// <summary>As minutes and seconds, rounded up so that it never reads 00:00 while it rests.</summary>
    public void SetCooldown(TimeSpan timeLeft)
    {
        var left = TimeSpan.FromSeconds(Math.Ceiling(Math.Max(0, timeLeft.TotalSeconds)));
        Cooldown.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", left.Minutes, left.Seconds);
    }

    private void SetState(bool isReady)
    {
        ReadyState.IsActive = isReady;
        CooldownState.IsActive = !isReady;
    }
}
