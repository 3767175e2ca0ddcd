/*
 * Moves screen widgets to where the main camera projects their world anchors. Run makes two
 * passes, first over widgets that follow an object, then over those that follow a fixed point, and
 * Place projects either anchor. A widget with both anchors is therefore placed twice, and the
 * fixed point wins.
 */
using Velmora.Game.Cameras.View;
using Velmora.Game.Common.Components;
using Velmora.Game.UI.WorldToScreen.Components;

namespace Velmora.Game.UI.WorldToScreen.Systems;

/// <summary>Puts each widget where the camera sees its anchor.</summary>
[EcsSystem(typeof(WorldToScreenModule))]
public sealed class WorldToScreenUIUpdateSystem : IRunSystem
{
    private DataWorld _world = null!;
    private CameraStack _cameras = null!;

    public void Run()
    {
        using var following = Widgets<WorldToScreenUIFollowTransform>();
        foreach (var widget in following.GetEntities())
            Place(widget, widget.GetComponent<WorldToScreenUIFollowTransform>().worldPoint.DrawPosition);

        using var standing = Widgets<WorldToScreenUIFollowPosition>();
        foreach (var widget in standing.GetEntities())
            Place(widget, widget.GetComponent<WorldToScreenUIFollowPosition>().worldPosition);
    }

    private void Place(Entity widget, Vector3 anchor) =>
        widget.GetComponent<WorldToScreenUI>().ui.Position = _cameras.MainCamera.WorldToScreen(anchor);

    /// <summary>
    /// A widget without InitializedTag is not matched and keeps its position.
    /// </summary>
    private DataQuery Widgets<TAnchor>()
        where TAnchor : struct => _world.Select<TAnchor>().With<WorldToScreenUI>().With<InitializedTag>();
}
