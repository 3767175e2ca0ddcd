using Platform.Particles;
using Velmora.Content.Models.Nature;
using Velmora.Game.Audio.Settings;

namespace Velmora.Content.Templates.Nodes;

/// <summary>How one kind of resource node looks, sounds and stands in the way.</summary>
/// <param name="Swing">The flag of the hero's animator that works it.</param>
/// <param name="Chips">What flies off at the point of each blow.</param>
internal sealed record NodeKind(NodeModel Model, string Swing, ParticleEffect Chips)
{
    /// <summary>Of what blocks the way; 0 for a crop that can be walked through.</summary>
    public float Radius { get; init; }

    /// <summary>Of the shade at its foot; 0 for none.</summary>
    public float Shade { get; init; }

    /// <summary>Jolts under a blow, where others bend.</summary>
    public bool IsRigid { get; init; }

    /// <summary>What the crown sheds at each blow. A node with a crown topples at the last; others burst.</summary>
    public ParticleEffect? Crown { get; init; }

    public AudioClipsSettings? LastSound { get; init; }

    /// <summary>Heard at each blow, over the tool's own.</summary>
    public AudioClipsSettings? HitSound { get; init; }
}
