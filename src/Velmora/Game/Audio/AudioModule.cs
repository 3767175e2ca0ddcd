/*
 * Sets up what sounds need: the table of clip turns, and one pool of audio sources with the music
 * source beneath it. Setup replaces a pool left from earlier, warms the new one and registers it
 * last, once its music source is in place. Destroying the module removes the table and clears the
 * pool's created flag.
 */
using Platform.Assets;
using Platform.Audio;
using Velmora.Game.Audio.Data;
using Velmora.Game.Audio.Service;
using Velmora.Game.Audio.Systems;
using Velmora.Game.Common.Pooling;

namespace Velmora.Game.Audio;

/// <summary>Plays the sounds that features request, and the music.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: true)]
[SystemOrder(typeof(AudioFlatInitSystem), typeof(AudioSpatialInitSystem))]
public sealed class AudioModule : BaseModuleWithAPI<AudioModuleAPI, AudioModule>
{
    public const string SourceAddress = "AudioSourcePrefab";
    public const string MusicSourceAddress = "AudioSourceMusicPrefab";

    private const int WarmSources = 8;

    protected override async Task Setup()
    {
        await base.Setup();
        // AudioService.GetClip reads and advances this table, so it must exist before a sound with
        // several clips is played.
        world.CreateOneData(new AudioRotationData { audioIndexes = [] });
        Register(await CreateSourcePool());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        world.RemoveOneData<AudioRotationData>();
        AudioSourcePool.ResetFlag();
    }

    private static async Task<AudioSourcePool> CreateSourcePool()
    {
        // The pool outlives the module, so an earlier set-up may have left one.
        Stage.Find<AudioSourcePool>()?.SceneObject.DestroyNow();
        // A pool that wakes while the flag is set destroys itself, so the flag must be cleared
        // before CreatePool.
        AudioSourcePool.ResetFlag();

        var pool = PoolsUtils.CreatePool<AudioSourcePool, AudioSource>(SourceAddress);
        await pool.WarmUp(WarmSources);
        var music = await AssetLoader.InstantiateAsync(MusicSourceAddress, pool.SceneObject);
        pool.musicSource = music.Get<AudioSource>();
        return pool;
    }
}
