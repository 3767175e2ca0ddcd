/*
 * Shows the recipe, progress and animations of a recycling building without deciding anything
 * about the cycle. The init system fills in the recipe, event handlers move the bar, and the cycle
 * service plays the animations. Control returns to the game through the dumping animation, whose
 * event runs the callback that completes the cycle.
 */
using Platform.Animation;
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Game.Common.AnimationEvents;
using Velmora.Game.ValuablesFeature.Settings;

namespace Velmora.MainMode.Buildings.Recycling.View;

/// <summary>The recipe, the bar and the machinery of a recycling building.</summary>
public sealed class RecyclingBuildingView : Behaviour
{
    /// <summary>A flag of the animator, on while a cycle runs.</summary>
    public const string RecyclingParameter = "Recycling";

    /// <summary>A trigger of the animator, whose clip must raise <see cref="DumpingCompletedEvent"/>.</summary>
    public const string DumpingParameter = "Dumping";
    /// <summary>
    /// Must match the event name in the clip exactly. If it never arrives, the building keeps its
    /// dumping tag and starts no further cycle.
    /// </summary>
    public const string DumpingCompletedEvent = "Dumping Completed";

    /// <summary>
    /// Hashed once here, so the animator need not be addressed by name at every call.
    /// </summary>
    private static readonly int Recycling = Animator.Hash(RecyclingParameter);
    private static readonly int Dumping = Animator.Hash(DumpingParameter);

    public required RecyclingReceptionStorageView ReceptionStorage { get; init; }

    public required RecyclingPickupStorageView PickupStorage { get; init; }

    public required Animator Animator { get; init; }

    public required AnimationEventEmitter AnimationEvents { get; init; }

    public required Slider ProgressSlider { get; init; }

    public required Picture PriceIcon { get; init; }

    public required Label PriceCount { get; init; }

    public required Picture ResultIcon { get; init; }

    public void SetProgressActive(bool isActive)
    {
        ProgressSlider.SceneObject.IsActive = isActive;
        // Reset on hiding as well as on showing, so no old fill is left in the slider.
        SetProgress(0);
    }

    /// <param name="progress">From 0 to 1.</param>
    public void SetProgress(float progress) => ProgressSlider.Value = progress;

    /// <summary>
    /// No count is shown for the result, because a cycle makes a single unit.
    /// </summary>
    public void SetRecipeData(ValuableItemInfo priceValuable, int priceValuableCount, ValuableItemInfo resultValuable)
    {
        PriceIcon.Icon = priceValuable.Icon;
        PriceCount.Text = priceValuableCount.FormatNumberToString();
        ResultIcon.Icon = resultValuable.Icon;
    }

    public void SetRecyclingAnimationPlaying(bool isPlaying) => Animator.SetBool(Recycling, isPlaying);

    public void PlayDumpingAnimation(Action completedCallback)
    {
        // The callback is registered before the trigger is set, so that the event cannot come
        // first. It is registered for one event only, and so does not run again at the next dump.
        AnimationEvents.HandleEventOnce(DumpingCompletedEvent, completedCallback);
        Animator.SetTrigger(Dumping);
    }
}
