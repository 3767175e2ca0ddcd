/*
 * Plays particle effects in a real engine and checks their count, motion, colour, allocations and
 * repeatability. Each test creates its own TestEngine first, because emitters spawn into the
 * running engine, and disposes it at the end. Most tests get a live emitter from Playing and then
 * advance time; the burst test calls Play itself to show that children follow.
 */
using Platform.Particles;

namespace Platform.Tests.Particles;

public sealed class ParticleTests
{
    private static readonly ParticleEffect Sparks = new()
    {
        Burst = 8,
        Life = (0.5f, 1),
        Speed = (1, 3),
        Angle = 90,
    };

    [Fact]
    public void ABurstPlaysWithItsChildrenAndDiesOut()
    {
        using var engine = new TestEngine();
        var (parent, child) = (new ParticleEmitter(Sparks), new ParticleEmitter(Sparks with { Gravity = 9 }));
        new SceneObject("Effect")
        {
            parent,
            new SceneObject("Child") { child },
        }.Spawn();
        parent.Play();
        // Every spark lives at least 0.5, so all 8 are still there at 0.4. One second later even
        // the longest life of 1 is over.
        engine.Advance(0.4f);

        Assert.Equal((8, 8), (parent.Count, child.Count));
        Assert.All(parent.Particles.ToArray(), particle => Assert.Equal(0, particle.Position.Y, 3));
        // Gravity alone moves these in Y: 9 * 0.4 * 0.4 / 2 is a fall of 0.72.
        Assert.All(child.Particles.ToArray(), particle => Assert.InRange(particle.Position.Y, -0.8f, -0.6f));

        engine.Advance(1);
        Assert.Equal((0, 0), (parent.Count, child.Count));
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void OnlyLocalParticlesFollowTheirEmitter(bool isLocal, float x)
    {
        using var engine = new TestEngine();
        var emitter = Playing(
            new()
            {
                Burst = 1,
                Speed = 0,
                IsLocal = isLocal,
                ColorOverLife = [Color.White, Color.Clear],
            }
        );
        // This step runs before the move, so that the particle is out while its emitter is still
        // at the origin. With no speed, only following the emitter can take it to 10.
        engine.Step();
        emitter.SceneObject.Position = new Vector3(10, 0, 0);
        engine.Advance(0.25f);

        var (place, tint) = emitter.CopyAt(0);
        Assert.Equal(x, place.Translation.X);
        // Alpha runs from 1 to 0 over the life, so 0.75 means a quarter of it has passed.
        Assert.Equal(0.75f, tint.A, 3);
    }

    [Fact]
    public void AStreamHoldsItsRateWithoutAllocatingAndDeactivationClearsIt()
    {
        using var engine = new TestEngine();
        var smoke = Playing(new() { Rate = 20 });
        // A short run first lets buffers and first-use work settle, so that the measured three
        // seconds show only the steady state.
        engine.Advance(0.2f);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        engine.Advance(3);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // After 3.2 seconds the stream has sent out about 64 particles. Some 20 alive shows that
        // old ones leave as fast as new ones come.
        Assert.InRange(smoke.Count, 19, 21);

        smoke.SceneObject.IsActive = false;
        // No step runs in between: deactivation empties the emitter at once.
        Assert.Equal(0, smoke.Count);
    }

    [Fact]
    public void EffectsRepeatAcrossBootsAndLeaveTheGamesDrawsAlone()
    {
        var (first, second, without) = (Play(Sparks), Play(Sparks), Play(new ParticleEffect()));

        Assert.Equal(first.Particles, second.Particles);
        Assert.Equal(without.Draw, first.Draw);

        static (Particle[] Particles, float Draw) Play(ParticleEffect effect)
        {
            using var engine = new TestEngine();
            var emitter = Playing(effect);
            engine.Step(5);
            // The draw is taken after the steps, while the engine still runs. A particle that used
            // up one of the game's draws would make it differ from the draw after the default
            // effect.
            return (emitter.Particles.ToArray(), Chance.Fraction());
        }
    }

    /// <summary>
    /// Adds the emitter to an object that is already spawned, so it is enabled, and starts playing,
    /// within this call.
    /// </summary>
    private static ParticleEmitter Playing(ParticleEffect effect) =>
        new SceneObject("Effect").Spawn().Add(new ParticleEmitter(effect) { PlaysOnEnable = true });
}
