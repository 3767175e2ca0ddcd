/*
 * Builds the scene objects that tie quests to places. Hints makes one object per quest of a biome,
 * holding the pointer's target and, for a chunk or a building still to come, a translucent ghost
 * of it. Zone makes the trigger for a place to be reached and looks up the quest it belongs to.
 * Both read QuestChain, so ids match those in the quest settings.
 */
using Platform.Drawing;
using Platform.Physics;
using Velmora.Content.Islands.Builders;
using Velmora.Content.Islands.Layout;
using Velmora.MainMode.PointingFeature.Components;
using Velmora.MainMode.Quests.Components;

namespace Velmora.Content.Quests;

/// <summary>What the quests put into the world: the hints that tours fly to, and the zones that are to be reached.</summary>
internal static class QuestPlaces
{
    private const float GhostOpacity = 0.72f;

    // Keeps a ghost's faces apart from the real ones that it overlaps.
    private const float Clearance = 0.04f;

    /// <summary>A hint for every quest whose objective lies in the biome. In world space.</summary>
    public static SceneObject Hints(Biome biome)
    {
        var hints = new SceneObject("Quest hints");
        foreach (var (id, plan) in QuestChain.Quests.Where(quest => quest.Plan.Objective.Biome == biome))
            hints.Add(Hint(id, plan.Objective));
        return hints;
    }

    public static SceneObject Zone(ZoneSpot spot)
    {
        // Compares by identity, so another zone with equal values is not mistaken for this one.
        // Single throws unless exactly one quest points at the spot.
        var questId = QuestChain.Quests.Single(quest => ReferenceEquals(quest.Plan.Objective.Spot, spot)).Id;
        var zone = new SceneObject($"Zone {spot.ZoneId}") { Layer = Layers.Trigger };
        zone.Add(new SphereCollider { Radius = spot.Reach, IsTrigger = true });
        zone.Add(new EntityPrototypeComponent { prototype = [new QuestZoneDestinationView { questId = questId }] });
        return zone;
    }

    private static SceneObject Hint(string questId, Objective objective)
    {
        // The hint stands at the point the camera looks at, so its children are placed relative to
        // Focus.
        var hint = new SceneObject(questId, objective.Focus);
        var target = hint.Add(new SceneObject("Pointer target", objective.Tip - objective.Focus));
        EntityPrototype prototype =
        [
            new QuestHint { questId = questId, pointerTarget = target },
            new TransformComponent(hint),
        ];
        if (objective.ChunkGhost is { } chunk)
        {
            var land = Ghost(() => objective.Biome.ModelOf(chunk).Ground);
            // Subtracting Focus undoes the hint's own offset and leaves the land at the chunk's
            // centre, 0.04 below its real height.
            land.LocalPosition = chunk.Centre.AtHeight(-Clearance) - objective.Focus;
            prototype.Add(new QuestHintIslandChunkGhost { chunkId = chunk.Id, objects = [hint.Add(land)] });
        }

        if (objective is { BuildingGhost: { } look, Spot: { } site })
        {
            // Needs no offset: without a chunk ghost, Focus is the building's own position. It is
            // drawn 4% larger than the real one.
            var building = Ghost(() => look.Icon.Mesh);
            (building.LocalRotation, building.LocalScale) = (Rotations.Yaw(site.Yaw), new(1 + Clearance));
            prototype.Add(new QuestHintGhost { objects = [hint.Add(building)] });
        }

        hint.Add(new EntityPrototypeComponent { prototype = prototype });
        return hint;
    }

    private static SceneObject Ghost(Func<Mesh> mesh)
    {
        var ghost = new SceneObject("Ghost") { IsActive = false };
        var material = new Material { Opacity = GhostOpacity, Flash = Color.White.WithAlpha(0.25f) };
        // The mesh is fetched only when the ghost is first shown, so ghosts that stay inactive
        // cost no model building.
        ghost.Add(
            new WhenFirstShown(() => ghost.Add(new MeshRenderer(mesh()) { Material = material, CastsShadow = false }))
        );
        return ghost;
    }
}
