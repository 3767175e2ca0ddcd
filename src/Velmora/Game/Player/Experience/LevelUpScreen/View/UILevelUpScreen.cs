/*
 * Takes its contents through Init, and starts the reveal on ContentAnimator once the base show
 * sequence is complete. Init must run before Show, as LevelUpScreenService does it, and may run
 * again while the screen is open, since it overwrites the texts and sets anew which panels are
 * visible.
 */
using Platform.Animation;
using Platform.Tweens;
using Platform.UI;
using Velmora.Game.Player.Experience.LevelUpScreen.Data;
using Velmora.Game.UI;

namespace Velmora.Game.Player.Experience.LevelUpScreen.View;

/// <summary>Reveals what a new level brings, piece by piece. Closing it during the reveal only skips to its end.</summary>
[InjectMono(typeof(LevelUpScreenModule))]
public sealed class UILevelUpScreen : UIScreen
{
    /// <summary>
    /// These three names must match the parameters and the state in the animator that
    /// ContentAnimator holds.
    /// </summary>
    public const string PlayShowAnimatorParameter = "Show";
    public const string SkipShowAnimatorParameter = "Skip";
    public const string ShowsAnimatorState = "Shows";

    private static readonly int PlayShowHash = Animator.Hash(PlayShowAnimatorParameter);
    private static readonly int SkipShowHash = Animator.Hash(SkipShowAnimatorParameter);

    public required Label NewLevelText { get; init; }
    public required UIAttributeChangesView HealthChangesView { get; init; }
    public required UIAttributeChangesView AttackChangesView { get; init; }
    public required UIRewardsView RewardsView { get; init; }

    /// <summary>Must play while the game stands still.</summary>
    public required Animator ContentAnimator { get; init; }

    public void Init(LevelUpInfo info)
    {
        NewLevelText.SetNumber(info.newLevel);
        InitAttributeChanges(info.healthChanges, HealthChangesView);
        InitAttributeChanges(info.attackChanges, AttackChangesView);
        // Copied once, because the source is a lazy query and is needed for both the count and the
        // slots; a second pass would repeat the icon lookups and their log lines.
        RewardInfo[] rewards = [.. info.rewards];
        RewardsView.SceneObject.IsActive = rewards.Length > 0;
        RewardsView.SetRewards(rewards);
    }

    protected override Sequence ShowInternal()
    {
        var sequence = base.ShowInternal();
        sequence.OnComplete(() => ContentAnimator.SetBool(PlayShowHash, true));
        return sequence;
    }

    protected override void OnCloseButtonClickedInternal()
    {
        // Only the reveal's own state turns the click into a skip. In other states the click hides
        // the screen, and hiding is what lets the game go on.
        if (ContentAnimator.StateName == ShowsAnimatorState)
            ContentAnimator.SetTrigger(SkipShowHash);
        else
            Hide();
    }

    private static void InitAttributeChanges(AttributeChangesInfo? changes, UIAttributeChangesView view)
    {
        view.SceneObject.IsActive = changes is not null;
        if (changes is not null)
            view.SetChanges(changes.Value);
    }
}
