/*
 * Turns a node's id into the description of how it looks, sounds and blocks the way. Of describes
 * an id on first request and then returns the same stored object. Tree and Boulder hold the values
 * common to their groups, and the plants are written out in full.
 */
using Platform.Particles;
using Velmora.Content.Clips;
using Velmora.Content.Effects;
using Velmora.Content.Ids;
using Velmora.Content.Models.Nature;
using Velmora.Content.Sounds;
using static Velmora.Content.Models.Kit.Palette;

namespace Velmora.Content.Templates.Nodes;

/// <summary>Every kind of node by id. Their yields, tools and times are in Resources/ProductionConfig.json.</summary>
internal static class NodeKinds
{
    /// <summary>
    /// Starts empty and fills as ids are asked for. It has no locking, so callers must not overlap
    /// on several threads.
    /// </summary>
    private static readonly Dictionary<string, NodeKind> Described = [];

    public static NodeKind Of(string id)
    {
        // Describe throws for an unknown id before the assignment happens, so nothing is stored
        // for it.
        if (!Described.TryGetValue(id, out var kind))
            Described[id] = kind = Describe(id);
        return kind;
    }

    /// <summary>
    /// What a kind leaves out matters. Wheat sets no Radius, so it gets no collider, obstacle or
    /// shade. The crystal cluster keeps all of Boulder's values and adds only a hit sound.
    /// </summary>
    private static NodeKind Describe(string id) =>
        id switch
        {
            NodeIds.Oak => Tree(Trees.Oak, Debris.Leaves),
            NodeIds.AutumnOak => Tree(Trees.AutumnOak, Debris.Fluttering(Autumn)),
            NodeIds.Cherry => Tree(Trees.Cherry, Debris.Fluttering(Blossom)),
            NodeIds.Pine => Tree(Trees.Pine, Debris.Fluttering(Needles)),
            NodeIds.SnowyPine => Tree(Trees.SnowyPine, Debris.Fluttering(Snow)),
            NodeIds.Palm => Tree(Trees.Palm, Debris.Fluttering(Frond)),
            NodeIds.Rock => Boulder(Rocks.Rock, Debris.StoneChips),
            NodeIds.SnowyRock => Boulder(Rocks.SnowyRock, Debris.StoneChips),
            NodeIds.IronVein => Boulder(Rocks.IronVein, Debris.OreChips),
            NodeIds.CrystalCluster => Boulder(Rocks.CrystalCluster, Debris.CrystalChips) with
            {
                HitSound = GameSounds.CrystalHit,
            },
            NodeIds.Wheat => new(Plants.Wheat, ClipParameters.Reap, Debris.Chaff) { IsRigid = true },
            NodeIds.FrostBush => new(
                Plants.FrostBush,
                ClipParameters.Reap,
                Debris.Chaff with
                {
                    Mesh = Specks.Petal(FrostLeaf),
                }
            )
            {
                // Blocks the way, unlike wheat. It is not rigid and has no crown, so it bends
                // under blows and caves in at the end.
                Radius = 0.45f,
                Shade = 1.1f,
            },
            _ => throw new ArgumentException($"No kind of node has the id '{id}'.", nameof(id)),
        };

    /// <summary>
    /// Setting Crown does two things: it adds a second emitter for leaves, and it makes the node
    /// topple at the end. IsRigid stays false, so the tree sways when hit.
    /// </summary>
    private static NodeKind Tree(NodeModel model, ParticleEffect leaves) =>
        new(model, ClipParameters.Chop, Debris.WoodChips)
        {
            Radius = 0.4f,
            Shade = 1.3f,
            Crown = leaves,
            LastSound = GameSounds.TreeFall,
        };

    /// <summary>
    /// With no crown, a boulder caves in where it stands, and its only debris is the chips passed
    /// in.
    /// </summary>
    private static NodeKind Boulder(NodeModel model, ParticleEffect chips) =>
        new(model, ClipParameters.Mine, chips)
        {
            Radius = 0.75f,
            Shade = 1.4f,
            IsRigid = true,
            LastSound = GameSounds.RockCrumble,
        };
}
