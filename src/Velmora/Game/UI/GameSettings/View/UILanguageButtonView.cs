/*
 * Exposes the parts of one language button: GameSettingsScreenSystem sets its click and name,
 * UILanguagesScreen its mark.
 */
using Platform.UI;
using Velmora.Game.UI.Widgets;

namespace Velmora.Game.UI.GameSettings.View;

public sealed class UILanguageButtonView : Behaviour
{
    public required SimpleButton SimpleButton { get; init; }
    public required LocalizedLabel Name { get; init; }

    /// <summary>Marks the current language.</summary>
    public required SceneObject ActiveBackground { get; init; }
}
