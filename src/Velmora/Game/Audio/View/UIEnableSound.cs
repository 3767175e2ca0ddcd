namespace Velmora.Game.Audio.View;

/// <summary>Sounds each time it is enabled.</summary>
public sealed class UIEnableSound : SoundRelay
{
    protected override void OnEnable() => PlayFlat();
}
