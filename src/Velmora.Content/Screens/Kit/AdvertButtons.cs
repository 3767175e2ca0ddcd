using Platform.Tweens;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Text;
using Velmora.Content.Models;
using Velmora.Game.Advertising.View;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens.Kit;

/// <summary>The buttons that offer an advert. They show a screen while there is one, and a clock while there is none.</summary>
public static class AdvertButtons
{
    public const string Name = "WatchAdvert";

    private const float EmblemSize = 44;
    private const float ShowSeconds = 0.25f;
    private const float HideSeconds = 0.15f;

    public static TextStyle Caption { get; } = TextStyles.On(Tone.Violet);

    /// <param name="content">What follows the emblem; write it in <see cref="Caption"/>.</param>
    public static Button Plain(out AdvertisingButton view, params ReadOnlySpan<Widget> content)
    {
        var (available, unavailable) = (Image(Icons.Advert, EmblemSize), Image(Icons.Clock, EmblemSize).Hidden());
        view = new() { AvailableMode = available.SceneObject, UnavailableMode = unavailable.SceneObject };
        return Button(Tone.Violet, [available, unavailable, .. content]).Named(Name).With(view);
    }

    /// <summary>One that names its reward, and swells and shrinks as it comes and goes.</summary>
    public static Button Rewarded(out AdvertisingRewardedButton view)
    {
        var button = Plain(out _, Price(out var icon, out var count, Caption));
        view = new()
        {
            RewardIcon = icon,
            RewardCount = count,
            ShowAnimation = Motions.Scaling(button, Vector3.One, ShowSeconds, Ease.OutBack),
            HideAnimation = Motions.Scaling(button, Vector3.Zero, HideSeconds, Ease.InBack),
        };
        return button.With(view);
    }
}
