using Platform.Drawing;
using Platform.Tweens;

namespace Velmora.MainMode.Raft.Fishing.View;

/// <summary>The circle on the water.</summary>
public sealed class FishingRaftView : Behaviour
{
    public required Material Radius { get; init; }

    /// <summary>The seconds that each fade takes.</summary>
    public float RadiusShowHideSpeed { get; init; } = 0.5f;

    public required FishingCircleSettings FishingCircleSettings { get; init; }

    public void ShowRadius()
    {
        this.KillTweens();
        FadeTo(1);
    }

    public void HideRadius() => HideRadius(RadiusShowHideSpeed);

    /// <summary>Fades the circle out over so many seconds.</summary>
    public void HideRadius(float seconds)
    {
        this.KillTweens();
        FadeTo(0, seconds);
    }

    /// <param name="startShowCb">Runs as the circle starts to come back.</param>
    public void HideAndShowSectorAfterCatching(Action startShowCb)
    {
        this.KillTweens();
        new Sequence(this)
            .Append(FadeTo(0))
            .Wait(FishingCircleSettings.delayWhenCatching)
            .Call(startShowCb)
            .Append(FadeTo(1));
    }

    private Tween FadeTo(float opacity) => FadeTo(opacity, RadiusShowHideSpeed);

    private Tween FadeTo(float opacity, float seconds) =>
        Tween.Value(this, () => Radius.Opacity, opacity, seconds, value => Radius.Opacity = value);
}
