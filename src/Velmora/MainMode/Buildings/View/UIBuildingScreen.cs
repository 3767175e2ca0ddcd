using System.Globalization;
using Platform.Localization;
using Velmora.Game.UI.Widgets;

namespace Velmora.MainMode.Buildings.View;

/// <summary>The screen of one building, whose title gives its name and level.</summary>
public abstract class UIBuildingScreen : UIUpgradeScreen
{
    public required TextLineFitter Title { get; init; }

    /// <summary>The word that stands before the level.</summary>
    public required LocalizedText LevelTerm { get; init; }

    public void SetInfo(LocalizedText title, int lvl)
    {
        Title.Text.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1} {2}", title, LevelTerm, lvl);
        Title.AdjustFontSize();
    }
}
