namespace Velmora.Game.Audio.Events;

/// <summary>Starts a tune in place of the one playing.</summary>
public readonly record struct SetMusicEvent(string clipId);

/// <summary>Fades the music out.</summary>
public readonly record struct MusicOffSignal;
