using Platform.Drawing;
using Velmora.Battle.DungeonsFeature.View;
using Velmora.Content.Models.Buildings;
using Velmora.MainMode.Buildings.Components;

namespace Velmora.Content.Templates.Buildings;

internal static class DungeonEntrances
{
    private const float DoorHalfWidth = 0.8f;

    private static readonly Vector3 SwungOut = new(0, 110, 0);

    public static BuildingKit Build(string id)
    {
        var kit = new BuildingKit(id);
        var leaf = new SceneObject("Door", Vector3.UnitX * DoorHalfWidth) { new MeshRenderer(Portals.Door) };
        var hinge = kit.Model.Add(new SceneObject("Hinge", Portals.Doorway - leaf.LocalPosition) { leaf });
        var door = new DungeonEntranceView
        {
            DoorTransform = hinge,
            OpenAngle = SwungOut,
            OpenDuration = 1.4f,
        };
        return kit.Becomes([
            new DungeonEntrance
            {
                entranceView = hinge.Add(door),
                playerSpawnPoint = kit.Point("ReturnPoint", BuildingKit.Front - Vector3.UnitZ),
            },
        ]);
    }
}
