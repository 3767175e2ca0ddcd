using Platform.Audio;
using Velmora.Content.Sounds;
using Velmora.Content.Sounds.Music;
using Velmora.Content.Sounds.Synthesis;

namespace Velmora.Tests.Content;

public sealed class SoundBankTests
{
    [Fact]
    public void EveryEffectIsEvenlyLoudUnclippedAndOverBeforeItsEnd()
    {
        Assert.NotEmpty(SoundBank.Effects);
        Assert.All(
            SoundBank.Effects,
            clip =>
            {
                var samples = Record(clip);
                Assert.InRange(Signal.Loudness(samples, clip.Channels), 0.07f, 0.15f);
                Assert.InRange(MathF.Abs(samples[0]), 0, 0.001f);
                Assert.InRange(Signal.Peak(samples.AsSpan(samples.Length * 7 / 8)), 0, 0.01f);
            }
        );
    }

    [Fact]
    public void VariantsDifferAndEachRepeatsExactly()
    {
        Assert.Equal(WorkSounds.AxeHit[0].CreateSamples(), WorkSounds.AxeHit[0].CreateSamples());
        Assert.NotEqual(WorkSounds.AxeHit[0].CreateSamples(), WorkSounds.AxeHit[1].CreateSamples());
    }

    [Fact]
    public void LoopsJoinWithoutAClickAndNeverFallSilent()
    {
        Assert.All([IslandTheme.Clip, DungeonTheme.Clip], theme => Assert.InRange(theme.Length, 60, 120));
        Assert.All(
            SoundBank.Loops,
            clip =>
            {
                var samples = Record(clip);
                var margin = Signal.Count(0.005) * clip.Channels;
                var ending = samples[^margin..];
                float[] seam = [.. samples[^4..], .. samples[..4]];
                Assert.InRange(SharpestBend(seam), 0, 2 * SharpestBend(ending));

                var loudness = Signal.Loudness(samples, clip.Channels);
                Assert.InRange(Signal.Peak(ending), loudness / 20, 1);
                Assert.All(
                    samples.Chunk(Signal.Count(2) * clip.Channels),
                    stretch => Assert.InRange(Signal.Loudness(stretch, clip.Channels), loudness / 4, 0.1f)
                );
            }
        );
    }

    private static float[] Record(AudioClip clip)
    {
        var samples = clip.CreateSamples();
        Assert.Equal(Signal.Count(clip.Length) * clip.Channels, samples.Length);
        Assert.InRange(Signal.Peak(samples), 0.05f, 0.9f);
        return samples;
    }

    /// <summary>A click is a sample far off the line through its neighbours.</summary>
    private static float SharpestBend(float[] stereo) =>
        Enumerable.Range(2, stereo.Length - 4).Max(at => MathF.Abs(stereo[at - 2] - 2 * stereo[at] + stereo[at + 2]));
}
