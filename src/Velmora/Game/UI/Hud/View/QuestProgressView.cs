/*
 * Writes progress as text and as a filled share of the bar; QuestHudView decides whether it is
 * visible.
 */
using Platform.UI;

namespace Velmora.Game.UI.Hud.View;

/// <summary>The bar of the quest card.</summary>
public sealed class QuestProgressView : Behaviour
{
    public required Panel FillSprite { get; init; }
    public required Label ProgressValue { get; init; }

    public void SetProgress(int currentValue, int targetValue)
    {
        // Avoids dividing by zero; the old text and fill stay.
        if (targetValue == 0)
            return;

        ProgressValue.Text = $"{currentValue}/{targetValue}";
        // The cast comes before the division, so 3 of 4 gives 0.75 and not 0.
        FillSprite.Fill = (float)currentValue / targetValue;
    }
}
