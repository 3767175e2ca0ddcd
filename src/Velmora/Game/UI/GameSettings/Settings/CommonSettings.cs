using Platform.Audio;

namespace Velmora.Game.UI.GameSettings.Settings;

[InjectSo(typeof(GameSettingsModule), "GameSettings")]
public sealed class CommonSettings
{
    public required AudioMixer mixer;
    public required SoundSettings soundSettings;
    public required SoundSettings musicSettings;

    public required string PrivacyPolicyUrl { get; init; }

    /// <summary>With a language's name after it, the term that names that language.</summary>
    public required string LanguageTermsPath { get; init; }
}
