using Velmora.Game.Cameras.View;

namespace Velmora.Game.Common.LoadScreen;

/// <summary>
/// The picture hides the whole window, so the world's camera rests behind it: without a graphics card, drawing the
/// world under the cover took most of each frame of a load.
/// </summary>
[EcsSystem(typeof(LoadScreenModule))]
public sealed class LoadScreenSystem : IActivateSystem, IDeactivateSystem
{
    private LoadingScreen _loadingScreen = null!;
    private CameraStack _cameras = null!;

    public void Activate()
    {
        _loadingScreen.SceneObject.IsActive = true;
        _cameras.MainCamera.IsEnabled = false;
    }

    public void Deactivate()
    {
        _loadingScreen.SceneObject.IsActive = false;
        _cameras.MainCamera.IsEnabled = true;
    }
}
