/*
 * Plays through the settings screen as a user would: sound switches, language, privacy link and
 * version label. Choices are made by clicking named controls, and Restart shows which of them were
 * saved. Sound is judged by the mixer's volumes in decibels, where 0 is full and SilentDecibels is
 * off. Saves, build information and the browser are supplied through GameSetup before the game
 * starts.
 */
using Platform.Audio;
using Platform.Input;
using Platform.Localization;
using Platform.UI;
using Platform.Web;
using Velmora.Content.Sounds;
using Velmora.Game.UI;
using Velmora.Game.UI.AppVersion;
using Velmora.Game.UI.GameSettings;
using Velmora.Game.UI.GameSettings.Service;
using Velmora.Game.UI.GameSettings.Settings;
using Velmora.Game.UI.GameSettings.View;
using Velmora.Game.UI.Modal.View;

namespace Velmora.Tests.Interface;

public sealed class SettingsTests
{
    [Fact]
    public void SwitchIsHeardAtOnceButKeptOnlyOnceTheScreenIsClosed()
    {
        using var game = HeadlessGame.Start();
        game.Click("Settings");
        game.Click("Sound");
        Assert.Equal((0, AudioMixer.SilentDecibels), Volumes());

        // Restarting with the screen still open loses the change, so the sound is back at 0
        // decibels. The music switched off below survives because the screen is closed before the
        // next restart.
        game.Restart();
        Assert.Equal((0, 0), Volumes());
        game.Click("Settings");
        game.Click("Music");
        game.Click("Close");

        game.Restart();
        Assert.Equal((AudioMixer.SilentDecibels, 0), Volumes());
        var music = game.Get<UISettingsScreen>().MusicSwitch;
        // The saved state must also reach the picture of the switch, which shows its off handle.
        Assert.Equal((true, false), (music.HandleOff.IsActive, music.HandleOn.IsActive));

        (float Music, float Sound) Volumes()
        {
            // Looked up at each call, because the game restarts between one reading and the next.
            var settings = game.Get<CommonSettings>();
            return (
                AudioMixer.Main.GetVolume(settings.musicSettings.ParamName),
                AudioMixer.Main.GetVolume(settings.soundSettings.ParamName)
            );
        }
    }

    /// <summary>
    /// A field missing from the save counts as on: with soundOn alone set to false, music stays on.
    /// </summary>
    [Theory]
    [InlineData("{}", true, true)]
    [InlineData("""{"soundOn":false}""", true, false)]
    public void SwitchThatTheSaveLacksIsOn(string save, bool musicOn, bool soundOn)
    {
        using var game = HeadlessGame.Start(new GameSetup().WithSave(SettingsSaveService.SaveKey, save));

        var screen = game.Get<UISettingsScreen>();
        Assert.Equal((musicOn, soundOn), (screen.MusicSwitch.Toggle.IsOn, screen.SfxSwitch.Toggle.IsOn));
    }

    [Fact]
    public void ChosenLanguageIsShownMarkedAndRemembered()
    {
        using var game = HeadlessGame.Start();
        game.Click("Settings");
        game.Click("Language");
        // The button is found by the language's identifier, while the text the player sees is the
        // language's own name.
        game.Click(Localizer.Russian);
        Assert.Equal("Русский", game.Get<UISettingsScreen>().LanguageText.Text);

        game.Restart();
        game.Click("Settings");
        game.Click("Language");

        // Exactly one language may be marked, and after the restart that mark can only come from
        // what was saved.
        var marked = Assert.Single(
            UserInterface.FindShown<UILanguageButtonView>(),
            button => button.ActiveBackground.IsActive
        );
        Assert.Equal("Русский", marked.Name.Text);
    }

    [Fact]
    public void EscapeClosesOneScreenAtATimeFromTheTop()
    {
        using var game = HeadlessGame.Start();
        var hidden = new List<UIScreen>();
        game.Get<UIRoot>().OnScreenHidden += hidden.Add;
        game.Click("Settings");
        game.Click("Language");

        for (var presses = 1; presses <= 2; presses++)
        {
            // Half a second on either side of the key press lets a screen finish opening or
            // closing, so that each press meets a settled stack.
            game.Advance(0.5f);
            game.Press(Key.Escape);
            game.Advance(0.5f);
            Assert.Equal(presses, hidden.Count);
        }

        // The language list was opened over the settings, so it closes first. The settings module
        // ends with the last screen.
        Assert.Equal([game.Get<UILanguagesScreen>(), game.Get<UISettingsScreen>()], hidden);
        Assert.False(game.World.IsModuleActive<GameSettingsModule>());
    }

    /// <summary>
    /// The last value is the text of the toast, or null when the browser starts and no toast may
    /// appear. The message follows the chosen language.
    /// </summary>
    [Theory]
    [InlineData(true, "English", null)]
    [InlineData(
        false,
        "English",
        "No browser could be started. The privacy policy is at https://velmora.example/privacy"
    )]
    [InlineData(
        false,
        "Russian",
        "Не удалось открыть браузер. Политика конфиденциальности: https://velmora.example/privacy"
    )]
    public void PrivacyLinkOpensThePolicyOrSaysWhereItIs(bool hasBrowser, string language, string? told)
    {
        using var game = HeadlessGame.Start(
            new GameSetup { Options = options => options with { Browser = _ => hasBrowser } }
        );
        Localizer.Language = language;
        game.Click("Settings");
        game.Advance(2);
        game.Click("Privacy");
        game.Step();

        // The address is recorded even when no browser starts, so this holds for every case.
        Assert.Equal(new Uri(game.Get<CommonSettings>().PrivacyPolicyUrl), Assert.Single(UrlOpener.Opened));
        Assert.Contains(AudioSource.Playbacks, playback => InterfaceSounds.Click.Contains(playback.Clip));
        var toast = game.Get<UIToastView>();
        Assert.Equal(told, toast.IsShown ? toast.Body.Element.Text : null);
    }

    /// <summary>
    /// The label joins version, number and type. A missing type leaves the space at the end, as in
    /// the first case. If the build information is broken or null, the number is int.MinValue,
    /// whose minus sign follows the hyphen and makes two in a row, and two errors are reported.
    /// </summary>
    [Theory]
    [InlineData("""{"number": 12}""", "1.4.0-12P ", 0)]
    [InlineData("""{"number": 58, "status": "private", "type": "nightly"}""", "1.4.0-58 nightly", 0)]
    [InlineData("{ broken", "1.4.0--2147483648 ", 2)]
    [InlineData(null, "1.4.0--2147483648 ", 2)]
    public void VersionLabelNamesTheBuild(string? buildInfo, string expected, int errors)
    {
        using var game = HeadlessGame.Start(
            new GameSetup
            {
                Content = assets => assets.TextOverrides["BuildInfo"] = buildInfo,
                Options = options => options with { ApplicationVersion = "1.4.0" },
            }
        );

        game.Click("Settings");
        game.Step(3);

        Assert.Equal(expected, Stage.Find<AppVersionView>()!.SceneObject.Get<Label>().Text);
        Assert.Equal(errors, game.TakeErrors().Count);
    }
}
