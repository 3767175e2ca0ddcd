/*
 * Builds one button per language and keeps them by language, so that the current one can be marked
 * later. GameSettingsScreenSystem creates the buttons at start-up, and calls UpdateButtons after
 * showing the screen.
 */
using Platform.Assets;

namespace Velmora.Game.UI.GameSettings.View;

[InjectMono(typeof(GameSettingsModule))]
public sealed class UILanguagesScreen : UIScreen
{
    private readonly Dictionary<string, UILanguageButtonView> _languageButtons = [];
    /// <summary>
    /// Runs on the close button alone, not when code hides the screen.
    /// </summary>
    private Action? _onClosedCallback;

    public required ObjectTemplate LanguageButtonPrefab { get; init; }
    public required SceneObject LanguageButtonsContainer { get; init; }

    public void SetClosedCallback(Action? callback) => _onClosedCallback = callback;

    /// <exception cref="ArgumentException">The language has a button already.</exception>
    public UILanguageButtonView CreateLanguageButton(string language)
    {
        var button = LanguageButtonPrefab.Instantiate(LanguageButtonsContainer).Get<UILanguageButtonView>();
        button.SceneObject.Name = language;
        _languageButtons.Add(language, button);
        return button;
    }

    public void UpdateButtons(string currentLanguage)
    {
        // Visits all the buttons, so the old mark goes as the new one comes; a language without a
        // button leaves none marked.
        foreach (var (language, button) in _languageButtons)
            button.ActiveBackground.IsActive = language == currentLanguage;
    }

    protected override void OnCloseButtonClickedInternal()
    {
        _onClosedCallback?.Invoke();
        base.OnCloseButtonClickedInternal();
    }
}
