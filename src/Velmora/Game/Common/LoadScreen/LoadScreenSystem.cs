using Velmora.Game.Cameras.View;

namespace Velmora.Game.Common.LoadScreen;

/// <summary>
/// The picture hides the whole window, so the world's camera rests behind it: without a graphics card, drawing the
/// world under the cover took most of each frame of a load. It wakes for the last frame under the cover.
/// </summary>
[EcsSystem(typeof(LoadScreenModule))]
public sealed class LoadScreenSystem : IActivateSystem, IRunSystem, IDeactivateSystem
{
    private DataWorld _world = null!;
    private LoadingScreen _loadingScreen = null!;
    private CameraStack _cameras = null!;

    public void Activate()
    {
        _world.RemoveOneData<LoadScreenUncovering>();
        _loadingScreen.SceneObject.IsActive = true;
        _cameras.MainCamera.IsEnabled = false;
    }

    public void Run()
    {
        // Covered again while it was being uncovered: the camera rests anew.
        if (!_world.IsOneDataExists<LoadScreenUncovering>())
        {
            _cameras.MainCamera.IsEnabled = false;
            return;
        }

        ref var uncovering = ref _world.OneData<LoadScreenUncovering>();
        if (uncovering.drawnFrame == 0)
        {
            _cameras.MainCamera.IsEnabled = true;
            uncovering.drawnFrame = Time.Frame;
        }
        else if (Time.Frame > uncovering.drawnFrame)
        {
            _world.DeactivateModule<LoadScreenModule>();
        }
    }

    public void Deactivate()
    {
        _world.RemoveOneData<LoadScreenUncovering>();
        _loadingScreen.SceneObject.IsActive = false;
        _cameras.MainCamera.IsEnabled = true;
    }
}
