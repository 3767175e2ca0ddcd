using Platform.Audio;

namespace Velmora.Game.UI.GameSettings.Settings;

/// <summary>What a switch does to a group of the mixer. Volumes are decibels.</summary>
public readonly record struct SoundSettings(string ParamName, float OnVolume, float OffVolume)
{
    public void Apply(AudioMixer mixer, bool isOn) => mixer.SetVolume(ParamName, isOn ? OnVolume : OffVolume);
}
