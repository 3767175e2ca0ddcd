/*
 * Shows one quest in either of two looks, in progress or completed, and reports clicks through
 * OnQuestClick. The completed look also runs a routine that triggers the shine animation at
 * intervals. CompletedBackground's active state doubles as the record of which look is set, and
 * OnEnable reads it to restart the routine after the card was switched off.
 */
using Platform.Animation;
using Platform.Drawing;
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Game.Audio.Settings;
using Velmora.Game.UI.Modal.View;
using Velmora.Game.UI.Prices;

namespace Velmora.Game.UI.Hud.View;

/// <summary>The card on the HUD that shows the live quest. It is hidden until it is given one.</summary>
public sealed class QuestHudView : Behaviour
{
    public const string IdleAnimatorParameter = "Idle";
    public const string ShineAnimatorParameter = "Shine";

    /// <summary>
    /// Hashed once, so that the repeated triggers need no lookup by name.
    /// </summary>
    private static readonly int Idle = Animator.Hash(IdleAnimatorParameter);
    private static readonly int Shine = Animator.Hash(ShineAnimatorParameter);

    /// <summary>
    /// Keeps the last routine even after it has ended; null just until the first start.
    /// </summary>
    private Routine? _shining;

    public event Action? OnQuestClick;

    public required Button Button { get; init; }
    public required SceneObject InProgressBackground { get; init; }
    public required SceneObject CompletedBackground { get; init; }
    public required SceneObject SearchIcon { get; init; }
    public required Picture Icon { get; init; }
    public required LocalizedLabel Description { get; init; }
    public required QuestProgressView ProgressView { get; init; }
    public required PriceWorldUI Price { get; init; }
    public required Animator Animator { get; init; }
    public required AudioClipsSettings CompletedSound { get; init; }

    /// <summary>Seconds between two shines of a completed quest.</summary>
    public required float ShineInterval { get; init; }

    public void Show() => SceneObject.IsActive = true;

    public void Hide() => SceneObject.IsActive = false;

    public void SetIcon(Icon sprite) => Icon.Icon = sprite;

    public void SetDescription(string term, (string Key, string Value)[] parameters) =>
        new Localization(Description).Localize(term, parameters);

    /// <summary>A target of 0 hides the bar.</summary>
    public void SetProgress(int currentValue, int targetValue)
    {
        ProgressView.SceneObject.IsActive = targetValue > 0;
        // Also called for a target of 0, where the view returns before it would divide.
        ProgressView.SetProgress(currentValue, targetValue);
    }

    public void SetInProgressMode()
    {
        SetLook(isCompleted: false);
        // Comes with the change of look, since a routine left running would go on shining on an
        // unfinished quest.
        StopShining();
    }

    public void SetCompletedMode()
    {
        SetLook(isCompleted: true);
        StartShining();
    }

    protected override void OnAwake()
    {
        Button.Clicked += OnButtonClick;
        Hide();
    }

    // Screens that hide the whole HUD end the routine.
    protected override void OnEnable()
    {
        // The look outlives the switch-off but the routine does not, so a completed card must
        // start it anew.
        if (CompletedBackground.IsActive)
            StartShining();
    }

    private void OnButtonClick() => OnQuestClick?.Invoke();

    private void SetLook(bool isCompleted)
    {
        CompletedBackground.IsActive = isCompleted;
        // The search icon belongs to the in-progress look and goes with its background.
        InProgressBackground.IsActive = SearchIcon.IsActive = !isCompleted;
    }

    private void StartShining()
    {
        // OnEnable and SetCompletedMode may both start it for the same quest; stopping the earlier
        // one keeps two loops from shining at once.
        _shining?.Stop();
        _shining = SceneObject.StartRoutine(Shining());
    }

    private void StopShining()
    {
        _shining?.Stop();
        // Stopping the routine prevents further shines but does not touch the animator, so it is
        // sent to idle separately.
        Animator.SetTrigger(Idle);
    }

    private IEnumerable<Wait> Shining()
    {
        // Has no end of its own: it runs until stopped or until its object is switched off. The
        // first shine comes at once, the next after ShineInterval.
        while (true)
        {
            Animator.SetTrigger(Shine);
            yield return Wait.Seconds(ShineInterval);
        }
    }
}
