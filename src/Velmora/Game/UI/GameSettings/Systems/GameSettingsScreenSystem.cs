/*
 * Wires the settings and language screens once in Init, then follows the module: Activate shows
 * the settings screen and Deactivate hides it. Closing the screen runs Close, which saves and then
 * deactivates the module, and that in turn leads to Deactivate. A flipped switch changes the mixer
 * and the world's record together, so the record is up to date when Close writes it.
 */
using Platform.Localization;
using Platform.Web;
using Velmora.Game.UI.GameSettings.Data;
using Velmora.Game.UI.GameSettings.Service;
using Velmora.Game.UI.GameSettings.Settings;
using Velmora.Game.UI.GameSettings.View;
using Velmora.Game.UI.Modal;

namespace Velmora.Game.UI.GameSettings.Systems;

/// <summary>Runs the settings and language screens. The switches are heard at once, and saved on closing.</summary>
[EcsSystem(typeof(GameSettingsModule))]
public sealed class GameSettingsScreenSystem : IInitSystem, IActivateSystem, IDeactivateSystem
{
    public const string NoBrowserTerm = "Settings/privacy.no-browser";

    private DataWorld _world = null!;
    private SettingsSaveService _saveService = null!;
    private UISettingsScreen _screen = null!;
    private UILanguagesScreen _languagesScreen = null!;
    private CommonSettings _settings = null!;

    public void Init()
    {
        _screen.MusicSwitch.OnSwitchChanged += SwitchMusic;
        _screen.SfxSwitch.OnSwitchChanged += SwitchSound;
        _screen.LanguageButton.OnClick += OpenLanguages;
        _screen.URLButton.OnClick += OpenPrivacyPolicy;
        _languagesScreen.SetClosedCallback(UpdateLanguageLabel);
        foreach (var language in Localizer.Languages)
        {
            var button = _languagesScreen.CreateLanguageButton(language);
            // The loop variable is new in each pass, so each handler keeps its own language.
            button.SimpleButton.OnClick += () => SelectLanguage(language);
            button.Name.Term = TermOf(language);
        }
    }

    public void Activate()
    {
        _screen.Show();
        _screen.SetClosedCallback(Close);
        UpdateLanguageLabel();
    }

    /// <summary>
    /// Hides without saving; the save belongs to Close, so deactivating the module by another route
    /// skips it.
    /// </summary>
    public void Deactivate() => _screen.Hide();

    private void Close()
    {
        _saveService.Save();
        _world.DeactivateModule<GameSettingsModule>();
    }

    // Without a browser the player still learns where the policy is.
    private void OpenPrivacyPolicy()
    {
        var url = _settings.PrivacyPolicyUrl;
        if (!UrlOpener.Open(url))
            _world.GetAPI<ModalAPI, ModalModule>().CreateToast().WithBody(NoBrowserTerm, ("url", url)).Build();
    }

    private void SwitchMusic(bool isOn)
    {
        _settings.musicSettings.Apply(_settings.mixer, isOn);
        // The record is a struct, so this writes through the reference that OneData returns; a
        // local copy would leave the stored record unchanged.
        _world.OneData<SettingsSaveData>().musicOn = isOn;
    }

    private void SwitchSound(bool isOn)
    {
        _settings.soundSettings.Apply(_settings.mixer, isOn);
        _world.OneData<SettingsSaveData>().soundOn = isOn;
    }

    private void OpenLanguages()
    {
        _languagesScreen.Show();
        // The mark is set at each opening, which is why SelectLanguage need not move it.
        _languagesScreen.UpdateButtons(Localizer.Language);
    }

    private void SelectLanguage(string language)
    {
        Localizer.Language = language;
        _languagesScreen.Hide();
        // Hiding the screen from here bypasses its close button and so its callback, hence the
        // direct call.
        UpdateLanguageLabel();
    }

    private void UpdateLanguageLabel() => _screen.LanguageText.Term = TermOf(Localizer.Language);

    /// <summary>
    /// Plain joining, so the path must bring its own separator: "Names/" and "French" give
    /// "Names/French".
    /// </summary>
    private string TermOf(string language) => _settings.LanguageTermsPath + language;
}
