/*
 * Plays a particle effect by simulating a list of particles and handing each one's placement and
 * tint to its base class on request. Play calls Begin on the emitters at or below its object, and
 * Begin only sets the births owed and joins the shared Busy list. UpdateAll then runs Simulate on
 * each busy emitter, which ages the old particles, adds the new and leaves the list once nothing
 * is left to do. CopyAt derives looks from a particle's age, so only motion and age are stored.
 * Busy and Source are shared by all emitters and renewed with each boot.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Platform.Cameras;
using Platform.Drawing;

namespace Platform.Particles;

/// <summary>Plays a particle effect at its object, on scaled time. Deactivation stops it and clears its particles.</summary>
public sealed class ParticleEmitter : Swarm
{
    private static readonly PerBoot<LiveList<ParticleEmitter>> Busy = new();
    private static readonly PerBoot<ParticleSource> Source = new();

    private readonly ParticleEffect _effect;
    private readonly List<Particle> _particles = [];
    private float _secondsLeft;
    /// <summary>
    /// Keeps the fraction of a birth between updates: at 20 per second and 0.02 seconds a step, 0.4
    /// is added each time and the third step bears one. Stop leaves it alone, so a burst still
    /// waiting is born anyway.
    /// </summary>
    private float _birthsOwed;

    [SetsRequiredMembers]
    public ParticleEmitter(ParticleEffect effect)
    {
        _effect = effect;
        Mesh = effect.Mesh ?? SoftDot.Mesh;
        Material = new Material { IsAdditive = effect.IsAdditive };
    }

    /// <summary>Plays whenever it is enabled: for fires and smoke, and for effects that are shown by activation.</summary>
    public bool PlaysOnEnable { get; init; }

    public override int Count => _particles.Count;

    /// <summary>
    /// A view of the list's own storage, so use it before the next update adds or drops particles.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Starts this effect, and every other on its object and below. Inactive ones stay silent.</summary>
    public void Play()
    {
        foreach (var emitter in SceneObject.FindAllInChildren<ParticleEmitter>())
            emitter.Begin();
    }

    /// <summary>Ends the births of this effect alone. What is in the air lives on.</summary>
    public void Stop() => _secondsLeft = 0;

    public override (Matrix4x4 Place, Color Tint) CopyAt(int index)
    {
        var particle = _particles[index];
        var share = particle.Age / particle.Life;
        var size = particle.Size * Along(_effect.SizeOverLife.AsSpan(), share, float.Lerp);
        var (position, turn) = (
            particle.Position,
            Quaternion.CreateFromAxisAngle(particle.Axis, particle.Spin * particle.Age)
        );
        if (_effect.IsLocal)
        {
            // Local particles are stored in the emitter's space and placed only here, which is why
            // they follow it. Size takes the X scale alone, so an uneven scale does not stretch
            // them.
            position = Vector3.Transform(position, SceneObject.DrawMatrix);
            (size, turn) = (size * SceneObject.Scale.X, SceneObject.Rotation * turn);
        }

        // Dots drop the spin worked out above and take the camera's rotation.
        if (_effect.Mesh is null)
            turn = Camera.Main?.SceneObject.Rotation ?? Quaternion.Identity;

        var place = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
        place.Translation = position;
        return (place, Along(_effect.ColorOverLife.AsSpan(), share, Color.Lerp));
    }

    internal static void UpdateAll()
    {
        // While time stands still, even a burst already owed stays unborn.
        if (Time.Delta == 0)
            return;

        foreach (var emitter in Busy.Value)
            emitter.Simulate(Time.Delta);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Busy.Value.Remove(this);
        _particles.Clear();
    }

    /// <summary>
    /// Blends the two stops around a share of life. With stops 1, 1, 0 and share 0.75, place is
    /// 1.5, so it mixes 1 and 0 halfway to 0.5. The Min keeps a single stop, or a share of 1, from
    /// reading past the end.
    /// </summary>
    private static T Along<T>(ReadOnlySpan<T> stops, float share, Func<T, T, float, T> mix)
    {
        var place = share * (stops.Length - 1);
        var before = (int)place;
        return mix(stops[before], stops[Math.Min(before + 1, stops.Length - 1)], place - before);
    }

    private void Begin()
    {
        if (!IsRunning)
            return;

        // Births wait for the update, by when whoever played the effect has put the emitter in its place.
        _birthsOwed = _effect.Burst;
        // Without a rate the time must be 0: the default is infinite and would keep the emitter
        // busy for good.
        _secondsLeft = _effect.Rate > 0 ? _effect.Seconds : 0;
        _particles.EnsureCapacity(Count + _effect.Burst + (int)(_effect.Rate * _effect.Life.Max) + 1);
        Busy.Value.Add(this);
    }

    private void Simulate(float seconds)
    {
        // Ageing comes first, so newborns are first shown at age 0, where they were born.
        Age(seconds);
        // Only the time left counts: at rate 100, a 0.1 second step with 0.05 left owes 5 births,
        // not 10.
        _birthsOwed += _effect.Rate * Math.Min(seconds, _secondsLeft);
        _secondsLeft = Math.Max(_secondsLeft - seconds, 0);
        for (; _birthsOwed >= 1; _birthsOwed--)
            _particles.Add(Born());

        if (_secondsLeft == 0 && Count == 0)
            Busy.Value.Remove(this);
    }

    /// <summary>
    /// Moves the particles and closes the gaps left by the dead in one pass. Survivors are copied
    /// down in order, never past the one being read, and SetCount then cuts off the tail.
    /// </summary>
    private void Age(float seconds)
    {
        var speedKept = MathF.Exp(-_effect.Drag * seconds);
        var fall = Vector3.UnitY * (_effect.Gravity * seconds);
        var particles = CollectionsMarshal.AsSpan(_particles);
        var living = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - fall) * speedKept;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Life)
                particles[living++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, living);
    }

    private Particle Born()
    {
        var particle = Source.Value.Make(_effect);
        return _effect.IsLocal
            ? particle
            : particle with
            {
                Position = SceneObject.LocalToWorld(particle.Position),
                Velocity = SceneObject.Rotation.Rotate(particle.Velocity),
            };
    }
}
