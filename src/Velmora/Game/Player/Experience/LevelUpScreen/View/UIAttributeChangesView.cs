/*
 * Shows one stat before and after the level-up as two formatted numbers; UILevelUpScreen has one
 * such view for health and one for attack, and hides a view without changes.
 */
using Platform.UI;
using Velmora.Game.Player.Experience.LevelUpScreen.Data;

namespace Velmora.Game.Player.Experience.LevelUpScreen.View;

public sealed class UIAttributeChangesView : Behaviour
{
    public required Label PrevAttributeValueText { get; init; }
    public required Label NewAttributeValueText { get; init; }

    public void SetChanges(AttributeChangesInfo changes)
    {
        PrevAttributeValueText.Text = changes.prevValue.FormatNumberToString();
        NewAttributeValueText.Text = changes.newValue.FormatNumberToString();
    }
}
