/*
 * Registers the settings asset in the catalog and builds the settings dialog, the language list
 * and the button for one language. Settings stacks its rows through Option and collects their
 * controls in out variables for UISettingsScreen; OnOff makes each sound switch together with its
 * view. Languages starts with an empty column, and its screen receives that container and a
 * template made from LanguageButton. The catalog gets a factory for the asset, not a finished
 * object.
 */
using Platform.Audio;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Controls;
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Sounds;
using Velmora.Game.UI.AppVersion;
using Velmora.Game.UI.GameSettings.Settings;
using Velmora.Game.UI.GameSettings.View;
using Velmora.Game.UI.Widgets;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens;

/// <summary>The settings, the list of languages, and the asset behind them.</summary>
internal static class SettingsScreens
{
    private static readonly ObjectTemplate LanguageButtonTemplate = new("LanguageButton", LanguageButton);

    /// <summary>
    /// Volumes are in decibels, so an OnVolume of 0 means unchanged loudness, not silence; the
    /// silent level is the separate last value. Music and sound name different mixer groups, so one
    /// can be muted without the other.
    /// </summary>
    public static void AddTo(AssetCatalog catalog) =>
        catalog.Add(
            "GameSettings",
            () =>
                new CommonSettings
                {
                    PrivacyPolicyUrl = "https://velmora.example/privacy",
                    LanguageTermsPath = "Languages/",
                    mixer = AudioMixer.Main,
                    musicSettings = new(MixerGroups.Music, OnVolume: 0, AudioMixer.SilentDecibels),
                    soundSettings = new(MixerGroups.Sound, OnVolume: 0, AudioMixer.SilentDecibels),
                }
        );

    /// <summary>
    /// The language button's caption is a label of its own with an empty text, handed to the screen
    /// apart from the button so that it can show the current language. The music and sound rows
    /// need no such label, as their switches show their state.
    /// </summary>
    public static Widget Settings()
    {
        var dialog = Dialog(
            "Settings/title",
            width: 520,
            Option(Tone.Violet, Signs.Note, "Settings/music", OnOff("Music", out var music)),
            Option(Tone.Amber, Signs.Speaker, "Settings/sound", OnOff("Sound", out var sound)),
            Option(
                Tone.Blue,
                Signs.Globe,
                "Settings/language",
                Button(Tone.Blue, Text("", TextStyles.On(Tone.Blue, 22)).As(out var language))
                    .Named("Language")
                    .Tall(46)
                    .AsSimple(out var languageButton)
            ),
            Clickable(Text("Settings/privacy", TextStyles.Body with { Color = Inks.Link }))
                .Named("Privacy")
                .Padded(12, 6)
                .AsSimple(out var privacy),
            Value("", TextStyles.Note with { Size = 15 }).With(new AppVersionView())
        );
        return dialog.Hosting(
            new UISettingsScreen
            {
                MusicSwitch = music,
                SfxSwitch = sound,
                LanguageButton = languageButton,
                LanguageText = language,
                URLButton = privacy,
            }
        );
    }

    /// <summary>
    /// The column must stay the very object given as the container, since the buttons are added to
    /// it later.
    /// </summary>
    public static Widget Languages() =>
        Dialog("Settings/language", width: 400, Column(10).Wide().As(out var list))
            .Hosting(
                new UILanguagesScreen
                {
                    LanguageButtonPrefab = LanguageButtonTemplate,
                    LanguageButtonsContainer = list.SceneObject,
                }
            );

    /// <summary>
    /// Only the term is wide, so it takes the width left over and pushes the control to the card's
    /// far end, which lines the controls up from row to row.
    /// </summary>
    private static Panel Option(Tone tone, Symbol sign, string term, Widget control) =>
        Card(
            Tile(tone, 54, Mark(sign, 32, tone)),
            Text(term, TextStyles.Heading).Wide().Set(label => label.Align = Anchors.Left),
            control
        );

    /// <summary>
    /// The toggle must come with both an on and an off look. The ! marks do no check at run time,
    /// so a Switch without one would pass null on to the view. The view is attached to the toggle's
    /// own object.
    /// </summary>
    private static Toggle OnOff(string name, out UISwitch view)
    {
        var toggle = Switch().Named(name);
        view = new UISwitch
        {
            Toggle = toggle,
            HandleOn = toggle.OnLook!,
            HandleOff = toggle.OffLook!,
        };
        return toggle.With(view);
    }

    /// <summary>
    /// The marked plate follows the plain one and covers it when shown. Its tick is its child, so
    /// the view marks the current language by switching that one object, and the plain plate
    /// remains when it is off.
    /// </summary>
    private static SceneObject LanguageButton() =>
        Clickable(
                Plate(Plates.Card).Stretched(),
                Plate(Plates.MarkedCard, Mark(Signs.Tick, 26, Inks.Gain).At(Anchors.Right, -20))
                    .Stretched()
                    .As(out var marked),
                Text("", TextStyles.Heading).As(out var name)
            )
            .Sized(Length.Fill, 62)
            .Spaced(new Insets(0, 0, 0, 4))
            .AsSimple(out var button)
            .With(
                new UILanguageButtonView
                {
                    SimpleButton = button,
                    Name = name,
                    ActiveBackground = marked.SceneObject,
                }
            )
            .SceneObject;
}
