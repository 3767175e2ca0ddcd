using Velmora.Game.Common.Roster;

namespace Velmora.Game.Audio.Settings;

/// <summary>Every sound of the game, by id.</summary>
[InjectSo(typeof(AudioModule), "AudioClipSettings")]
public sealed class AudioClipSettingsContainer
    : ScriptableIdentifiablesRoster<IdentifiablesRoster<AudioClipsSettings>, AudioClipsSettings>;
