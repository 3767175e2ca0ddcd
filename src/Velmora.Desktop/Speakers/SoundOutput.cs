using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Platform;
using Platform.Audio;
using Raylib_cs;

namespace Velmora.Desktop.Speakers;

/// <summary>Plays the game's sources on the default sound device. Without one it does, and costs, nothing.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    // The device's callback carries no context of ours.
    private static SoundStream? _stream;

    private readonly AudioStream _deviceStream;

    /// <param name="clips">Synthesised in the background right away, so that none is late when first played.</param>
    public SoundOutput(IEnumerable<AudioClip> clips)
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device; the game runs silent.");
            return;
        }

        _stream = new SoundStream(clips);
        _deviceStream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_deviceStream, &Fill);
        Raylib.PlayAudioStream(_deviceStream);
    }

    /// <summary>Call after each step of the engine.</summary>
    public void Update() => _stream?.FollowSources();

    public void Dispose()
    {
        if (_stream is null)
            return;

        Raylib.UnloadAudioStream(_deviceStream);
        Raylib.CloseAudioDevice();
        _stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => _stream?.Read(new(buffer, (int)frames * Channels));
}
