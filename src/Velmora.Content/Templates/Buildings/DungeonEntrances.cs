/*
 * Builds a dungeon entrance: a door on a hinge, a trigger in the doorway and the settings of the
 * dungeon behind it. The door hangs under Model, which must carry no collider, so the trigger goes
 * to Finished instead.
 */
using Platform.Drawing;
using Platform.Physics;
using Velmora.Battle.DungeonsFeature.View;
using Velmora.Content.Dungeons;
using Velmora.Content.Ids;
using Velmora.Content.Models.Buildings;
using Velmora.Game.Common.View;
using Velmora.MainMode.Buildings.Components;

namespace Velmora.Content.Templates.Buildings;

internal static class DungeonEntrances
{
    private const float DoorHalfWidth = 0.8f;

    private static readonly Vector3 SwungOut = new(0, 110, 0);

    public static BuildingKit Build(string id)
    {
        var kit = new BuildingKit(id);
        var leaf = new SceneObject("Door", Vector3.UnitX * DoorHalfWidth)
        {
            new MeshRenderer(Portals.Door) { FadesInTheWay = true },
        };
        // The hinge stands 0.8 to one side of the doorway and the leaf is offset back by the same
        // 0.8, so the closed leaf lands on Portals.Doorway yet turns about a line at its side.
        var hinge = kit.Model.Add(new SceneObject("Hinge", Portals.Doorway - leaf.LocalPosition) { leaf });
        var door = new DungeonEntranceView
        {
            DoorTransform = hinge,
            OpenAngle = SwungOut,
            OpenDuration = 1.4f,
        };
        kit.Finished.Add(Doorway(kit));
        return kit.Becomes([
            new DungeonEntrance
            {
                // Any id but CryptEntrance gets the cavern.
                settings = id == BuildingIds.CryptEntrance ? DungeonsContent.Crypt : DungeonsContent.Cavern,
                entranceView = hinge.Add(door),
                playerSpawnPoint = kit.Point("ReturnPoint", BuildingKit.Front - Vector3.UnitZ),
            },
        ]);
    }

    // It stands just proud of the solid front, so that only a hero who walks up to the door touches it.
    private static SceneObject Doorway(BuildingKit kit)
    {
        var doorway = new SceneObject("Doorway", Vector3.UnitZ * -kit.Look.Footprint.Y / 2) { Layer = Layers.Trigger };
        doorway.Add(new BoxCollider { Size = new(DoorHalfWidth * 2, 4, 0.3f), IsTrigger = true });
        // Links to the building's own entity, the one that gains DungeonEntrance, rather than
        // giving the doorway an entity of its own.
        doorway.Add(new EntityProviderLink { provider = kit.Root.Get<EntityProvider>() });
        return doorway;
    }
}
