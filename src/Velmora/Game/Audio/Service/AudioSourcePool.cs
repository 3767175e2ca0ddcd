using System.Runtime.CompilerServices;
using Platform.Audio;
using Velmora.Game.Common.Pooling;

namespace Velmora.Game.Audio.Service;

/// <summary>The sources of sounds, and the music's. There is one such pool, and it survives scene loads.</summary>
public sealed class AudioSourcePool : Pool<AudioSource>
{
    private static readonly PerBoot<StrongBox<bool>> IsCreated = new();

    public AudioSource musicSource = null!;

    /// <summary>Lets the next pool live.</summary>
    public static void ResetFlag() => IsCreated.Value.Value = false;

    protected override void OnAwake()
    {
        if (IsCreated.Value.Value)
        {
            SceneObject.DestroyNow();
            return;
        }

        SceneObject.KeepAcrossSceneLoads();
        IsCreated.Value.Value = true;
    }
}
