namespace Platform.Particles;

/// <summary>Makes particles from a random source of its own, so that effects never disturb the game's draws.</summary>
internal sealed class ParticleSource
{
    private readonly Random _random = new(Engine.Options.Seed);

    /// <summary>A newborn particle in its emitter's own space.</summary>
    public Particle Make(ParticleEffect effect)
    {
        var position = effect.Area * Direction((0, 180)) * MathF.Cbrt(_random.NextSingle());
        var heading = Rotations.FromTo(Vector3.UnitY, effect.Direction).Rotate(Direction(effect.Angle));
        var spin = float.DegreesToRadians(Draw(effect.Spin));
        return new Particle(
            position,
            heading * Draw(effect.Speed),
            Direction((0, 180)),
            spin,
            Draw(effect.Size),
            Draw(effect.Life)
        );
    }

    private float Draw(Spread spread) => float.Lerp(spread.Min, spread.Max, _random.NextSingle());

    /// <summary>A unit vector, evenly spread over those so many degrees away from straight up.</summary>
    private Vector3 Direction(Spread degrees)
    {
        var height = Draw((float.CosPi(degrees.Min / 180), float.CosPi(degrees.Max / 180)));
        var (sin, cos) = MathF.SinCos(Draw((0, MathF.Tau)));
        return (new Vector2(cos, sin) * MathF.Sqrt(Math.Max(1 - height * height, 0))).AtHeight(height);
    }
}
