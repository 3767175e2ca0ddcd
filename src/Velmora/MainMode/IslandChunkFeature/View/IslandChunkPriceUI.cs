/*
 * Animates the price panel of a locked chunk and fills its progress bar. Showing and hiding both
 * go through Scale, which restarts the panel's size tween.
 */
using Platform.Tweens;
using Platform.UI;
using Velmora.Game.UI.Animations;
using Velmora.Game.UI.Prices;

namespace Velmora.MainMode.IslandChunkFeature.View;

/// <summary>What a locked chunk still costs. It stands on the root of a world panel.</summary>
public sealed class IslandChunkPriceUI : PriceWorldUI
{
    private const float Seconds = 0.2f;

    private static readonly Vector3 ShownScale = new(WorldPanel.UsualScale);

    public required Panel ProgressBar { get; init; }
    public required UIAnimation AcceptAnimation { get; init; }

    /// <param name="paidShare">From 0 to 1.</param>
    public void SetProgress(float paidShare) => ProgressBar.Fill = paidShare;

    public void PlayAccept() => AcceptAnimation.Play();

    public void PlayShow() => Scale(from: Vector3.Zero, to: ShownScale).WithEase(Ease.OutBack);

    /// <summary>
    /// The callback runs once the panel has shrunk to nothing, which is when the widget may go back
    /// to its pool.
    /// </summary>
    public void PlayHide(Action? onComplete)
    {
        var tween = Scale(from: ShownScale, to: Vector3.Zero).WithEase(Ease.InBack);
        if (onComplete is not null)
            tween.OnComplete(onComplete);
    }

    private Tween Scale(Vector3 from, Vector3 to)
    {
        // Running tweens are stopped first, or a show and a hide in quick succession would both
        // drive the same scale.
        SceneObject.KillTweens();
        SceneObject.LocalScale = from;
        return SceneObject.ScaleTo(to, Seconds);
    }
}
