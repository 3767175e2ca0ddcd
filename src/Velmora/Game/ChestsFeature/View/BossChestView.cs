/*
 * Adds an opening progress bar and effects to the chest view: UnlockChest lights both effects and
 * fades the mark out, and the next clip event puts the pillar out again.
 */
using Platform.UI;
using Velmora.Game.UI.Widgets;

namespace Velmora.Game.ChestsFeature.View;

public sealed class BossChestView : ChestView
{
    private const float FadeSeconds = 0.5f;

    public required Picture CloseMark { get; init; }
    public required UICircleProgressBar OpenProgressBar { get; init; }
    public required SceneObject UnlockVFX { get; init; }
    public required SceneObject ShinePillarVFX { get; init; }

    public void UnlockChest()
    {
        UnlockVFX.IsActive = true;
        ShinePillarVFX.IsActive = true;
        CloseMark.FadeTo(0, FadeSeconds);
    }

    public void SetSliderState(bool state) => OpenProgressBar.SetActiveState(state);

    public void SetSliderValue(float value) => OpenProgressBar.SetValue(value);

    /// <summary>
    /// Unlike OnOpenEvent, which the base raises only for EventName, the pillar goes out at an
    /// event of whatever name.
    /// </summary>
    protected override void OnEvent(string eventName)
    {
        base.OnEvent(eventName);
        ShinePillarVFX.IsActive = false;
    }
}
