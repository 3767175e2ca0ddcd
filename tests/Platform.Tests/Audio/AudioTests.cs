/*
 * Checks audio sources on two levels: their playing state and gain, and the samples that a
 * SoundStream mixes from them. The engine's steps move the sources' time, while FollowSources
 * brings the stream up to date with them before a Read. The stream is read directly into buffers,
 * so exact sample values can be compared.
 */
using Platform.Audio;

namespace Platform.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Its samples cannot be made, so a test that uses it also shows that timing and gain do
    /// without them.
    /// </summary>
    private static readonly AudioClip NeverHeard = new("Bell", 1, () => throw new InvalidOperationException());

    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The delay of 0.5 s and the length of 1 s end the sound at 1.5 s, between the first two
    /// cases; a loop goes on.
    /// </summary>
    [Theory]
    [InlineData(false, 1.4f, true)]
    [InlineData(false, 1.6f, false)]
    [InlineData(true, 5, true)]
    public void ASourcePlaysForItsDelayAndLengthInRealTimeWithoutSamples(bool loops, float seconds, bool isPlaying)
    {
        var source = NewSource(NeverHeard, loops);
        Time.Scale = 0;

        source.Play(delay: 0.5f);
        _engine.Advance(seconds);

        Assert.Equal(isPlaying, source.IsPlaying);
    }

    [Fact]
    public void DeactivationStopsASourceForGood()
    {
        var source = NewSource(NeverHeard, loops: true);
        source.Play();

        source.SceneObject.IsActive = false;
        // A call on an inactive source must neither start it nor be remembered for its
        // reactivation.
        source.Play();
        source.SceneObject.IsActive = true;

        Assert.False(source.IsPlaying);
        Assert.Empty(AudioSource.Playbacks);
    }

    [Fact]
    public void GainFollowsVolumeGroupAndPlace()
    {
        new SceneObject("Hero", new(100, 0, 0)).Spawn().Add(new AudioListener());
        var source = NewSource(NeverHeard);
        (source.Volume, source.Group) = (0.5f, "Music");
        AudioMixer.Main.SetVolume("Music", -20);
        // -20 decibels is a factor of 0.1, and 0.1 of the volume 0.5 is 0.05.
        Assert.Equal(0.05f, source.Gain.Left, tolerance: 1e-5f);

        AudioMixer.Main.SetVolume("Music", -80);
        // Exactly silent, although -80 decibels would by the formula leave a factor of 0.0001.
        Assert.Equal(default, source.Gain);

        (source.Group, source.IsSpatial) = ("Sounds", true);
        // The source is still at the origin, 100 units from the listener and out of hearing.
        Assert.Equal(default, source.Gain);

        source.SceneObject.Position = new(103, 0, 0);
        // Three units to the listener's right, the right side keeps the full volume and the left
        // is only somewhat quieter.
        Assert.Equal(0.5f, source.Gain.Right);
        Assert.InRange(source.Gain.Left, 0.3f, 0.49f);
    }

    [Fact]
    public void TheStreamLoopsWithoutAGapAndFadesAStoppedSoundOut()
    {
        float[] stereo = [0.1f, -0.1f, 0.2f, -0.2f, 0.3f, -0.3f];
        var source = NewSource(new("Loop", 1, () => stereo, channels: 2), loops: true);
        var stream = new SoundStream([]);
        source.Play();

        // The clip has three left and right pairs, so 18 samples are three passes with no silence
        // between them.
        Assert.Equal([.. stereo, .. stereo, .. stereo], ReadOnceAudible(stream, samples: 18));

        source.Stop();
        stream.FollowSources();
        // With two channels this is a tenth of a second, within which the fade must begin at the
        // clip's level and reach zero.
        var ending = new float[AudioClip.SampleRate / 5];
        stream.Read(ending);
        Assert.Equal(stereo[0], ending[0], tolerance: 0.01f);
        Assert.Equal(0, ending[^1], tolerance: 1e-4f);
    }

    [Fact]
    public void TheStreamWaitsOutADelayAndNeverClips()
    {
        var clip = new AudioClip("Loud", 1, () => [0.4f]);
        var stream = new SoundStream([clip]);
        for (var count = 0; count < 3; count++)
            NewSource(clip, loops: true).Play(delay: count == 0 ? 0 : 0.5f);
        // Only the undelayed copy sounds so far; its single channel is heard on both sides.
        Assert.Equal([0.4f, 0.4f], ReadOnceAudible(stream, samples: 2));

        _engine.Advance(0.6f);

        // Three copies of 0.4 would add up to 1.2, so the mix has to be held at or below 1.
        Assert.InRange(ReadOnceAudible(stream, samples: 2)[0], 0.9f, 1);
    }

    [Fact]
    public void CopiesOfASoundThatStartTogetherAreHeardAsOne()
    {
        var clip = new AudioClip("Coin", 1, () => [0.1f, 0.1f]);
        // Added together, these would reach 3 instead of 0.1.
        for (var count = 0; count < 30; count++)
            NewSource(clip).Play();

        Assert.Equal([0.1f, 0.1f], ReadOnceAudible(new SoundStream([clip]), samples: 2));
    }

    private static AudioSource NewSource(AudioClip clip, bool loops = false) =>
        new SceneObject("Source").Spawn().Add(new AudioSource { Clip = clip, IsLooping = loops });

    /// <summary>Samples are made in the background, and the stream is silent until they are there.</summary>
    private static float[] ReadOnceAudible(SoundStream stream, int samples)
    {
        var buffer = new float[samples];
        stream.FollowSources();
        var isAudible = SpinWait.SpinUntil(
            () =>
            {
                stream.Read(buffer);
                // A zero is taken for silence, so a clip read through here must begin with a
                // sample other than 0.
                return buffer[0] != 0;
            },
            TimeSpan.FromSeconds(30)
        );
        Assert.True(isAudible);
        return buffer;
    }
}
