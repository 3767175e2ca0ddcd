/*
 * Exposes the controls of the settings screen and holds no logic. GameSettingsInitSystem sets the
 * switches from the save; GameSettingsScreenSystem listens to the controls.
 */
using Platform.UI;
using Velmora.Game.UI.Widgets;

namespace Velmora.Game.UI.GameSettings.View;

[InjectMono(typeof(GameSettingsModule))]
public sealed class UISettingsScreen : UIModuleScreen
{
    public required UISwitch MusicSwitch { get; init; }
    public required UISwitch SfxSwitch { get; init; }
    public required SimpleButton LanguageButton { get; init; }
    public required LocalizedLabel LanguageText { get; init; }
    public required SimpleButton URLButton { get; init; }
}
