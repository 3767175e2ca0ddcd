using Platform.Cameras;
using Velmora.Game.UI.WorldToScreen.Components;

namespace Velmora.Game.UI.WorldToScreen.Systems;

/// <summary>Puts each widget where the camera sees its anchor.</summary>
[EcsSystem(typeof(WorldToScreenModule))]
public sealed class WorldToScreenUIUpdateSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        if (Camera.Main is not { } camera)
            return;

        using var following = Widgets<WorldToScreenUIFollowTransform>();
        foreach (var widget in following.GetEntities())
            Place(widget, camera, widget.GetComponent<WorldToScreenUIFollowTransform>().worldPoint.DrawPosition);

        using var standing = Widgets<WorldToScreenUIFollowPosition>();
        foreach (var widget in standing.GetEntities())
            Place(widget, camera, widget.GetComponent<WorldToScreenUIFollowPosition>().worldPosition);
    }

    private static void Place(Entity widget, Camera camera, Vector3 anchor) =>
        widget.GetComponent<WorldToScreenUI>().ui.Position = camera.WorldToScreen(anchor);

    private DataQuery Widgets<TAnchor>()
        where TAnchor : struct => _world.Select<TAnchor>().With<WorldToScreenUI>().With<InitializedTag>();
}
