/*
 * Places the biome's unlocked pointers anew on every run. Each is matched by id to its target,
 * turned and positioned by the way from the middle of the view, and added to the layout if shown.
 * The layout then arranges those that were added.
 */
using Velmora.Game.Cameras;
using Velmora.Game.Common.Components;
using Velmora.MainMode.Biomes;
using Velmora.MainMode.Biomes.Components;
using Velmora.MainMode.MapPointers.Components;
using Velmora.MainMode.MapPointers.View;

namespace Velmora.MainMode.MapPointers.Systems;

/// <summary>Keeps each unlocked pointer of the biome towards its target, and fades it while that is in view.</summary>
[EcsSystem(typeof(MapPointersModule))]
public sealed class MapPointersUpdateSystem : IRunSystem
{
    private DataWorld _world = null!;
    private CameraAPI _cameraAPI = null!;
    private readonly MapPointerLayout _layout = new();

    public void Run()
    {
        var camera = _cameraAPI.GetMainCamera().SceneObject.Position.ToPlan();
        // The camera does not stand over the middle of its view, so the shift is taken off along
        // the plan's Y axis.
        var middleOfView = camera - Vector2.UnitY * CameraAPI.CameraZShiftToPlayer;

        using var pointers = _world.Select<MapPointer>().With<BiomeLink>().Without<LockedTag>();
        foreach (var entity in pointers.GetEntities())
        {
            if (entity.GetComponent<BiomeLink>().biomeId != _world.CurrentBiome)
                continue;

            var pointer = entity.GetComponent<MapPointer>();
            var target = _world.FindEntityByKey<MapPointerTarget, string>(pointer.id);
            if (!target.IsAlive())
            {
                Log.Warning($"MapPointerTarget for '{pointer.id}' does not exist");
                pointer.view.HideNow();
                entity.Destroy();
                // The pointers placed so far are still arranged, and the rest wait for the next
                // run. With the pointer destroyed, the warning does not repeat.
                _layout.Arrange();
                return;
            }

            if (Place(pointer.view, target.GetComponent<MapPointerTarget>(), middleOfView))
                _layout.Add(pointer.view);
        }

        _layout.Arrange();
    }

    /// <returns>Whether the pointer is shown.</returns>
    private static bool Place(MapPointerView view, MapPointerTarget target, Vector2 middleOfView)
    {
        var way = target.transform.Position.ToPlan() - middleOfView;
        // The limit itself still shows the pointer: a way of (6, 8) is 10 long and stays visible
        // with a distanceToHide of 10.
        if (way.Length() < target.distanceToHide)
        {
            if (view.IsActive)
                view.Hide();
            return false;
        }

        if (!view.IsActive)
            view.Show();
        // Zero points along the plan's positive Y, and the angle grows towards negative X. A way
        // of (0, 5) gives 0 degrees, (5, 0) gives -90 and (-5, 0) gives 90.
        view.SetArrowAngle(float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)));
        view.SetPosition(way);
        return true;
    }
}
