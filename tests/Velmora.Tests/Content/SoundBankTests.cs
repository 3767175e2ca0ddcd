using System.Collections.Concurrent;
using Platform.Audio;
using Velmora.Content.Sounds;
using Velmora.Content.Sounds.Music;
using Velmora.Content.Sounds.Synthesis;

namespace Velmora.Tests.Content;

public sealed class SoundBankTests
{
    // Synthesis is most of these tests' time, and three of them hear the same clips.
    private static readonly ConcurrentDictionary<AudioClip, float[]> Recordings = new();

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

    [Fact]
    public void NoClipStepsFarSteeperThanTheStepsAroundIt()
    {
        // A loop is heard round and round, and an effect out of silence into silence.
        var clips = SoundBank
            .Effects.Select(clip => (clip, IsRound: false))
            .Concat(SoundBank.Loops.Select(clip => (clip, IsRound: true)));
        Assert.All(
            clips,
            take => Assert.InRange(SteepestStep(Record(take.clip), take.clip.Channels, take.IsRound), 0, 6)
        );

        // A sine that jumps a quarter turn, where no fade or room would hide it.
        var tone = Enumerable
            .Range(0, Signal.Count(0.2))
            .Select(at => 0.3f * MathF.Sin(at * 0.06f + (at < 4000 ? 0 : 1.6f)))
            .ToArray();
        Assert.InRange(SteepestStep(tone, 1, isRound: false), 12, float.MaxValue);
    }

    private static float[] Record(AudioClip clip)
    {
        var samples = Recordings.GetOrAdd(clip, clip => clip.CreateSamples());
        Assert.Equal(Signal.Count(clip.Length) * clip.Channels, samples.Length);
        Assert.InRange(Signal.Peak(samples), 0.05f, 0.9f);
        return samples;
    }

    /// <summary>
    /// The steepest step from one sample to the next, against the typical step within a few milliseconds on either side
    /// (the step itself and its nearest neighbours left out), so that a hit's noise may be rough but a tone never jumps.
    /// </summary>
    private static float SteepestStep(float[] samples, int channels, bool isRound)
    {
        var frames = samples.Length / channels;
        var reach = Signal.Count(0.005);
        var steepest = 0f;
        for (var channel = 0; channel < channels; channel++)
        {
            float At(int frame) =>
                frame >= 0 && frame < frames ? samples[frame * channels + channel]
                : isRound ? samples[(frame + frames) % frames * channels + channel]
                : 0;
            // Running sums of the squared steps, the step into each frame and one out of the last.
            var energy = new double[frames + 2];
            for (var frame = 0; frame <= frames; frame++)
                energy[frame + 1] = energy[frame] + Math.Pow(At(frame) - At(frame - 1), 2);
            double Energy(int from, int to) =>
                energy[Math.Clamp(to, 0, frames + 1)] - energy[Math.Clamp(from, 0, frames + 1)];
            for (var frame = 0; frame <= frames; frame++)
            {
                var typical = Math.Sqrt(
                    (Energy(frame - reach, frame - 1) + Energy(frame + 2, frame + reach + 1)) / (2 * reach - 2)
                );
                // A step below a five-hundredth of full scale is no click, however still the rest.
                steepest = MathF.Max(steepest, (float)(Math.Abs(At(frame) - At(frame - 1)) / (typical + 0.002)));
            }
        }
        return steepest;
    }

    /// <summary>A click is a sample far off the line through its neighbours.</summary>
    private static float SharpestBend(float[] stereo) =>
        Enumerable.Range(2, stereo.Length - 4).Max(at => MathF.Abs(stereo[at - 2] - 2 * stereo[at] + stereo[at + 2]));
}
