/*
 * Shows one upgrade and turns a press on its button into an UpgradeEntitySignal for the entity it
 * holds. UpgradeViewController fills it through chained setters and then picks one of three
 * states: on offer, at the maximum, or veiled. Price and level are not checked here, as
 * UpgradeSystem does that when the signal arrives. The celebration of a new level is kept in a
 * field, so that it can be brought to its end before another starts or when the row is disabled.
 */
using Platform.Drawing;
using Platform.Tweens;
using Platform.UI;
using Velmora.Game.UI.Animations;
using Velmora.MainMode.UpgradeablesFeature.Events;

namespace Velmora.MainMode.UpgradeablesFeature.View;

/// <summary>One row of an upgrade list. Its button asks to buy the next level.</summary>
public sealed class UIUpgradeWidget : Behaviour
{
    private Tween? _celebration;

    public required SceneObject DefaultBackground { get; init; }
    public required SceneObject QuestBackground { get; init; }
    public required Picture UpgradeableIcon { get; init; }
    public required LocalizedLabel UpgradeableName { get; init; }
    public required LocalizedLabel UpgradeDescription { get; init; }
    public required Label UpgradeableLevel { get; init; }
    public required UIUpgradeButtonView UpgradeButton { get; init; }
    public required UIUpgradeFloatingLevel FloatingNextLevel { get; init; }
    public required SceneObject MaxUpgradeLabel { get; init; }
    public required SceneObject InactiveForeground { get; init; }
    public required UIAnimation UpgradeAnimation { get; init; }

    /// <summary>Not alive in the row of something that is not there yet.</summary>
    public Entity UpgradeableEntity { get; set; }

    public UIUpgradeWidget SetUpgradeableIcon(Icon icon)
    {
        UpgradeableIcon.Icon = icon;
        return this;
    }

    public UIUpgradeWidget SetUpgradeableName(string term)
    {
        UpgradeableName.Term = term;
        return this;
    }

    public UIUpgradeWidget SetUpgradeDescription(
        string term,
        params ReadOnlySpan<(string Name, string Value)> parameters
    )
    {
        foreach (var (name, value) in parameters)
            UpgradeDescription.Parameters.Set(name, value, translateValue: true);
        UpgradeDescription.Term = term;
        return this;
    }

    public UIUpgradeWidget SetActiveUpgradeDescription(bool isActive)
    {
        UpgradeDescription.SceneObject.IsActive = isActive;
        return this;
    }

    public UIUpgradeWidget SetUpgradeableLevel(int level)
    {
        UpgradeableLevel.SetNumber(level);
        // The floating label takes the same number as the row, not the one after it: once level 2
        // has become 3, both say 3.
        FloatingNextLevel.SetLevel(level);
        return this;
    }

    public UIUpgradeWidget SetPriceSprite(Icon icon)
    {
        UpgradeButton.SetPriceIcon(icon);
        return this;
    }

    public UIUpgradeWidget SetPrice(int count)
    {
        UpgradeButton.SetPrice(count);
        return this;
    }

    public UIUpgradeWidget SetPayable(bool isPayable)
    {
        UpgradeButton.SetPayable(isPayable);
        return this;
    }

    public UIUpgradeWidget SetActiveQuestBackground(bool isActive)
    {
        QuestBackground.IsActive = isActive;
        // Set as the opposite of the quest background, so that exactly one of the two is on.
        DefaultBackground.IsActive = !isActive;
        return this;
    }

    public UIUpgradeWidget SetUpgradeState() => SetState(isVeiled: false, isAtMax: false);

    public UIUpgradeWidget SetCompletedState() => SetState(isVeiled: false, isAtMax: true);

    public UIUpgradeWidget SetInactiveState() => SetState(isVeiled: true, isAtMax: false);

    public void PlayUpgradeAnimation()
    {
        // Brings an earlier celebration to its end first, so that two never drive the same objects
        // at once.
        FinishAnimation();
        // Both parts are inserted at 0 and so play together.
        _celebration = new Sequence(this)
            .Insert(0, UpgradeAnimation.Play())
            .Insert(0, FloatingNextLevel.PlayFloatAnimation())
            .Unscaled();
    }

    protected override void OnEnable() => UpgradeButton.OnClick += RequestUpgrade;

    protected override void OnDisable()
    {
        UpgradeButton.OnClick -= RequestUpgrade;
        // A row switched off halfway would otherwise keep a half-played look when it is shown
        // again.
        FinishAnimation();
    }

    private void FinishAnimation() => _celebration?.Kill(complete: true);

    private void RequestUpgrade() => QL.World.RiseEvent(new UpgradeEntitySignal(UpgradeableEntity));

    /// <summary>
    /// Sets all three objects each time, so a reused row keeps nothing of its last state. The
    /// button stays on beneath the veil and gives way to the label only at the maximum.
    /// </summary>
    private UIUpgradeWidget SetState(bool isVeiled, bool isAtMax)
    {
        InactiveForeground.IsActive = isVeiled;
        UpgradeButton.SceneObject.IsActive = !isAtMax;
        MaxUpgradeLabel.IsActive = isAtMax;
        return this;
    }
}
