using System.Collections.Immutable;
using Platform.Drawing;

namespace Platform.Particles;

/// <summary>How particles are born, move and look. Immutable and shared; vary one with <c>with</c>.</summary>
public sealed record ParticleEffect
{
    /// <summary>A small mesh that tumbles. Without one, particles are soft round dots that face the camera.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Adds light instead of covering what lies behind: sparks, magic, fire.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>Particles born at once each time the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born per second while the effect plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long the <see cref="Rate"/> goes on.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds that a particle lives.</summary>
    public Spread Life { get; init; } = 1;

    /// <summary>The radii of the ellipsoid around the emitter in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Where particles set off to, in the emitter's own axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees away from the <see cref="Direction"/>: (0, 30) is a cone, 90 a flat ring, (0, 180) a ball.</summary>
    public Spread Angle { get; init; } = (0, 30);

    /// <summary>Units per second at birth.</summary>
    public Spread Speed { get; init; } = 1;

    /// <summary>Downward pull in units per second squared; below 0, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second, about an axis of each particle's own.</summary>
    public Spread Spin { get; init; }

    /// <summary>The scale of the mesh, or the width of a dot.</summary>
    public Spread Size { get; init; } = 0.3f;

    /// <summary>Factors on the <see cref="Size"/>, evenly spaced from birth to death.</summary>
    public ImmutableArray<float> SizeOverLife { get; init; } = [1, 1, 0];

    /// <summary>Tints, evenly spaced from birth to death.</summary>
    public ImmutableArray<Color> ColorOverLife { get; init; } = [Color.White];

    /// <summary>Particles move, turn and scale with the emitter, instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }
}
